namespace Duskhold.Engine;

/// <summary>A window onto a larger content, moved by the wheel or by dragging anything in it.</summary>
public sealed class ScrollView : Control, ILateFrame
{
    const float WheelStep = 90;
    const float Smoothing = 14;
    const float FlingSeconds = 0.18f;
    const float ShortestThumb = 28;

    float distance;
    float target;
    float dragged;
    float speed;

    /// <summary>A child pinned to the top of the view, or to its left if it scrolls <see cref="Across"/>.</summary>
    public required UiRect Content { get; init; }

    public bool Across { get; init; }

    /// <summary>A scrollbar's thumb, pinned like the content in its track. A pointer area on it drags it.</summary>
    public UiRect? Thumb { get; init; }

    /// <summary>How far the content is scrolled: 0 at its top or left, 1 at its other end.</summary>
    public float Progress
    {
        get => Range > 0 ? distance / Range : 0;
        set
        {
            Content.TryGet<UiLayout>()?.Arrange();
            distance = target = Maths.Clamp01(value) * Range;
        }
    }

    float Window => Along(UiFrame.Of(Owner).Area.Size);

    float Range => MathF.Max(Along(Content.ActualSize) - Window, 0);

    Vector2 Onward => Across ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>Glides just far enough to show an element of the content whole.</summary>
    public void Reveal(SceneObject element)
    {
        Content.TryGet<UiLayout>()?.Arrange();
        var content = UiFrame.Of(Content.Owner);
        var rect = UiFrame.Of(element).ScreenRect;
        var (min, max) = (content.ToLocal(rect.Min), content.ToLocal(rect.Max));
        float start = Across ? min.X - content.Area.Min.X : content.Area.Max.Y - max.Y;
        target = MathF.Min(MathF.Max(target, start + Along(max - min) - Window), start);
    }

    public void OnLateFrame()
    {
        float range = Range;
        float blend = 1 - MathF.Exp(-Smoothing * Time.UnscaledDelta);
        speed = IsGripped && Time.UnscaledDelta > 0 ? Maths.Lerp(speed, dragged / Time.UnscaledDelta, blend) : 0;
        dragged = 0;
        target = Math.Clamp(target, 0, range);
        distance = Math.Clamp(Maths.Lerp(distance, target, blend), 0, range);
        Content.Offset = WithAlong(Content.Offset, Along(Onward) * distance);

        if (Thumb is not { Owner.Parent: { } track })
            return;
        track.Shown = range > 0;
        if (range <= 0)
            return;
        float length = Along(UiFrame.Of(track).Area.Size);
        Thumb.Size = WithAlong(Thumb.Size, MathF.Max(length * Window / (Window + range), ShortestThumb));
        Thumb.Offset = WithAlong(Thumb.Offset, -Along(Onward) * Progress * (length - Along(Thumb.Size)));
    }

    internal override void OnDrag(Vector2 point, Vector2 delta)
    {
        float moved = Vector2.Dot(delta, Onward) / UiFrame.Of(Owner).CanvasScale;
        dragged += moved;
        target = distance += moved;
    }

    internal override void OnRelease(Vector2 point) => target += speed * FlingSeconds;

    internal override bool OnWheel(float notches)
    {
        target -= notches * WheelStep;
        return true;
    }

    protected override void OnCreate()
    {
        (TryGet<UiRect>() ?? Owner.Add(new UiRect()).Stretch()).Clips = true;
        Thumb?.TryGet<PointerArea>()?.Dragged += delta =>
            target = distance -= Vector2.Dot(delta, Onward) * Window / MathF.Max(Along(Thumb.Size), 1);
    }

    float Along(Vector2 vector) => Across ? vector.X : vector.Y;

    Vector2 WithAlong(Vector2 vector, float value) => Across ? vector with { X = value } : vector with { Y = value };
}
