namespace Duskhold.Game;

/// <summary>Comes with a belt of grenades and all the drinks one can carry, gift pack or not.</summary>
public sealed class ToughMan : RoleBase
{
    public override void PropNumber() =>
        Pack(new StartingKit(Grenades: 5, Drugs: 1, Batteries: 2, Drinks: 99, Food: 1));
}
