namespace Duskhold.Playtest;

/// <summary>
/// A fight that never ends: a survivor who cannot die walks up and down, firing at a horde that cannot either.
/// </summary>
sealed class Siege
{
    const int Unkillable = 100_000_000;
    const float LegSeconds = 4;
    const float GrenadeSeconds = 5;

    /// <summary>The stick follows a button only while it is down at a frame's end, so it is held for a while.</summary>
    const float AimSeconds = 0.3f;

    static readonly string[] Kinds = ["30001", "30003", "30004", "30006", "30007", "30011"];

    readonly UILevel hud = LevelDriver.Hud;
    readonly List<EnemyBase> horde = [];
    Key walking = Key.A;
    double nextTurn, nextGrenade = Time.Now + GrenadeSeconds, letGo = double.MaxValue;

    /// <summary>Sets zombies on the player of the level that is running.</summary>
    public Siege(int zombies)
    {
        // With a revive's shield, so that the crowd cannot pen the player in.
        hud.role.StartInvincible();
        hud.role.InvincibleEffect();
        for (int i = 0; i < zombies; i++)
        {
            var place = hud.role.Position + Vector3.FromYaw(i * 137.5f) * (8 + 1.3f * MathF.Sqrt(i));
            var stats = TextXMLTool.instatce.GetEnemyArgs(Kinds[i % Kinds.Length]) with
            {
                hp = Unkillable,
                radii = 200,
                trackDis = 400,
                endDay = 9999,
            };
            horde.Add(FiringRange.Loose(stats, Navigation.NearestWalkable(place, reach: 20) ?? place));
        }
    }

    /// <summary>How many of the horde are in the picture.</summary>
    public int OnScreen =>
        horde.Count(zombie => new Rect(default, Screen.Size).Contains(Camera.Main.WorldToScreen(zombie.Position)));

    /// <summary>Works the keys and the mouse for the coming frame.</summary>
    public void Act()
    {
        if (Time.Now >= letGo)
        {
            letGo = double.MaxValue;
            Input.Post(InputEvent.PointerUp(Input.MousePosition, InputEvent.RightButton));
        }

        if (Time.Now < nextTurn)
            return;
        nextTurn = Time.Now + LegSeconds;
        var behind = Screen.Size * new Vector2(walking == Key.A ? 0.25f : 0.75f, 0.55f);
        Input.Post(InputEvent.KeyUp(walking));
        Input.Post(InputEvent.KeyDown(walking = walking == Key.A ? Key.D : Key.A));
        Input.Post(InputEvent.PointerUp(behind));
        hud.GetLevelModel().AmmoMax();
        if (Time.Now < nextGrenade)
        {
            Input.Post(InputEvent.PointerDown(behind));
            return;
        }

        // One grenade in a fight, and straight back to the gun.
        (nextGrenade, nextTurn, letGo) = (double.MaxValue, Time.Now + 1.5f, Time.Now + AimSeconds);
        Input.Post(InputEvent.PointerDown(behind, InputEvent.RightButton));
    }
}
