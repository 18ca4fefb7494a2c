namespace Duskhold.Engine;

/// <summary>A component that is called once per frame, also at time scale 0.</summary>
public interface IEveryFrame
{
    void OnFrame();
}
