namespace Duskhold.Content;

/// <summary>Lifts a floating message clear of those shown before it, so that several stack and can be read.</summary>
/// <param name="hanger">Holds the text; the rules move the message and the text, but not this.</param>
public sealed class MessageSpacing(SceneObject hanger, UiRect text) : Component, ILateFrame
{
    /// <summary>A text is measured only once it is drawn, and short ones need air beside them.</summary>
    const float LeastWidth = 90;

    /// <summary>Lines that merely touch do not cover each other, however the sums are rounded.</summary>
    const float Slack = 0.5f;

    static readonly List<MessageSpacing> OldestFirst = [];

    Rect Area => Rect.Around(
        (Owner.LocalPosition + hanger.LocalPosition).AsVector2() + text.Offset,
        text.Size with { X = MathF.Max(text.Size.X, LeastWidth) });

    // It never sinks back, as a line that jumps about is hard to read.
    public void OnLateFrame()
    {
        while (CoveredMessage() is { } older)
            hanger.LocalPosition += Vector3.UnitY * (older.Area.Max.Y - Area.Min.Y);
    }

    protected override void OnEnable()
    {
        hanger.LocalPosition = Vector3.Zero;
        OldestFirst.Add(this);
    }

    protected override void OnDisable() => OldestFirst.Remove(this);

    MessageSpacing? CoveredMessage()
    {
        foreach (var older in OldestFirst)
        {
            if (older == this)
                break;
            if (older.Area.Intersect(Area) is { Width: > Slack, Height: > Slack })
                return older;
        }

        return null;
    }
}
