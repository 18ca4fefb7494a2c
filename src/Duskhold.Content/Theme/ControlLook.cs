/*
 * Keeps three weights between 0 and 1, for hovered, pressed and disabled, and moves them towards
 * the control's state on every late frame. Colours, opacity and scale are all derived from these
 * weights, on unscaled time.
 */
namespace Duskhold.Content;

/// <summary>
/// Shows a control's state on its face: lit under the pointer, sunk when pressed, dull when disabled.
/// </summary>
public sealed class ControlLook(Control control, Image face, ButtonStyle style) : Component, ILateFrame
{
    const float Speed = 9;
    const float SinkInUnits = 5;
    static readonly Color Dull = Color.Hex(0x39404D, 0.9f);

    readonly UiGroup group = face.Owner.Add(new UiGroup());
    float hovered, pressed, disabled;

    public ButtonStyle Style { get; set; } = style;

    public void OnLateFrame() => Approach(Speed * Time.UnscaledDelta);

    /// <summary>
    /// A step of 1 spans a weight's whole range, so the face snaps to the current state instead of
    /// fading from an old one.
    /// </summary>
    protected override void OnEnable() => Approach(1);

    void Approach(float step)
    {
        var state = control.State;
        hovered = Maths.MoveTowards(hovered, state == ControlState.Hovered ? 1 : 0, step);
        pressed = Maths.MoveTowards(pressed, state == ControlState.Pressed ? 1 : 0, 2 * step);
        disabled = Maths.MoveTowards(disabled, state == ControlState.Disabled ? 1 : 0, step);

        face.Color = Tint(Style.Top);
        face.GradientTo = Tint(Style.Bottom);
        face.BorderColor = Color.Lerp(Style.Edge, Palette.Chalk.WithAlpha(0.8f), MathF.Max(hovered, pressed));
        group.Opacity = 1 - 0.42f * disabled;
        // Fully pressed, a face 200 wide scales to 0.975 and loses 5 units. The floor of 60 limits
        // the shrinking of small faces to a twelfth.
        float width = pressed > 0 ? face.Get<UiRect>().ActualSize.X : 0;
        face.Owner.LocalScale = new Vector3(1 - pressed * SinkInUnits / MathF.Max(width, 60));
    }

    Color Tint(Color color)
    {
        var lit = Color.Lerp(color, Color.White, 0.11f * hovered).Shade(1 - 0.14f * pressed);
        return Color.Lerp(lit, Dull, 0.55f * disabled);
    }
}
