namespace Duskhold.Engine;

/// <summary>Tweens of what the interface shows. Elements move, scale and turn like any other scene object.</summary>
public static class UiTweens
{
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.Property(graphic, "Color", static g => g.Color, static (g, c) => g.Color = c, to, seconds);

    /// <summary>Fades one image or label by the opacity of its colour.</summary>
    public static Tween TweenOpacity(this Graphic graphic, float to, float seconds) => Tween.Property(
        graphic, "Color", static g => g.Color.A, static (g, v) => g.Color = g.Color.WithAlpha(v), to, seconds);

    public static Tween TweenOpacity(this UiGroup group, float to, float seconds) =>
        Tween.Property(group, "Opacity", static g => g.Opacity, static (g, v) => g.Opacity = v, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.Property(image, "Fill", static i => i.Fill, static (i, v) => i.Fill = v, to, seconds);

    public static Tween TweenSize(this UiRect rect, Vector2 to, float seconds) =>
        Tween.Property(rect, "Size", static r => r.Size, static (r, v) => r.Size = v, to, seconds);

    /// <summary>Types a text from nothing or, scrambled, reveals it from among random digits.</summary>
    public static Tween TweenText(this Label label, string to, float seconds, bool scrambled = false) => scrambled
        ? Tween.Scrambled(label, to, seconds, text => label.Text = text)
        : Tween.Typed(label, to, seconds, text => label.Text = text);
}
