/*
 * Checks the fixed step of a fiftieth of a second against frames of other lengths, the drawn
 * positions between steps, and the waits of routines. Witness objects count steps and frames or
 * move in EachStep, while Play and PlayFrames advance the clock at a chosen frame rate. Time.Scale
 * slows steps and game-time waits but not frames or real-time waits.
 */
namespace Duskhold.Tests;

public sealed class TimeTests : EngineTest
{
    [Theory]
    [InlineData(30, 1, 500)]
    [InlineData(120, 1, 500)]
    [InlineData(60, 0.2f, 100)]
    [InlineData(60, 0, 0)]
    [InlineData(1, 1, 100)] // Each stall counts as a fifth of a second.
    public void Ten_seconds_hold_the_same_steps_at_any_frame_rate(int fps, float scale, int steps)
    {
        var witness = Spawn(new Witness());
        Time.Scale = scale;

        Play(10, fps);

        Assert.Equal(steps, witness.Calls.Count(call => call == "step"));
        Assert.Equal(10 * fps, witness.Calls.Count(call => call == "frame"));
    }

    /// <summary>
    /// At 30 fps a frame can hold two steps and at 120 fps many hold none, yet each of the 20 full
    /// spans of fifty frames must open the gate exactly once.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(120)]
    public void A_gate_on_every_nth_frame_opens_once_each_time_inside_a_step(int fps)
    {
        int opened = 0;
        Spawn(new Witness { EachStep = () => opened += Time.EveryNthFrame(50) ? 1 : 0 });

        PlayFrames(1010, fps);

        Assert.Equal(20, opened);
    }

    [Fact]
    public void What_moves_in_steps_is_drawn_moving_evenly_with_what_it_carries()
    {
        var mover = Spawn(new Witness());
        var carried = mover.Owner.AddChild("Camera", Vector3.Up);
        mover.EachStep = () => mover.Position += Vector3.Right * 6 * Time.Delta;
        PlayFrames(10, fps: 120);

        // A step moves 0.12 units, but at 120 fps many frames have no step. Drawn positions are
        // spread between steps, so each frame must show 0.05, for the child as well.
        for (int frame = 0; frame < 24; frame++)
        {
            float before = carried.DrawnPosition.X;
            PlayFrames(1, fps: 120);
            Assert.Equal(6f / 120, carried.DrawnPosition.X - before, tolerance: 1e-3f);
        }
    }

    [Fact]
    public void A_jump_is_drawn_as_a_jump()
    {
        var mover = Spawn(new Witness());
        mover.EachStep = () => mover.Position = new Vector3(100, 0, 0);

        // Three frames last 0.025 s, little more than one step, so a jump that was smoothed would
        // still be drawn on its way.
        PlayFrames(3, fps: 120);

        Assert.Equal(100, mover.Owner.DrawnPosition.X);
    }

    [Fact]
    public void A_routine_begins_at_once_and_waits_in_game_time_unless_told_otherwise()
    {
        var done = new List<string>();
        Time.Scale = 0;
        Spawn(new Witness()).Run(Steps());
        Assert.Equal(["begun"], done);

        Play(5);
        Assert.Equal(["begun", "real"], done);
        // At a fifth of normal speed one game second takes 5 real ones: 4.9 s are too few, and 0.2
        // s more are enough.
        Time.Scale = 0.2f;
        Play(4.9f);
        Assert.Equal(2, done.Count);
        Play(0.2f);
        Assert.Equal(["begun", "real", "game"], done);

        IEnumerable<Wait> Steps()
        {
            done.Add("begun");
            yield return Wait.RealSeconds(1);
            done.Add("real");
            yield return Wait.Seconds(1);
            done.Add("game");
        }
    }

    [Fact]
    public void A_routine_ends_with_its_objects_deactivation_but_not_with_its_components_switch()
    {
        var done = new List<string>();
        var (blinked, switchedOff) = (Spawn(new Witness()), Spawn(new Witness()));
        blinked.After(1, () => done.Add("blinked"));
        switchedOff.After(1, () => done.Add("switched off"));

        blinked.Owner.Hide();
        // A routine begun on a hidden object is dropped, not kept until the object is shown.
        blinked.After(1, () => done.Add("begun while hidden"));
        blinked.Owner.Show();
        switchedOff.Enabled = false;
        Play(2);

        Assert.Equal(["switched off"], done);
    }
}
