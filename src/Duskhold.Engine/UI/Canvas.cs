namespace Duskhold.Engine;

/// <summary>
/// The root of an interface: it scales the reference size to the screen, and its tree is drawn parents first. A canvas
/// inside another keeps its place there and only takes its own sort order.
/// </summary>
public sealed class Canvas : Component
{
    static readonly List<Canvas> BackToFront = [];

    public CanvasMatch Match { get; set; }

    /// <summary>Higher is in front; among equals, the one shown last.</summary>
    public int SortOrder { get; init; }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float Scale
    {
        get
        {
            var ratio = Vector2.Max(Screen.Size, Vector2.One) / Screen.ReferenceSize;
            return Match switch
            {
                CanvasMatch.Width => ratio.X,
                CanvasMatch.Height => ratio.Y,
                _ => MathF.Min(ratio.X, ratio.Y),
            };
        }
    }

    /// <summary>Fills the overlay anew with every active canvas. The renderer calls this once for a frame.</summary>
    public static void DrawAll(Overlay overlay)
    {
        overlay.Clear();
        GlyphAtlas.ClearIfCrowded();
        foreach (var canvas in BackToFront)
        {
            FitToTexts(canvas.Owner);
            Draw(overlay, canvas.Owner, UiFrame.Of(canvas.Owner));
        }
    }

    /// <summary>Whether one active element is drawn after another.</summary>
    internal static bool IsInFront(SceneObject element, SceneObject other)
    {
        var (canvas, otherCanvas) = (element.TryGetInParents<Canvas>(), other.TryGetInParents<Canvas>());
        if (canvas != otherCanvas)
            return BackToFront.IndexOf(canvas!) > BackToFront.IndexOf(otherCanvas!);

        int lead = Depth(element) - Depth(other);
        for (int i = 0; i < lead; i++)
            element = element.Parent!;
        for (int i = 0; i > lead; i--)
            other = other.Parent!;
        if (element == other)
            return lead > 0;
        while (element.Parent != other.Parent)
            (element, other) = (element.Parent!, other.Parent!);
        return SiblingIndex(element) > SiblingIndex(other);
    }

    protected override void OnEnable() =>
        BackToFront.Insert(BackToFront.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);

    protected override void OnDisable() => BackToFront.Remove(this);

    // Texts are measured only when drawn, so what takes its size from one is settled here, from the leaves up.
    static bool FitToTexts(SceneObject element)
    {
        bool resized = element.TryGet<Label>()?.FitRect() ?? false;
        for (int i = 0; i < element.Children.Count; i++)
            resized |= element.Children[i].IsActive && FitToTexts(element.Children[i]);
        if (resized)
            element.TryGet<UiLayout>()?.Arrange();
        return resized;
    }

    static void Draw(Overlay overlay, SceneObject element, in UiFrame frame)
    {
        if (frame.Opacity <= 0)
            return;
        for (int i = 0; i < element.Components.Count; i++)
        {
            if (element.Components[i] is Graphic { IsActive: true } graphic)
                graphic.DrawIfSeen(overlay, frame);
        }

        for (int i = 0; i < element.Children.Count; i++)
        {
            var child = element.Children[i];
            if (child.IsActive && child.TryGet<Canvas>() is null)
                Draw(overlay, child, frame.Place(child));
        }
    }

    static int Depth(SceneObject element) => element.Parent is null ? 0 : Depth(element.Parent) + 1;

    static int SiblingIndex(SceneObject element)
    {
        var siblings = element.Parent?.Children ?? Scene.Roots;
        int index = 0;
        while (siblings[index] != element)
            index++;
        return index;
    }
}
