namespace Duskhold.Content;

/// <summary>Lets a decoration follow, in every frame, something that the rules write elsewhere.</summary>
public sealed class FrameLook(Action follow) : Component, ILateFrame
{
    public void OnLateFrame() => follow();

    protected override void OnEnable() => follow();
}
