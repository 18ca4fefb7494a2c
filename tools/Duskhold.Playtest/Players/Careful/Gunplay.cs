namespace Duskhold.Playtest;

/// <summary>Picks a target and a weapon, aims a little off as people do, reloads, and throws grenades.</summary>
sealed class Gunplay(UILevel hud, Dice dice)
{
    const float AimErrorDegrees = 5;

    /// <summary>The cursor stays this near the survivor, where no part of the HUD can be under it.</summary>
    const float CursorDistance = 4;

    const float BlastRadius = 6, SafeFromBarrels = 10;

    /// <summary>So many zombies in one spot are worth a grenade.</summary>
    const int Crowd = 6;

    Vector3 Here => hud.role.Position;

    LevelModel Kit => hud.GetLevelModel();

    /// <summary>Farther shots mostly miss. On the square, the towers get the first go.</summary>
    float FarthestShot => hud.Mode == LevelMode.Defense ? 10 : 17;

    public void Fight(List<Threat> threats)
    {
        if (ThrowsGrenade(threats))
            return;
        var target = threats.Find(IsInShot);
        bool hasTarget = target.Zombie is not null;
        bool switches = !hud.changeWeapon.cdImage.IsActive && PrefersOtherWeapon(hasTarget ? target.Distance : 0);
        if (hasTarget && !switches && target.Distance < Reach(Kit.currectWeaponName) && Kit.isClip())
        {
            Shoot(target);
            return;
        }

        Hands.Release(InputEvent.LeftButton);
        if (switches)
            Hands.Tap(Key.Q);
        else if (threats.Count == 0 && Kit.currectClip[Kit.currectWeaponName] <= Kit.maxClip[Kit.currectWeaponName] / 2)
            Hands.Tap(Key.R);
    }

    void Shoot(Threat target)
    {
        // An aimed weapon fires as the button is let go.
        bool holds = !Kit.currectWeapon.IsAimed || !Input.IsPointerHeld(InputEvent.LeftButton);
        var way = Vector3.FromYaw((target.Position - Here).Yaw + dice.Spread(AimErrorDegrees));
        var aimedAt = Here + way * CursorDistance + Vector3.Up * CursorAim.ShotHeight;
        var cursor = Camera.Main.WorldToScreen(aimedAt, steady: true);
        Hands.Hold(InputEvent.LeftButton, holds, cursor);
    }

    /// <summary>Whether a zombie can be shot from here with either weapon, or has to be gone round to.</summary>
    public bool HasShot(List<Threat> threats) => threats.Exists(threat =>
        IsInShot(threat) && Math.Max(Reach(Kit.weapon1Name), Reach(Kit.weapon2Name)) > threat.Distance);

    float Reach(string weapon) => Kit.GetWeaponInfo(weapon).staticInfo.range;

    bool IsInShot(Threat threat) => threat.Distance < FarthestShot && IsInLineOfFire(threat);

    bool IsInLineOfFire(Threat threat)
    {
        var line = new Ray(Here + Vector3.Up * CursorAim.ShotHeight, (threat.Position - Here).Flat);
        if (!Physics.Raycast(line, threat.Distance, ~LayerMask.Of(Layers.L_Player), out var hit))
            return true;
        return hit.Collider.TryGet<OilBase>() is null
            ? hit.Collider.TryGet<EnemyBase>() is not null
            : hit.Distance > SafeFromBarrels;
    }

    /// <summary>Takes the weapon that reaches, and otherwise the fuller one.</summary>
    bool PrefersOtherWeapon(float distance)
    {
        const float Habit = 1.4f;
        string other = Kit.currectWeaponName == Kit.weapon1Name ? Kit.weapon2Name : Kit.weapon1Name;
        return Worth(other) > Habit * Worth(Kit.currectWeaponName);

        float Worth(string weapon) => Kit.ShareOf(weapon) is > 0 and var share
            ? (0.3f + share) * (Reach(weapon) > distance ? 1 : 0.75f)
            : 0;
    }

    /// <summary>Aims in one decision and lets go in the next.</summary>
    bool ThrowsGrenade(List<Threat> threats)
    {
        if (Input.IsPointerHeld(InputEvent.RightButton))
        {
            Hands.Release(InputEvent.RightButton);
            return true;
        }

        if (!hud.grenadeUI.grenadeJoystick.Interactable || !hud.grenadeUI.grenadeJoystick.IsActive)
            return false;
        var crowd = threats.Find(threat =>
            threat.Distance is > 4 and < GrenadeUI.Reach
            && threats.Count(other => Vector3.Distance(other.Position, threat.Position) < BlastRadius) >= Crowd);
        if (crowd.Zombie is null)
            return false;
        Hands.Release(InputEvent.LeftButton);
        var lead = Camera.Main.WorldToScreen(crowd.Position + crowd.Velocity, steady: true);
        if (hud.grenadeUI.grenadeJoystick.Activated)
            Hands.Hold(InputEvent.RightButton, true, lead);
        return true;
    }
}
