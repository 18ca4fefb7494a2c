namespace Duskhold.Game;

/// <summary>A caster's launcher. Its projectiles are its children, and their rotations make the fan.</summary>
public sealed class EnemySkillA : Component
{
    public required EnemyEffect[] effects;
    public required string enemyName;
    public AttackKind attackType;
    public int hitEffectIndex;

    /// <summary>Seconds a projectile flies.</summary>
    public float reclyTime;
    public float speed;

    /// <summary>The caster's skill whose impact sound the bursts play.</summary>
    public int index;

    AI_Enemy_E enemy = null!;

    public void Open(int hit, AI_Enemy_E owner)
    {
        enemy ??= owner;
        foreach (var projectile in effects)
        {
            projectile.Owner.LocalPosition = Vector3.Zero;
            projectile.Owner.Show();
            projectile.Open(hit, attackType, enemyName, reclyTime, speed, hitEffectIndex, this);
        }
    }

    public void OpenBoomAudio(SceneObject pos) => enemy.OpenBoomAudio(index, pos);
}
