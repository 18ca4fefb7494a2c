/*
 * Runs a pooled barrel from spawn to blast and back. OnSpawn restores the intact barrel,
 * DoDamageBoom starts the Explode routine, and that shows the blast, hurts those in reach once and
 * finally raises Recly, on which OilBornPoint returns the barrel to the pool. Subscribers must
 * attach to both events after each spawn, since Explode clears them.
 */
namespace Duskhold.Game;

/// <summary>A barrel that explodes when a weapon hits it, and hurts everyone near.</summary>
public sealed class OilBase : Component, IReusable
{
    /// <summary>The name of its pool, and the name it hurts the player under.</summary>
    public const string Name = "Oil";

    public const float BlastRadius = 7;

    const int ZombieDamage = 800, Wallop = 3;

    /// <summary>The intact barrel.</summary>
    public required SceneObject A;

    /// <summary>The explosion.</summary>
    public required SceneObject B;

    CharacterController cc = null!;
    NavObstacle nmo = null!;
    FollowPlayer flp = null!;
    UILevel uilevel = null!;

    /// <summary>Raised once the explosion is over.</summary>
    public event Action<SceneObject>? Recly;

    public event Action<SceneObject>? playSound;

    /// <summary>Sets the barrel off.</summary>
    public void DoDamageBoom()
    {
        Preferences.Increment(Consts.S_OilBoomTimes);
        Run(Explode());
    }

    public void InitPool(object? args) { }

    public void BeforeOnSpawn(object? args) => flp ??= Camera.Main.Get<FollowPlayer>();

    public void OnSpawn()
    {
        uilevel ??= Scene.FindByTag(Consts.T_UILevel).Get<UILevel>();
        A.Show();
        B.Hide();
        // Undoes what Explode switched off in the barrel's last use.
        cc.Enabled = nmo.Enabled = true;
    }

    public void OnUnSpawn() { }

    protected override void OnCreate() => (cc, nmo) = (Get<CharacterController>(), Get<NavObstacle>());

    IEnumerable<Wait> Explode()
    {
        B.Show();
        playSound?.Invoke(Owner);
        DoDamage();
        // The barrel stops blocking at once, though its model stays for another 0.4 seconds under
        // the explosion.
        cc.Enabled = nmo.Enabled = false;
        yield return Wait.Seconds(0.4f);
        A.Hide();
        yield return Wait.Seconds(3);
        Recly?.Invoke(Owner);
        // The barrel may next serve another point, so a handler left here would also call the
        // point of an earlier spawn.
        Recly = playSound = null;
    }

    void DoDamage()
    {
        flp.Shake(0.1f, 2);
        uilevel.OilTask();
        using var caught = Physics.OverlapSphere(Position, BlastRadius, LayerMask.All);
        foreach (var collider in caught)
        {
            if (collider.HasTag(Consts.T_Enemy) && collider.Get<EnemyBase>() is var zombie && !zombie.GetisInvincible())
                zombie.DoDamage(ZombieDamage, Wallop, Owner, 0, 0, isCrit: false);
            else if (collider.HasTag(Consts.T_Player) && !PlayerSensor.IsBlastProof)
                Burn(collider.Get<RoleBase>());
        }

        // Damage is 20 to 50, as Range leaves out its upper bound.
        static void Burn(RoleBase player) =>
            player.DoDamage(Chance.Rules.Range(20, 51), Name, HitFlash.Burn, AttackKind.Dizzy, DamageSource.Barrel);
    }
}
