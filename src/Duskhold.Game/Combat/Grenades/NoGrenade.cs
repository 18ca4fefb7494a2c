namespace Duskhold.Game;

/// <summary>
/// The zone over which letting go calls a throw off. The HUD binds the pointer's entering and leaving.
/// </summary>
public sealed class NoGrenade : Component
{
    public static readonly Color ArmedColor = new(1, 0, 0);

    const float RestingSize = 70;
    const float ArmedSize = 150;

    public required Image bg;

    /// <summary>Set by the template once both exist, as each refers to the other.</summary>
    public GrenadeUI greande = null!;

    public void OnPointerEnter() => Arm(true);

    public void OnPointerExit() => Arm(false);

    protected override void OnEnable() => ShowArmed(false);

    void Arm(bool armed)
    {
        greande.SetCancel(armed);
        ShowArmed(armed);
    }

    void ShowArmed(bool armed)
    {
        bg.Get<UiRect>().Size = new Vector2(armed ? ArmedSize : RestingSize);
        bg.Color = armed ? ArmedColor : Color.White;
    }
}
