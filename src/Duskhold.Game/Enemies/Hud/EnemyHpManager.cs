namespace Duskhold.Game;

/// <summary>Lends health bars to the zombies that are being hit.</summary>
public sealed class EnemyHpManager : Component
{
    readonly List<EnemyHP> enemyHPs = [];

    /// <summary>A free bar, bound to a zombie. The caller shows it.</summary>
    public EnemyHP GetEnemyHP(EnemyBase enemy)
    {
        var bar = enemyHPs.Find(static candidate => !candidate.Owner.Shown);
        if (bar is null)
        {
            bar = Assets.Create(Consts.P_UIPrefab + "EnemyHP", Owner).Get<EnemyHP>();
            enemyHPs.Add(bar);
        }

        bar.Init(enemy);
        return bar;
    }
}
