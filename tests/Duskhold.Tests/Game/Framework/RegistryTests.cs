/*
 * Pins the order in which the event registry, the state machine and the object pools call back
 * into the code that uses them. The small classes at the end write a line into the shared list
 * calls whenever they are called, and the tests compare that list with the expected sequence.
 * Because the list only grows, a test that cares about later steps alone clears it first.
 */
namespace Duskhold.Tests;

/// <summary>The event registry, the state machine and the pools.</summary>
public sealed class RegistryTests : EngineTest
{
    readonly List<string> calls = [];

    [Fact]
    public void An_events_command_runs_first_and_may_register_the_view_that_then_hears_it()
    {
        // Both listeners go by the name View, so registering the second takes the place of the
        // first.
        var (earlier, later) = (Spawn(new Listener("earlier", calls)), Spawn(new Listener("later", calls)));
        MVC.RegisterView(earlier);
        MVC.RegisterView(later);
        MVC.RegisterController("E", () => new Command(() => calls.Add("replaced")));
        MVC.RegisterController("E", () => new Command(() => MVC.RegisterView(later)));

        MVC.SendEvent("E", 7);
        MVC.SendEvent("Unheard");
        later.Owner.Destroy();
        PlayFrames(1);
        // The command runs again and registers the destroyed view once more, yet that view must
        // not hear the 8.
        MVC.SendEvent("E", 8);

        Assert.Equal(["later heard 7"], calls);
    }

    [Fact]
    public void A_state_is_left_before_the_next_is_entered_even_if_that_is_the_same()
    {
        var machine = new Machine(new State(StateTypeEnum.RI, calls), new State(StateTypeEnum.RM, calls));
        // RM is already taken, so this state must be ignored. Had it won, the list would show ED.
        machine.RegisterState(StateTypeEnum.RM, new State(StateTypeEnum.ED, calls));

        // The first state given is current from the start without being entered, so the list
        // begins with an update.
        machine.OnUpdateState();
        machine.ChangeState(StateTypeEnum.RM, 1);
        machine.ChangeState(StateTypeEnum.RM, 2);
        machine.OnUpdateState();

        // On the first change alone, the new state is already current while the old one is left.
        Assert.Equal(
            ["RI updated", "RI left in RM", "RM entered 1", "RM left in RM", "RM entered 2", "RM updated"], calls);
    }

    [Fact]
    public void A_pool_hands_out_its_copies_before_it_makes_another()
    {
        RegisterPool(copies: 2);
        var place = new SceneObject("Place") { LocalPosition = new Vector3(3, 0, 4) };

        // ToList makes the three spawns happen once and now. Left lazy, each later pass over the
        // sequence would spawn again.
        var spawned = Enumerable.Range(0, 3).Select(_ => PoolBase.Instance.Spawn("Oil", pos: place)).ToList();

        Assert.Equal(3, spawned.Distinct().Count(copy => copy.IsActive && copy.Position == place.Position));
        // Two copies are made up front as calls 0 and 1. Handing them out adds two calls each, 2
        // to 5, so the third object is made at 6, only once the pool is empty.
        Assert.Equal([0, 1, 6], calls.Index().Where(call => call.Item == "made").Select(call => call.Index));
    }

    [Fact]
    public void An_object_returned_twice_is_still_handed_out_to_one_holder_at_a_time()
    {
        RegisterPool(copies: 1);
        var barrel = PoolBase.Instance.Spawn("Oil");
        PoolBase.Instance.SubUnSpawn("Unknown", barrel);
        calls.Clear();

        PoolBase.Instance.SubUnSpawn("Oil", barrel);
        PoolBase.Instance.SubUnSpawn("Oil", barrel);

        Assert.Same(barrel, PoolBase.Instance.Spawn("Oil", "full"));
        // The first line says True, so the earlier return to an unknown pool had left the barrel
        // active. The second return is still reported but must not queue the barrel twice, or the
        // next two spawns would share it.
        Assert.Equal(["returned True", "returned False", "readied full False", "spawned True"], calls);
        Assert.NotSame(barrel, PoolBase.Instance.Spawn("Oil"));
    }

    [Fact]
    public void Dropping_the_pools_destroys_the_idle_objects_only()
    {
        RegisterPool(copies: 2);
        var inUse = PoolBase.Instance.Spawn("Oil");

        PoolBase.Instance.RemoveAll();
        // The frame lets the destruction take effect before the scene is examined.
        PlayFrames(1);

        Assert.Equal([inUse], Scene.Roots);
        Assert.Null(PoolBase.Instance.GetPool("Oil"));
    }

    void RegisterPool(int copies)
    {
        Assets.RegisterTemplate(@"Prop\Prefabs\Oil", () => new SceneObject("Barrel").With(new Pooled(calls)));
        // Registered under its full path, the pool is then asked for by the last part, Oil.
        PoolBase.Instance.RegisterNewPool(@"Prop\Prefabs\Oil", copies);
    }

    sealed class Command(Action work) : ControllerBase
    {
        public override void Execute(object? data) => work();
    }

    sealed class Listener(string label, List<string> calls) : ViewBase
    {
        public override string Name => "View";

        public override void RegisterEvent() => attationEvent.Add("E");

        public override void HandleEvent(string eventName, object? data) => calls.Add($"{label} heard {data}");
    }

    sealed class Machine : AbsController
    {
        public Machine(params AbsState[] states) => SetUpStates(null!, states);
    }

    sealed class State(StateTypeEnum type, List<string> calls) : AbsState(type)
    {
        public override void OnEnter(int i) => calls.Add($"{mCurrenTypeEnum} entered {i}");

        public override void OnUpdate() => calls.Add($"{mCurrenTypeEnum} updated");

        /// <summary>
        /// Also names the machine's current type, which shows whether the change had already
        /// happened when the state was left.
        /// </summary>
        public override void OnExit() => calls.Add($"{mCurrenTypeEnum} left in {absController.GetCurrectType()}");
    }

    /// <summary>
    /// Records IsActive with each call, which shows that an object is readied while inactive and
    /// told of its spawn once active.
    /// </summary>
    sealed class Pooled(List<string> calls) : Component, IReusable
    {
        public void InitPool(object? args) => calls.Add("made");

        public void BeforeOnSpawn(object? args) => calls.Add($"readied {args} {IsActive}");

        public void OnSpawn() => calls.Add($"spawned {IsActive}");

        public void OnUnSpawn() => calls.Add($"returned {IsActive}");
    }
}
