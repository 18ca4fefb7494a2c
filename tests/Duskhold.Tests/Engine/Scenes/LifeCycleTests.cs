/*
 * Checks when components are created, started and destroyed, how scenes and templates are loaded,
 * and how objects are placed. A Witness records its callbacks in Calls in the order they come and
 * runs EachStep in its step, so a whole life can be compared as one string. Show and Hide act at
 * once, while destruction and scene changes wait for a frame to pass.
 */
namespace Duskhold.Tests;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void A_component_is_created_at_its_first_activation_and_started_only_once()
    {
        var witness = new Witness();
        var parent = Scene.Add(new SceneObject("Parent").With(new SceneObject("Child").With(witness)).Hidden());
        PlayFrames(1);
        Assert.Empty(witness.Calls);

        parent.Show();
        PlayFrames(1);
        parent.Hide();
        PlayFrames(1);
        // Three switches with no frame between them still give three callbacks, as none are
        // merged. "start" does not come again, and the hidden frame before adds nothing.
        parent.Show();
        parent.Hide();
        parent.Show();
        PlayFrames(1);

        Assert.Equal(
            "create enable start step frame disable enable disable enable step frame", string.Join(' ', witness.Calls));
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children()
    {
        var witness = new Witness();
        var parent = Scene.Add(new SceneObject("Parent") { Tag = "Doomed" });
        parent.AddChild("Child").Add(witness);
        // Joins two calls into one delegate, so Destroy runs twice within a step. The object still
        // gets its "frame" call and is destroyed only once.
        witness.EachStep = parent.Destroy + new Action(parent.Destroy);

        PlayFrames(2);

        Assert.Equal("create enable start step frame disable destroy", string.Join(' ', witness.Calls));
        Assert.True(parent.IsGone && witness.IsGone);
        Assert.Null(Scene.TryFindByTag("Doomed"));
    }

    [Fact]
    public void Searches_see_only_active_objects()
    {
        var hidden = Scene.Add(new SceneObject("Crate") { Tag = "Loot" }.Hidden());
        // This child is not hidden itself; it is left out because its parent is.
        hidden.AddChild(new SceneObject("Crate") { Tag = "Loot" });
        var shown = Scene.Add(new SceneObject("Crate") { Tag = "Loot" });

        Assert.Same(shown, Scene.FindByName("Crate"));
        Assert.Equal([shown], Scene.FindAllByTag("Loot"));
    }

    [Fact]
    public void A_fault_in_one_callback_is_logged_and_the_frame_goes_on()
    {
        // The step and the routine fail separately, and both errors must be logged in that order
        // while the bystander, spawned later, still gets its calls.
        Spawn(new Witness { EachStep = () => throw new InvalidOperationException("in a step") })
            .After(0, () => throw new InvalidOperationException("in a routine"));
        var bystander = Spawn(new Witness());

        PlayFrames(1);

        Assert.Equal(["step", "frame"], bystander.Calls[^2..]);
        Assert.Collection(
            TakeErrors(),
            error => Assert.Contains("in a step", error),
            error => Assert.Contains("in a routine", error));
    }

    [Fact]
    public void A_scene_changes_between_frames_and_spares_what_outlives_it()
    {
        SceneLoader.Register(0, () => [new SceneObject("Old"), new SceneObject("Kept") { OutlivesScene = true }]);
        SceneLoader.Register(1, () => [new SceneObject("New")]);
        Assets.Register("Paint", () => new Material());
        SceneLoader.Load(0);
        PlayFrames(1);
        Assets.Load<Material>("Paint").Color = Color.Black;
        // The handlers are added after scene 0 has been entered, so only the change to scene 1 is
        // in the news.
        var news = new List<string>();
        SceneLoader.Unloaded += index => news.Add($"left {index}");
        SceneLoader.Loaded += index => news.Add($"entered {index}");

        var load = SceneLoader.LoadHeld(1);
        PlayFrames(5);
        // Releasing only permits the change; scene 0 stays active and the progress stays put until
        // the next frame. That change also drops loaded assets, so Paint is made anew and is white
        // again.
        load.Release();
        Assert.Equal((0, SceneLoad.HeldProgress), (SceneLoader.ActiveIndex, load.Progress));
        PlayFrames(1);

        Assert.Equal(["left 0", "entered 1"], news);
        Assert.Equal(["Kept", "New"], Scene.Roots.Select(root => root.Name));
        Assert.Equal(Color.White, Assets.Load<Material>("Paint").Color);
    }

    [Fact]
    public void A_template_is_found_by_either_separator_and_names_its_instances()
    {
        // The instance is named after the last part of the path, not after the "Barrel" the
        // template makes.
        Assets.RegisterTemplate(@"Prop\Prefabs/Oil", () => new SceneObject("Barrel"));

        var (first, second) = (Assets.Create("Prop/Prefabs/Oil"), Assets.Create(@"Prop\Prefabs\Oil"));

        Assert.NotSame(first, second);
        Assert.Equal("Oil(Clone)", first.Name);
        Assert.Contains("Prop/Oil", Assert.Throws<MissingAssetException>(() => Assets.Create("Prop/Oil")).Message);
    }

    [Fact]
    public void Euler_angles_turn_about_Z_then_X_then_Y_in_a_left_handed_space()
    {
        var parent = new SceneObject("Parent") { LocalEuler = new Vector3(90, 90, 90), LocalPosition = Vector3.Up };
        var child = parent.AddChild("Child", Vector3.Right);

        // Right rolls to up, up pitches to forward, and forward turns to right.
        Assert.True(Vector3.Distance(new Vector3(1, 1, 0), child.Position) < 1e-5f, $"{child.Position}");
        // The yaw of 250 must come back as 250 and not as the equal turn of -110.
        var angles = new Vector3(20, 250, 40);
        Assert.True(Vector3.Distance(angles, Quaternion.Euler(angles).EulerAngles) < 1e-2f);
    }
}
