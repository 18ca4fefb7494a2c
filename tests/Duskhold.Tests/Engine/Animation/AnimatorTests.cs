/*
 * Checks how animator graphs turn time, triggers and floats into states, events and poses. Except
 * where a clip poses the tree directly, a test builds a graph, brings the shared figure to life
 * through Animate, plays time forward and reads ArmX or the words its listener gathered. xUnit
 * makes a new instance for each case, so figure and listener start unused.
 */
namespace Duskhold.Tests;

public sealed class AnimatorTests : EngineTest
{
    const string Arm = "Body/Arm";

    readonly Listener listener = new();
    readonly SceneObject figure = new SceneObject("Figure").With(new SceneObject("Body").With(new SceneObject("Arm")));

    float ArmX => figure.Child(Arm).LocalPosition.X;

    /// <summary>
    /// The clip lasts 0.15 s, so one second starts seven laps and the seventh "b" is due at 0.1 + 6
    /// × 0.15 = 1 s. At 5 fps a frame of 0.2 s outlasts a lap, yet the events must still come in
    /// time order, though "b" was added before "a".
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(50)]
    [InlineData(120)]
    public void Events_come_once_a_lap_in_order_at_any_frame_rate(int fps)
    {
        Animate(AnimatorGraph.Of(Hear(Hear(new AnimationClip("Spin", 0.15f, loops: true), 0.1f, "b"), 0, "a")));
        Play(1, fps);
        Assert.Equal("ababababababab", listener.Heard);
    }

    [Fact]
    public void A_trigger_waits_for_its_condition_is_used_once_and_the_clip_ends_with_its_last_event()
    {
        var animator = Animate(Fighter());
        animator.SetBool("Stunned", true);
        animator.Fire("Attack");
        Play(1);
        Assert.Equal("Idle", animator.StateOf());

        animator.SetBool("Stunned", false);
        PlayFrames(1);
        Assert.True(animator.IsIn(0, "Attack"));
        // The last event lies exactly at the clip's end, so it must be raised before When.Ended
        // leaves the state. A trigger that was not used up would start Attack again within these
        // three seconds and add a second "hit".
        Play(3);
        Assert.Equal(("Idle", "hit end"), (animator.StateOf(), listener.Heard));
    }

    [Fact]
    public void An_interrupted_state_raises_no_more_events()
    {
        var animator = Animate(Fighter());
        animator.Fire("Attack");
        // Stops just short of the "hit" at 0.5 s, so an empty Heard shows that leaving a state
        // drops the events still ahead.
        Play(0.4f);
        animator.Fire("Dead");
        Play(2);
        Assert.Equal(("Dead", ""), (animator.StateOf(), listener.Heard));
        Assert.False(animator.IsPlaying("Dead"));
    }

    [Fact]
    public void Switched_off_it_freezes_and_after_a_deactivation_it_starts_afresh()
    {
        var animator = Animate(Fighter());
        animator.Fire("Dead");
        Play(0.5f);
        Assert.Equal(5, ArmX, 0.01f);
        animator.Enabled = false;
        animator.Fire("Attack");
        Play(1);
        Assert.Equal(5, ArmX, 0.01f);

        // Hiding the owner drops both the Dead state and the Attack fired while the animator was
        // off. Idle has no clip, so an ArmX of 0 means the arm was put back.
        figure.Hide();
        figure.Show();
        animator.Enabled = true;
        PlayFrames(2);
        Assert.Equal(("Idle", 0), (animator.StateOf(), ArmX));
    }

    [Fact]
    public void Fades_blends_and_masked_layers_mix_poses()
    {
        var animator = Animate(new AnimatorGraph(
            new AnimatorLayer().State(Hold("Stand", 0)).Blend(
                "Walk", "Heading", [(0, Hold("a", 4)), (90, Hold("b", 8))]),
            new AnimatorLayer(weight: 0, mask: Arm).State(Hold("Aim", 10).Move("Body", _ => Vector3.One))));
        // Halfway between the entries at 0 and 90, Walk holds the arm at 6; halfway through the
        // fade from 0 that gives 3.
        animator.SetFloat("Heading", 45);
        animator.CrossFade("Walk", 1);
        Play(0.5f);
        Assert.Equal(3, ArmX, 0.01f);

        Play(0.5f);
        // Half the weight takes the arm from 6 halfway to 10, which is 8. The Aim clip moves Body
        // too, but the mask keeps that out.
        animator.SetLayerWeight(1, 0.5f);
        PlayFrames(1);
        Assert.Equal(8, ArmX, 0.01f);
        Assert.Equal(Vector3.Zero, figure.Child("Body").LocalPosition);
    }

    [Theory]
    [InlineData(1, false, 0.5f, 2.5f)]
    [InlineData(0, false, 1, 0)]
    [InlineData(0, true, 1, 5)]
    public void Speed_follows_the_time_scale_and_a_float(float scale, bool unscaled, float pace, float reached)
    {
        var animator = Animate(new AnimatorGraph(new AnimatorLayer().State(Slide("Walk"), speedFrom: "Pace")));
        (Time.Scale, animator.Unscaled) = (scale, unscaled);
        animator.SetFloat("Pace", pace);
        Play(0.5f);
        Assert.Equal(reached, ArmX, 0.01f);
    }

    [Fact]
    public void A_skinned_figure_is_only_posed_when_it_is_drawn()
    {
        var skin = figure.Add(new SkinnedRenderer(new Mesh([]), figure, [figure.Child(Arm)]));
        Animate(AnimatorGraph.Of(Slide("Walk")));
        Play(0.5f);
        Assert.Equal(0, ArmX);
        skin.WriteBoneMatrices(new Matrix4x4[1]);
        Assert.Equal(5, ArmX, 0.01f);
    }

    [Fact]
    public void Keys_pose_a_tree_that_is_not_alive_and_hold_without_overshoot()
    {
        // Between the equal keys at 1 and 2 a smoothed curve would rise above 1. Time 9 lies past
        // the last key and takes its value, 0.
        var clip = new AnimationClip("Reach", 3).Move(
            Arm, (0, Vector3.Zero), (1, Vector3.One), (2, Vector3.One), (3, Vector3.Zero));
        float[] reached =
        [
            .. new[] { 0.5f, 1.5f, 9 }.Select(time => clip.Pose(figure, time).Child(Arm).LocalPosition.X),
        ];
        Assert.Equal([0.5f, 1, 0], reached);
    }

    [Fact]
    public void Unknown_triggers_and_states_are_errors()
    {
        var animator = Animate(Fighter().Ignoring("Wave"));
        animator.Fire("Wave");
        animator.Fire("Dance");
        animator.Play("Sleep");
        Assert.Equal(2, TakeErrors().Length);
    }

    static AnimatorGraph Fighter() => new(new AnimatorLayer()
        .State("Idle")
        .State(Hear(Hear(new AnimationClip("Attack", 1), 0.5f, "hit"), 1, " end"))
        .OnTrigger("Dead", Slide("Dead"))
        .GoFromAny("Attack", When.Fired("Attack") & When.Off("Stunned"))
        .Go("Attack", "Idle", When.Ended));

    static AnimationClip Hear(AnimationClip clip, float time, string word) =>
        clip.At<Listener>(time, listener => listener.Heard += word);

    /// <summary>
    /// The arm's x is ten times the clip time, so ArmX shows how far the clip has played.
    /// </summary>
    static AnimationClip Slide(string name) => new AnimationClip(name, 1).Move(Arm, time => Vector3.Right * 10 * time);

    static AnimationClip Hold(string name, float x) => new AnimationClip(name, 1).Move(Arm, _ => Vector3.Right * x);

    Animator Animate(AnimatorGraph graph) => Scene.Add(figure.With(listener, new Animator(graph))).Get<Animator>();

    sealed class Listener : Component
    {
        public string Heard = "";
    }
}
