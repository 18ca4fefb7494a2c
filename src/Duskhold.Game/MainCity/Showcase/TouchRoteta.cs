namespace Duskhold.Game;

/// <summary>Lets the player turn a display model by dragging, or with the wheel, on a pointer area.</summary>
public sealed class TouchRoteta : Component
{
    const float DegreesPerDrag = 8;
    const float DegreesPerNotch = 15;

    public required string TagName;

    /// <summary>The model turns by itself, except during a drag.</summary>
    public bool selfRotate;

    SceneObject target = null!;
    bool isDragging;

    protected override void OnCreate()
    {
        target = Scene.FindByTag(TagName);
        var area = Get<PointerArea>();
        area.Dragged += Drag;
        area.Released += EndDrag;
        area.Scrolled += notches => Turn(notches * DegreesPerNotch);
    }

    // A release that came after the panel had closed would set the model turning behind the menu.
    protected override void OnDisable() => EndDrag();

    void Drag(Vector2 moved)
    {
        if (isDragging)
            Turn(moved.X > 0 ? -DegreesPerDrag : DegreesPerDrag);
        else if (selfRotate)
            target.Get<ObjectRotate>().CloseRotate();
        isDragging = true;
    }

    void EndDrag()
    {
        if (isDragging && selfRotate && !target.IsGone)
            target.Get<ObjectRotate>().OpenRotate();
        isDragging = false;
    }

    void Turn(float degrees) => target.Rotate(new Vector3(0, degrees, 0));
}
