// The engine is one per process, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Duskhold.Tests;

/// <summary>A test on a fresh, empty engine. Any error it logs and does not claim fails it.</summary>
public abstract class EngineTest : IDisposable
{
    readonly List<string> errors = [];

    protected EngineTest()
    {
        GameLoop.Reset(seed: 1);
        Log.Written += Record;
    }

    public virtual void Dispose()
    {
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join('\n', errors.Distinct().Take(5)));
    }

    /// <summary>Runs frames for some real seconds. At the default rate each frame holds one fixed step.</summary>
    protected static void Play(float seconds, int fps = 50) => PlayFrames((int)MathF.Round(seconds * fps), fps);

    protected static void PlayFrames(int count, int fps = 50)
    {
        for (int i = 0; i < count; i++)
            GameLoop.Frame(1f / fps);
    }

    /// <summary>Puts a component into the scene on an object of its own.</summary>
    protected static T Spawn<T>(T component, Vector3 position = default)
        where T : Component
    {
        Scene.Add(new SceneObject(typeof(T).Name) { LocalPosition = position }.With(component));
        return component;
    }

    /// <summary>Hands over the errors logged so far, for a test that expects them.</summary>
    protected string[] TakeErrors()
    {
        lock (errors)
        {
            string[] taken = [.. errors];
            errors.Clear();
            return taken;
        }
    }

    void Record(LogLevel level, string message)
    {
        if (level != LogLevel.Error)
            return;
        lock (errors)
            errors.Add(message);
    }
}
