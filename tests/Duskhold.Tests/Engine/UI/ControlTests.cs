/*
 * Drives buttons, toggles, dropdowns, scroll lists, sticks and pointer areas with posted input
 * events, as a player would, on the canvas that the base class sets up. Events sent together
 * arrive in one frame, which is how clicks shorter than a frame are tried. Callbacks write names
 * or readings into a shared list, and most tests compare that list with the expected sequence, so
 * both a missing and a surplus reaction fail.
 */
namespace Duskhold.Tests;

public sealed class ControlTests : UiTest
{
    readonly List<string> heard = [];

    [Fact]
    public void The_front_button_takes_an_instant_click_and_a_press_that_ends_outside_is_none()
    {
        AddButton("back");
        var front = AddButton("front");
        Click(Middle);
        Send(InputEvent.PointerDown(Middle));
        Assert.Equal(ControlState.Pressed, front.State);
        // The default point is the corner of the screen, far from the button, so this release must
        // not count as a click.
        Send(InputEvent.PointerUp(default));
        front.Interactable = false;
        // The disabled front button still covers the one behind it, so "back" must not hear this
        // click.
        Click(Middle);

        Assert.Equal(["front"], heard);
    }

    [Fact]
    public void A_key_reaches_only_the_frontmost_button_that_is_shown_enabled_and_uncovered()
    {
        AddButton("pause", Key.Escape);
        var blocker = AddBlocker();
        var back = AddButton("back", Key.Escape);
        // The four taps in turn reach "back", nobody because "back" is disabled, nobody because
        // the blocker still covers "pause", and finally "pause".
        Tap(Key.Escape);
        back.Interactable = false;
        Tap(Key.Escape);
        back.Owner.Hide();
        Tap(Key.Escape);
        blocker.Hide();
        Tap(Key.Escape);

        Assert.Equal(["back", "pause"], heard);
    }

    [Fact]
    public void The_player_cannot_switch_off_the_chosen_toggle_of_a_group()
    {
        var group = new ToggleGroup();
        var first = Add(new Toggle { Group = group, IsOn = true });
        var second = Add(new Toggle { Group = group }, x: 200);
        Click(second.ScreenRect.Center);
        // The second click falls on the toggle that is already on. Without the group it would
        // switch off.
        Click(second.ScreenRect.Center);

        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void A_dropdown_folds_up_on_a_choice_or_a_click_elsewhere()
    {
        var list = Root.AddChild("List");
        Add(new Button(), x: 200, parent: list);
        var second = Add(new Button(), x: 400, parent: list);
        var dropdown = Add(new Dropdown { Options = ["72", "120"], Caption = Add(new Label()), List = list });
        Click(Middle);
        Click(second.ScreenRect.Center);
        Assert.Equal((1, "120", false), (dropdown.Value, dropdown.Caption.Text, list.Shown));

        // Reopens the list, so that the click in the screen's corner has something to fold up. The
        // choice made before must survive it.
        Click(Middle);
        Click(Vector2.One);
        Assert.Equal((1, false), (dropdown.Value, list.Shown));
    }

    [Fact]
    public void Dragging_an_entry_scrolls_its_list_instead_of_clicking_and_the_wheel_stops_at_the_end()
    {
        var entry = AddButton("entry");
        // Content 500 high in a view of 100 leaves 400 to scroll, so a drag of 40 gives a progress
        // of 0.1.
        var content = entry.Get<UiRect>().Pin(Anchor.Top, default, new Vector2(100, 500));
        var list = Add(new ScrollView { Content = content });
        entry.Owner.SetParent(list.Owner, keepWorldPose: false);

        // This point lies on the entry, which reaches 450 below the middle, but outside the view,
        // which ends at 50. The part cut off must not take clicks.
        Click(Middle - new Vector2(0, 80));
        Send(InputEvent.PointerDown(Middle), InputEvent.PointerMove(Middle + new Vector2(0, 40)));
        Assert.Equal(0.1f, list.Progress, 0.001f);
        Send(InputEvent.PointerUp(Middle + new Vector2(0, 40)), new InputEvent(InputKind.Wheel, Wheel: -50));
        Play(2);

        Assert.Equal(1, list.Progress, 0.001f);
        Assert.Empty(heard);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("covered")]
    [InlineData("unfocused")]
    public void Nothing_stays_held_once_it_is_out_of_reach(string how)
    {
        var run = Add(new PointerArea { HotKey = Key.Shift }, x: 200);
        var move = Add(new Stick { Keys = [StickKeys.Wasd] }, x: 400);
        var fire = Add(new Stick());
        run.Released += () => heard.Add("run");
        move.Released += () => heard.Add("move");
        // Reads the stick inside the callback: after an interruption its axes are already back at
        // zero when the release is announced.
        fire.Released += () => heard.Add($"fire {fire.Horizontal} {fire.WasInterrupted}");
        Send(InputEvent.KeyDown(Key.Shift), InputEvent.KeyDown(Key.W));
        Send(InputEvent.PointerDown(Middle + new Vector2(30)));

        if (how == "hidden")
            Root.Hide();
        else if (how == "covered")
            AddBlocker();
        else
            Input.Post(new InputEvent(InputKind.FocusLost));
        PlayFrames(3);

        Assert.Equal(["run", "move", "fire 0 True"], heard);
        Assert.Equal(Vector2.Zero, move.Axes);
    }

    [Fact]
    public void Two_fingers_hold_two_sticks_and_one_lifted_over_a_zone_is_still_in_it()
    {
        const int Thumb = InputEvent.FirstFinger, Index = Thumb + 1;
        var (move, grenade) = (Add(new Stick(), x: -300), Add(new Stick()));
        var zone = Add(new PointerArea(), y: 200);
        grenade.Released += () => heard.Add($"{grenade.Vertical} {zone.IsHovered}");
        Send(InputEvent.PointerDown(Middle - new Vector2(325, 0), Thumb), InputEvent.PointerDown(Middle, Index));
        // The finger ends 200 above the centre of a stick whose half size is 50, so the axis is
        // capped at 1. The finger still belongs to the stick, yet the zone counts as hovered.
        Send(InputEvent.PointerMove(zone.ScreenRect.Center, Index));
        Send(InputEvent.PointerUp(zone.ScreenRect.Center, Index));

        // The thumb went down 25 left of its stick's centre, half of the 50 to its edge, and the
        // other finger must not have disturbed it.
        Assert.Equal(new Vector2(-0.5f, 0), move.Axes);
        Assert.Equal(["1 True"], heard);
    }

    [Fact]
    public void An_instant_click_on_the_world_pushes_the_stick_for_a_step_but_one_on_a_button_does_not()
    {
        var button = AddButton("button");
        var fire = Add(new Stick { WorldButton = InputEvent.LeftButton, CursorToAxes = _ => Vector2.UnitX }, x: 300);
        fire.Released += () => heard.Add($"released at {fire.Horizontal} after {Time.StepCount} step");

        // Posted without the helper, which would play a frame of its own at the default rate.
        // Press and release share one short frame, so the stick has to hold its push until a step
        // has seen it.
        Input.Post(InputEvent.PointerDown(Vector2.One));
        Input.Post(InputEvent.PointerUp(Vector2.One));
        PlayFrames(4, fps: 120);
        Click(button.ScreenRect.Center);
        PlayFrames(2);

        Assert.Equal(["released at 1 after 1 step", "button"], heard);
    }

    /// <summary>
    /// Sits at the middle of the canvas, so buttons added one after another overlap and the last
    /// one is in front.
    /// </summary>
    Button AddButton(string name, params Key[] keys) =>
        Add(new Button { HotKeys = keys }).OnClick(() => heard.Add(name));
}
