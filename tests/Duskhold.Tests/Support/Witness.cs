namespace Duskhold.Tests;

/// <summary>A component that writes its life down, and does what a test tells it to in its ticks.</summary>
public sealed class Witness : Component, IEveryStep, IEveryFrame
{
    public List<string> Calls { get; } = [];

    public Action? EachStep { get; set; }

    public Action? EachFrame { get; set; }

    public void OnStep()
    {
        Calls.Add("step");
        EachStep?.Invoke();
    }

    public void OnFrame()
    {
        Calls.Add("frame");
        EachFrame?.Invoke();
    }

    protected override void OnCreate() => Calls.Add("create");

    protected override void OnEnable() => Calls.Add("enable");

    protected override void OnStart() => Calls.Add("start");

    protected override void OnDisable() => Calls.Add("disable");

    protected override void OnDestroy() => Calls.Add("destroy");
}
