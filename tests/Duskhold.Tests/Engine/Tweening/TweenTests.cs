/*
 * Checks tweens by starting them on a box in a running scene, playing time forward in frames and
 * comparing the values reached with ones worked out by hand. The fixture's constructor adds the
 * box at the start of a test. The cases cover easing and delay, the time scale, two tweens on one
 * value, the lifetime of a tween, paths, shakes, revealed texts and animations that change
 * direction.
 */
namespace Duskhold.Tests;

public class TweenTests : EngineTest
{
    readonly SceneObject box;

    public TweenTests() => box = Scene.Add(new SceneObject("Box"));

    [Fact]
    public void A_tween_eases_out_outlives_deactivation_and_completes_once()
    {
        int completions = 0;
        box.TweenY(4, 1).Delay(0.2f).OnComplete(() => completions++);
        box.Hide();
        Play(0.7f);
        // After the delay, 0.5 s of the 1 s tween has run. The default ease-out gives 4 * (1 - 0.5
        // * 0.5) = 3, where a linear tween would be at 2.
        Assert.Equal(3, box.Position.Y, 0.001f);
        Play(2);
        Assert.Equal((4, 1), (box.Position.Y, completions));
    }

    [Fact]
    public void Only_unscaled_tweens_move_while_the_game_stands_still()
    {
        Time.Scale = 0;
        box.TweenY(4, 1);
        box.TweenScale(2, 1).Unscaled();
        Play(1);
        Assert.Equal((0, 2), (box.Position.Y, box.LocalScale.X));
    }

    [Fact]
    public void The_later_tween_keeps_the_value_and_the_earlier_still_completes()
    {
        bool completed = false;
        box.TweenY(100, 2).OnComplete(() => completed = true);
        Play(0.1f);
        box.TweenY(-1, 0.2f);
        // Time now stands at 2.1 s, past the end of the first tween. It has lost the value to the
        // second one since 0.1 s, but its callback must still come.
        Play(2);
        Assert.Equal((-1, true), (box.Position.Y, completed));
    }

    [Fact]
    public void Tweens_die_with_their_target_and_their_scene()
    {
        SceneLoader.Register(0, () => []);
        SceneLoader.Load(0);
        box.OutlivesScene = true;
        var doomed = Scene.Add(new SceneObject("Doomed"));
        // The three have different owners: an object about to be destroyed, a material that
        // belongs to no scene object, and a box that survives the next load.
        Tween[] tweens = [doomed.TweenY(1, 9), new Material().TweenColor(Color.Black, 9), box.TweenY(1, 9)];
        doomed.Destroy();
        PlayFrames(2);
        Assert.Equal([false, true, true], tweens.Select(tween => tween.IsRunning));
        SceneLoader.Load(0);
        PlayFrames(1);
        Assert.Equal([false, false, true], tweens.Select(tween => tween.IsRunning));
    }

    [Fact]
    public void A_path_is_paced_by_its_length()
    {
        // The legs measure 1 and 3, so half the time covers 2 of 4 units: the whole first leg and
        // one unit of the second.
        box.TweenPath([new(1, 0, 0), new(1, 0, 3)], 1).Ease(Ease.Linear);
        Play(0.5f);
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 0, 1), box.Position), 0.001f);
    }

    [Fact]
    public void A_shake_moves_only_what_is_drawn_and_leaves_nothing_behind()
    {
        box.Shake(0.1f, 3);
        PlayFrames(2);
        Assert.Equal(Vector3.Zero, box.Position);
        Assert.NotEqual(Vector3.Zero, box.DrawnPosition);
        Play(0.2f);
        Assert.Equal(Vector3.Zero, box.DrawnPosition);
    }

    [Fact]
    public void Texts_are_revealed_from_the_left_with_their_tags_whole()
    {
        string typed = "", scrambled = "";
        // Tags take no time: half of the four letters is "ab", and the open tag is still closed.
        Tween.Typed(box, "a<b>bcd</b>", 1, text => typed = text).Ease(Ease.Linear);
        Tween.Scrambled(null, "abcd", 1, text => scrambled = text).Ease(Ease.Linear);
        Play(0.5f);
        Assert.Equal("a<b>b</b>", typed);
        Assert.Matches(@"^ab\d\d$", scrambled);
    }

    [Fact]
    public void An_animation_turns_round_where_it_is_and_completes_only_at_its_end()
    {
        int completions = 0;
        var grow = box.Add(TweenAnimation.Scale(0, 1, 1));
        grow.Completed += () => completions++;
        grow.PlayForward();
        Play(0.4f);
        grow.PlayBackward();
        // Turning back at 0.4 takes another 0.4 s to reach the start, which does not count as a
        // completion.
        Play(0.4f);
        Assert.Equal((0, 0), (box.LocalScale.X, completions));
        grow.PlayForward();
        Play(1);
        Assert.Equal((1, 1), (box.LocalScale.X, completions));
    }
}
