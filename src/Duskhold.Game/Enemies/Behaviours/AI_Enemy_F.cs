namespace Duskhold.Game;

/// <summary>The plain zombie: fixed speeds, and always heading for where the player is now.</summary>
public sealed class AI_Enemy_F() : ChasingEnemy(searchInterval: 50)
{
    public override void InitController(EnemyArgs info)
    {
        base.InitController(info);
        SetPace(info.attackRange);
        LieInWait();
    }
}
