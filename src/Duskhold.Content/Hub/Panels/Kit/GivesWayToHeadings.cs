namespace Duskhold.Content;

/// <summary>
/// Keeps the menu's title out of sight while any panel's heading, which stands in its place, can be seen. The two
/// would otherwise cross, one fading over the other, as a panel opens or closes. Once the heading is gone the title
/// fades back.
/// </summary>
sealed class GivesWayToHeadings : Component, ILateFrame
{
    const float ReturnSeconds = 0.15f;

    UiGroup group = null!;

    // Late, so that it sees a heading that has been shown in this frame.
    public void OnLateFrame()
    {
        bool covered = Scene.FindAllByTag(HubKit.HeadingTag)
            .Exists(heading => heading.TryGet<UiGroup>() is not { Opacity: <= 0 });
        group.Opacity = covered ? 0 : MathF.Min(1, group.Opacity + Time.UnscaledDelta / ReturnSeconds);
    }

    protected override void OnCreate() => group = Owner.TryGet<UiGroup>() ?? Owner.Add(new UiGroup());
}
