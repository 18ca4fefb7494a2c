namespace Duskhold.Engine;

/// <summary>The mouse or one finger: what it hovers over and what it holds.</summary>
sealed class UiPointer
{
    /// <summary>Canvas units a press may wander before it becomes a drag of the list around it.</summary>
    const float DragThreshold = 10;

    Control? hovered;
    Control? held;
    Vector2 pressedAt;
    Vector2? position;

    /// <summary>Returns the control that the press fell on.</summary>
    public Control? Press(Vector2 point)
    {
        Drop();
        MoveTo(point);
        pressedAt = point;
        var hit = Control.At(point);
        if (hit is { Interactable: true, IsGripped: false })
        {
            Grip(hit);
            hit.OnPress(point);
        }

        return hit;
    }

    public void MoveTo(Vector2 point)
    {
        var delta = point - position ?? default;
        position = point;
        Refresh();
        if (held is Button && held.Owner.TryGetInParents<ScrollView>() is { IsGripped: false } list
            && Vector2.Distance(point, pressedAt) > DragThreshold * UiFrame.Of(list.Owner).CanvasScale)
        {
            Drop();
            Grip(list);
        }

        if (delta != default)
            held?.OnDrag(point, delta);
    }

    public void Release(Vector2 point)
    {
        MoveTo(point);
        Drop()?.OnRelease(point);
    }

    /// <summary>The pointer is nowhere: a lifted finger, or the mouse of a window without focus.</summary>
    public void Vanish()
    {
        Drop();
        position = null;
    }

    /// <summary>Catches up with controls that have appeared, moved or gone under a pointer at rest.</summary>
    public void Refresh()
    {
        if (held is not null && !held.CanBeHeldAt(pressedAt))
            Drop();

        var under = position is { } point ? Control.At(point) : null;
        if (under == hovered)
            return;
        var left = hovered;
        hovered = under;
        under?.Hovers += 1;
        if (left is not null && --left.Hovers == 0 && !left.IsGone)
            left.OnHover(entered: false);
        if (under is { Hovers: 1 })
            under.OnHover(entered: true);
    }

    void Grip(Control control)
    {
        held = control;
        control.IsGripped = true;
    }

    Control? Drop()
    {
        var dropped = held;
        held = null;
        dropped?.IsGripped = false;
        return dropped;
    }
}
