namespace Duskhold.Tests;

/// <summary>Waits for what another thread or process does, far longer than that should ever take.</summary>
public static class Patience
{
    public static void Await(Func<bool> done) =>
        Assert.True(SpinWait.SpinUntil(done, TimeSpan.FromMinutes(1)), "What was awaited never happened.");
}
