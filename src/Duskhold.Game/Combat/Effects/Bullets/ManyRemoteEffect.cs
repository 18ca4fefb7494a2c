namespace Duskhold.Game;

/// <summary>A shot of one bullet or a spread of them.</summary>
public sealed class ManyRemoteEffect : EffectBase
{
    /// <summary>The bullets, which are children of the shot.</summary>
    public required NoPenetrateRemoteEffect[] effects;

    /// <summary>Each bullet's direction, as Euler angles from the shot's own.</summary>
    public required Vector3[] startAngle;
    public required float flyTime;
    public required float speed;

    public int penetrateNum => effectArgs.penetrateNum;

    public bool isPenetrate => penetrateNum > 1;

    public override void BeforeOnSpawn(object? args)
    {
        base.BeforeOnSpawn(args);
        for (int i = 0; i < effects.Length; i++)
            effects[i].Init(Position, startAngle[i], effectArgs, this, weaponName);
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        foreach (var bullet in effects)
        {
            bullet.Owner.Show();
            bullet.OpenEffect();
        }
    }

    public override void OnUnSpawn()
    {
        foreach (var bullet in effects)
        {
            bullet.CloseEffect();
            bullet.Owner.Hide();
            bullet.Owner.LocalPosition = Vector3.Zero;
        }
    }
}
