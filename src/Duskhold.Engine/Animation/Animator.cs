namespace Duskhold.Engine;

/// <summary>
/// Plays a graph on its object's tree. States and events advance every frame, seen or not; a skinned figure is only
/// posed when it is drawn. Switched off, it holds its pose. When its object is deactivated, it starts afresh.
/// </summary>
public sealed class Animator(AnimatorGraph graph) : Component
{
    static readonly TickList<Animator> Running = new(static animator => animator.Advance());

    readonly LayerPlayback[] layers = Array.ConvertAll(graph.Layers, layer => new LayerPlayback(layer));
    readonly Dictionary<string, float> values = [];
    readonly List<string> waiting = [];
    readonly List<string> used = [];
    PoseMixer? mixer;
    int epoch = -1;
    bool isPosed;
    bool movesSkin;

    public AnimatorGraph Graph => graph;

    /// <summary>Multiplies the speed of every state and fade.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time, also at time scale 0.</summary>
    public bool Unscaled { get; set; }

    /// <summary>For a figure whose bones the rules read. What has no skin (a camera, a door) always poses.</summary>
    public bool AlwaysPoses { get; set; }

    /// <summary>Sets a trigger, which waits until a transition uses it.</summary>
    public void Fire(string trigger)
    {
        RestartIfDue();
        if (!graph.Knows(trigger))
            Log.Error($"{this} has no trigger \"{trigger}\".");
        else if (!waiting.Contains(trigger))
            waiting.Add(trigger);
    }

    /// <summary>Takes back a trigger that has not been used yet.</summary>
    public void Withdraw(string trigger) => waiting.Remove(trigger);

    public void SetBool(string flag, bool value) => SetFloat(flag, value ? 1 : 0);

    public bool GetBool(string flag) => GetFloat(flag) != 0;

    public void SetFloat(string number, float value)
    {
        RestartIfDue();
        values[number] = value;
    }

    public float GetFloat(string number, float unset = 0)
    {
        RestartIfDue();
        return values.TryGetValue(number, out float value) ? value : unset;
    }

    public float GetLayerWeight(int layer) => Layer(layer).Weight;

    public void SetLayerWeight(int layer, float weight) =>
        (Layer(layer).Weight, isPosed) = (Maths.Clamp01(weight), false);

    /// <summary>The name of a layer's state. A state is current from the moment it starts to fade in.</summary>
    public string StateOf(int layer = 0) => Layer(layer).Current.State.Name;

    public bool IsIn(int layer, string state) => StateOf(layer) == state;

    /// <summary>Whether the lowest layer is in a state whose clip loops or has not reached its end.</summary>
    public bool IsPlaying(string state) =>
        IsIn(0, state) && layers[0].Current is { State.Clip: { } clip } current && (
            clip.Loops || current.Time < clip.Length);

    /// <summary>Jumps to a state, in the lowest layer that has it.</summary>
    public void Play(string state, float startAt = 0) => CrossFade(state, 0, startAt);

    /// <summary>Fades to a state, starting <paramref name="startAt"/> seconds into its clip.</summary>
    public void CrossFade(string state, float seconds, float startAt = 0)
    {
        for (int i = 0; i < layers.Length; i++)
        {
            if (graph.Layers[i].Find(state) is not { } found)
                continue;
            Layer(i).Enter(found, seconds, startAt);
            isPosed = false;
            return;
        }

        Log.Error($"{this} has no state \"{state}\".");
    }

    /// <summary>Brings the objects up to date with the states; this also works on a tree that is not alive.</summary>
    public void Pose()
    {
        RestartIfDue();
        if (isPosed)
            return;
        isPosed = true;
        mixer ??= new PoseMixer(graph.Map, Owner);
        mixer.Pose(this, layers);
    }

    internal static void AdvanceAll() => Running.Run();

    internal static void Reset() => Running.Clear();

    internal bool IsWaiting(string trigger) => waiting.Count > 0 && waiting.Contains(trigger);

    protected override void OnCreate()
    {
        foreach (var skin in Owner.GetAllInTree<SkinnedRenderer>())
        {
            if (skin.Owner.TryGetInParents<Animator>() != this)
                continue;
            skin.Pose = Pose;
            movesSkin = true;
        }
    }

    protected override void OnEnable() => Running.Offer(this);

    protected override void OnStart() => PoseUnlessLeftToDrawing();

    LayerPlayback Layer(int index)
    {
        RestartIfDue();
        return layers[index];
    }

    // A switched-off component is not told that its object was deactivated, but the epoch of its routines shows it.
    void RestartIfDue()
    {
        if (epoch == RoutineEpoch)
            return;
        epoch = RoutineEpoch;
        isPosed = false;
        values.Clear();
        waiting.Clear();
        foreach (var layer in layers)
            layer.Restart();
    }

    void Advance()
    {
        RestartIfDue();
        TakeTransitions();
        float seconds = (Unscaled ? Time.UnscaledDelta : Time.Delta) * Speed;
        for (int i = 0; i < layers.Length && IsActive; i++)
            layers[i].Advance(this, seconds);
        isPosed = false;
        PoseUnlessLeftToDrawing();
    }

    /// <summary>Every layer sees a trigger before it is used up.</summary>
    void TakeTransitions()
    {
        foreach (var layer in layers)
        {
            if (layer.TakeTransition(this) is { } trigger)
                used.Add(trigger);
        }

        foreach (string trigger in used)
            waiting.Remove(trigger);
        used.Clear();
    }

    void PoseUnlessLeftToDrawing()
    {
        if (IsActive && (AlwaysPoses || !movesSkin))
            Pose();
    }
}
