namespace Duskhold.Engine;

/// <summary>The player's input as a queue of events, so that a tap shorter than a frame is never lost.</summary>
public static class Input
{
    static readonly List<InputEvent> Posted = [];
    static readonly List<InputEvent> Current = [];
    static readonly HashSet<Key> HeldKeys = [];
    static readonly HashSet<int> HeldPointers = [];

    /// <summary>The application pause: raised with true when focus is lost, with false when it returns.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>This frame's events, in the order they happened.</summary>
    public static IReadOnlyList<InputEvent> Events => Current;

    public static Vector2 MousePosition { get; private set; }

    /// <summary>Whether any key, button or finger went down this frame.</summary>
    public static bool AnyPressed => Current.Exists(static e => e.Kind is InputKind.KeyDown or InputKind.PointerDown);

    /// <summary>Queues an event for the next frame.</summary>
    public static void Post(InputEvent happened) => Posted.Add(happened);

    public static bool IsHeld(Key key) => HeldKeys.Contains(key);

    public static bool IsPointerHeld(int pointer) => HeldPointers.Contains(pointer);

    public static bool WasPressed(Key key) => Current.Contains(InputEvent.KeyDown(key));

    internal static void BeginFrame()
    {
        Current.Clear();
        Current.AddRange(Posted);
        Posted.Clear();
        foreach (var happened in Current)
            Track(happened);
    }

    internal static void Reset()
    {
        Posted.Clear();
        Current.Clear();
        ReleaseAll();
        MousePosition = default;
        PauseChanged = null;
    }

    static void Track(InputEvent happened)
    {
        switch (happened.Kind)
        {
            case InputKind.KeyDown:
                HeldKeys.Add(happened.Key);
                break;
            case InputKind.KeyUp:
                HeldKeys.Remove(happened.Key);
                break;
            case InputKind.PointerDown:
                HeldPointers.Add(happened.Pointer);
                break;
            case InputKind.PointerUp:
                HeldPointers.Remove(happened.Pointer);
                break;
            case InputKind.FocusLost or InputKind.FocusGained:
                ReleaseAll();
                Log.Guard(
                    nameof(Input), happened.Kind == InputKind.FocusLost, static lost => PauseChanged?.Invoke(lost));
                break;
        }

        if (happened is { IsMouse: true, Kind: InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp })
            MousePosition = happened.Position;
    }

    static void ReleaseAll()
    {
        HeldKeys.Clear();
        HeldPointers.Clear();
    }
}
