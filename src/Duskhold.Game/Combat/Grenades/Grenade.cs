/*
 * Throws one reusable grenade: StartBoom waits out the wind-up, Fly moves the object to the target
 * while its body rises and falls, and Explode deals the harm. The target is fixed at the start,
 * but the thrower's position is read only after the wind-up. The steps share power, so a throw
 * should end before the next begins.
 */
namespace Duskhold.Game;

/// <summary>The level's one grenade: it flies in an arc to its target and explodes there.</summary>
public sealed class Grenade : Component
{
    const float WindUpSeconds = 0.15f;
    const float SecondsPerUnit = 0.04f;
    const float HandHeight = 2;
    const float ArcHeight = 3;
    const float RisingShare = 0.4f;
    const int MostVictims = 10;
    const int Wallop = 5;

    /// <summary>The grenade's body.</summary>
    public required SceneObject effectA;

    /// <summary>The blast.</summary>
    public required SceneObject effectB;

    /// <summary>The blast's radius.</summary>
    public required float dic;

    AudioSource boomSound = null!;
    int power;

    FollowPlayer flp => field ??= Camera.Main.Get<FollowPlayer>();

    public void StartBoom(SceneObject role, Vector3 target, int m_power)
    {
        power = m_power;
        // Explode leaves the blast shown, so the next throw has to hide it.
        effectA.Shown = effectB.Shown = false;
        After(WindUpSeconds, () => Fly(role.Position, target));
    }

    protected override void OnCreate() => boomSound = SoundEffects.Create("SFX_Weapon_Grenade_Boom_pfb", Owner);

    void Fly(Vector3 from, Vector3 target)
    {
        Position = from;
        effectA.LocalPosition = Vector3.Up * HandHeight;
        effectA.Show();
        // A throw of 10 units takes 0.4 seconds: the body rises for 0.16 and falls for 0.24.
        float time = Vector3.Distance(from, target) * SecondsPerUnit;
        Owner.TweenPosition(target, time).OnComplete(() => After(Wait.NextFrame, Explode));
        effectA.TweenY(ArcHeight, time * RisingShare)
            .OnComplete(() => effectA.TweenY(0, time * (1 - RisingShare)).Ease(Ease.InOutQuad));
    }

    void Explode()
    {
        effectA.Hide();
        boomSound.Position = effectB.Position = effectA.Position.Flat;
        effectB.Show();
        boomSound.PlayIfSoundOn();
        flp.Shake(0.1f, 3);

        using var caught = Physics.OverlapSphere(effectB.Position, dic, EffectBase.Targets);
        // Everything caught counts here, barrels too, even beyond the ten that can be hit. With a
        // power of 150, five caught give 80 per cent, or 120 to each enemy.
        int percent = caught.Count switch { <= 3 => 100, <= 6 => 80, _ => 50 };
        for (int i = 0; i < Math.Min(caught.Count, MostVictims); i++)
        {
            if (caught[i].HasTag(Consts.T_Enemy))
                caught[i].Get<EnemyBase>().DoDamage(power * percent / 100, Wallop, Owner, 0, 0, false);
            else if (caught[i].HasTag(Consts.T_Oil))
                caught[i].Get<OilBase>().DoDamageBoom();
        }
    }
}
