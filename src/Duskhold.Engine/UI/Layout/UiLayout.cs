namespace Duskhold.Engine;

/// <summary>
/// Lines up the shown children in a row, a column or a grid. Their offsets still add to their places.
/// </summary>
public sealed class UiLayout : Component, ILateFrame
{
    /// <summary>Children to a line: 1 makes a column.</summary>
    public int Columns { get; init; } = int.MaxValue;

    public Vector2 Spacing { get; init; }

    public Vector2 Padding { get; init; }

    /// <summary>Where the children gather in the rectangle; also aligns each within its line.</summary>
    public Vector2 Alignment { get; init; } = Anchor.TopLeft;

    /// <summary>Makes the rectangle as wide as the children need.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Makes the rectangle as high as the children need, as the content of a list wants.</summary>
    public bool FitsHeight { get; set; }

    public static UiLayout Row(float spacing, Vector2 alignment) =>
        new() { Spacing = new Vector2(spacing), Alignment = alignment };

    public static UiLayout Column(float spacing, Vector2 alignment) => Grid(1, spacing, alignment);

    public static UiLayout Grid(int columns, float spacing, Vector2 alignment) =>
        new() { Columns = columns, Spacing = new Vector2(spacing), Alignment = alignment };

    public void OnLateFrame() => Arrange();

    /// <summary>Places the children now; this also happens by itself in every frame.</summary>
    public void Arrange()
    {
        var block = -Spacing;
        for (int next = 0; MeasureLine(ref next) is { } line;)
            block = new Vector2(MathF.Max(block.X, line.X), block.Y + line.Y + Spacing.Y);
        block = Vector2.Max(block, Vector2.Zero);

        if ((FitsWidth || FitsHeight) && TryGet<UiRect>() is { } own)
        {
            var needed = block + Padding * 2;
            own.Size = new Vector2(FitsWidth ? needed.X : own.Size.X, FitsHeight ? needed.Y : own.Size.Y);
        }

        var corner = Padding + (UiFrame.Of(Owner).Area.Size - Padding * 2 - block) * Alignment;
        float top = corner.Y + block.Y;
        for (int first = 0, next = 0; MeasureLine(ref next) is { } line; first = next)
        {
            float x = corner.X + (block.X - line.X) * Alignment.X;
            for (int i = first; i < next; i++)
            {
                if (Member(i) is not { } rect)
                    continue;
                rect.Slot = new Vector2(x, top - line.Y + (line.Y - rect.Size.Y) * Alignment.Y);
                x += rect.Size.X + Spacing.X;
            }

            top -= line.Y + Spacing.Y;
        }
    }

    protected override void OnEnable() => Arrange();

    /// <summary>The size of the line that starts at a child, moving past it; null when no child is left.</summary>
    Vector2? MeasureLine(ref int next)
    {
        var size = new Vector2(-Spacing.X, 0);
        int count = 0;
        while (count < Columns && next < Owner.Children.Count)
        {
            if (Member(next++) is not { } rect)
                continue;
            size = new Vector2(size.X + Spacing.X + rect.Size.X, MathF.Max(size.Y, rect.Size.Y));
            count++;
        }

        return count > 0 ? size : null;
    }

    UiRect? Member(int index) => Owner.Children[index] is { Shown: true } child ? child.TryGet<UiRect>() : null;
}
