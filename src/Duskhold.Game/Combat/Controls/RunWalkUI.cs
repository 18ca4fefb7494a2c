namespace Duskhold.Game;

/// <summary>The run button. The HUD binds its press and release.</summary>
public sealed class RunWalkUI : ViewBase
{
    public required SceneObject walk;
    public required SceneObject run;

    /// <summary>Shown over the button while it is held.</summary>
    public required SceneObject mask;

    /// <summary>It is held.</summary>
    public bool runWalk;

    public override string Name => "RunWalkUI";

    UILevel uilevel => field ??= Owner.TryGetInParents<UILevel>()!;

    public void Init() => OpenWalk();

    public void OnPointerDown() => Hold(true);

    public void OnPointerUp() => Hold(false);

    public void OpenRun() => ShowHeld(true);

    public void OpenWalk() => ShowHeld(false);

    void Hold(bool held)
    {
        if (held == runWalk)
            return;
        ShowHeld(held);
        uilevel.SetRunWalk(held);
    }

    void ShowHeld(bool held)
    {
        runWalk = run.Shown = mask.Shown = held;
        walk.Shown = !held;
    }
}
