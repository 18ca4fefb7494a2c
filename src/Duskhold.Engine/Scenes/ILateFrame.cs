namespace Duskhold.Engine;

/// <summary>
/// A component that is called once per frame, after routines, tweens and animation have moved things.
/// </summary>
public interface ILateFrame
{
    void OnLateFrame();
}
