namespace Duskhold.Game;

/// <summary>What a zone on the tutorial's route starts.</summary>
public enum Lesson
{
    Shooting,
    Running,
    Shop,
    Grenade,
    Hunger,
    Darkness,
    Door,
    ShopDone,
    End,
}
