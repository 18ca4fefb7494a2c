namespace Duskhold.Engine;

/// <summary>The way of a frame. The host posts input, calls <see cref="Frame"/>, then draws and mixes.</summary>
public static class GameLoop
{
    /// <summary>Raised at the end of <see cref="Reset"/>. Classes with static state subscribe once, for good.</summary>
    public static event Action? WasReset;

    public static void Frame(float realSeconds)
    {
        SceneLoader.ChangeIfDue();
        Time.BeginFrame(realSeconds);
        AudioScene.Advance();
        Input.BeginFrame();
        UiInput.Dispatch();

        while (Time.TryBeginStep())
        {
            Step();
            Time.EndStep();
        }

        Ticks.Frame();
        Routine.Resume(RoutinePhase.Frame);
        Tween.AdvanceAll();
        Animator.AdvanceAll();

        Ticks.LateFrame();

        Routine.Resume(RoutinePhase.EndOfFrame);
        Scene.DestroyDoomed();
        PreferenceStore.CommitAll();
        AudioScene.Publish();
    }

    /// <summary>
    /// Returns the engine to how it was when the process began: no scene, no content, no time passed.
    /// </summary>
    public static void Reset(int seed)
    {
        Scene.DestroyRoots(static _ => true);
        ForgetScene();
        SceneLoader.Reset();
        Assets.Reset();
        Ticks.Reset();
        Physics.Reset();
        Routine.Reset();
        Animator.Reset();
        Input.Reset();
        UiInput.Reset();
        Screen.Reset();
        AudioScene.Reset();
        Time.Reset();
        Preferences.Reset();
        Clock.Reset();
        Platform.Reset();
        Chance.Seed(seed);
        WasReset?.Invoke();
    }

    /// <summary>Drops whatever belongs to one scene without being one of its objects.</summary>
    internal static void ForgetScene()
    {
        Tween.ForgetScene();
        Assets.ForgetMaterials();
        Physics.ForgetScene();
        Navigation.ForgetScene();
        Atmosphere.Current = new Atmosphere();
    }

    static void Step()
    {
        Physics.Contacts.BeginStep();
        Ticks.Step();
        Navigation.Step();
        Physics.Contacts.EndStep();
        Routine.Resume(RoutinePhase.Step);
    }
}
