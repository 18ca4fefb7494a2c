namespace Duskhold.Engine;

/// <summary>A component that is called once per fixed step.</summary>
public interface IEveryStep
{
    void OnStep();
}
