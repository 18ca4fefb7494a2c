namespace Duskhold.Tests;

/// <summary>A test on an empty canvas, whose units are the screen's pixels.</summary>
public abstract class UiTest : EngineTest
{
    protected static readonly Vector2 Middle = Screen.ReferenceSize / 2;

    protected UiTest() => Root = Scene.Add(new SceneObject("Canvas").With(new Canvas()));

    protected SceneObject Root { get; }

    /// <summary>Posts events, which all arrive in one frame.</summary>
    protected static void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var happened in events)
            Input.Post(happened);
        PlayFrames(1);
    }

    protected static void Click(Vector2 point, int pointer = InputEvent.LeftButton) =>
        Send(InputEvent.PointerDown(point, pointer), InputEvent.PointerUp(point, pointer));

    protected static void Tap(Key key) => Send(InputEvent.KeyDown(key), InputEvent.KeyUp(key));

    protected static Overlay Draw()
    {
        var overlay = new Overlay();
        Canvas.DrawAll(overlay);
        return overlay;
    }

    /// <summary>Adds an element of 100 by 100 at an offset from the middle of its parent.</summary>
    protected T Add<T>(T component, float x = 0, float y = 0, SceneObject? parent = null)
        where T : Component
    {
        var element = new SceneObject(typeof(T).Name);
        element.Add(new UiRect()).Pin(Anchor.Center, new Vector2(x, y), new Vector2(100));
        (parent ?? Root).AddChild(element.With(component));
        return component;
    }

    protected SceneObject AddBlocker() => Root.AddChild(new SceneObject("Blocker").With(new InputBlocker()));
}
