/*
 * Plays fights on the firing range with real input events and reads the outcome from the game's
 * model, the player and the objects in the scene. A test enters with a weapon or a role, posts
 * presses and releases, lets game time pass and then checks ammunition, damage, supplies or the
 * weapon in hand. Waits are set just before and just after a limit, so a changed duration shows up
 * as a failure.
 */
using static Duskhold.Playtest.FiringRange;

namespace Duskhold.Tests;

public class CombatControlTests : GameTest
{
    static readonly Vector3 Ahead = Vector3.Forward * 8;

    /// <summary>
    /// Looks up the weapon in hand at the moment of the call, so its meaning changes after a
    /// switch.
    /// </summary>
    static int Clip => Model.currectClip[Model.currectWeaponName];

    [Theory]
    [InlineData("M500", 30)]
    [InlineData("M500", 120)]
    [InlineData("M9", 30)]
    [InlineData("UTS15", 120)]
    public void A_click_shorter_than_a_frame_fires_one_round_at_the_cursor(string weapon, int fps)
    {
        Enter(weapon);
        // Given enough health to survive the hit, so that the loss can be read afterwards.
        var behind = Zombie(new Vector3(-9, 0, -5), hp: 5000);
        int full = Clip;
        Input.Post(InputEvent.PointerDown(PixelOf(behind.Position)));
        Input.Post(InputEvent.PointerUp(PixelOf(behind.Position)));
        Play(1.5f, fps);
        Assert.Equal(full - 1, Clip);
        Assert.True(behind.currectHp < 5000);
    }

    [Theory]
    [InlineData(4, 740)]
    [InlineData(1330, 400)]
    [InlineData(560, 4)]
    public void Shots_pass_under_the_cursor_at_the_edges_while_walking(int x, int y)
    {
        Enter("M9");
        var cursor = new Vector2(x, y);
        Input.Post(InputEvent.KeyDown(Key.D));
        Play(1);
        Input.Post(InputEvent.PointerDown(cursor));
        GameDriver.RunUntil(() => Scene.FindAll<ManyRemoteEffect>().Count > 0);
        var shot = Scene.FindAll<ManyRemoteEffect>()[0];
        // The shot flies at a certain height, so the place meant is where the ray through the
        // cursor crosses that height, not where it meets the ground.
        var pointedAt = Camera.Main.ScreenToRay(cursor).AtHeight(CursorAim.ShotHeight)!.Value;
        Assert.InRange(Vector3.Angle(shot.Owner.Forward, (pointedAt - shot.Position).Flat), 0, 2);
    }

    [Fact]
    public void Automatic_fire_keeps_its_rate_blocks_switching_and_goes_on_through_a_reload()
    {
        Enter("M9");
        Input.Post(InputEvent.PointerDown(PixelOf(Ahead)));
        Play(0.56f);
        // The trigger is still held, so this switch must be refused. It stays held to the end,
        // which is why firing resumes after the reload without a new press.
        GameDriver.Tap(Key.Q);
        Assert.Equal(("M9", 12), (Model.currectWeaponName, Clip));
        GameDriver.RunUntil(() => Model.isReload);
        GameDriver.RunUntil(() => !Model.isReload, patience: 4);
        Play(0.4f);
        Assert.Equal(13, Clip);
    }

    [Fact]
    public void An_aimed_weapon_cools_down_and_losing_focus_calls_its_shot_off()
    {
        Enter("AWP");
        Fire(Ahead, 0.1f, then: 0.1f);
        // Comes 0.2 s after the first press, during the cooldown, and must cost no round. The
        // longer wait afterwards lets the weapon recover before it is aimed again.
        Fire(Ahead, 0.1f, then: 0.8f);
        Assert.Equal(5, Clip);

        Input.Post(InputEvent.PointerDown(PixelOf(Ahead)));
        Play(1);
        // The view is widened from its usual 60 while the shot is being aimed.
        Assert.Equal(90, Camera.Main.FieldOfView);
        Input.Post(new InputEvent(InputKind.FocusLost));
        Play(0.1f);
        Assert.Equal(5, Clip);
        Assert.Empty(Scene.FindAll<Infrared>());
    }

    [Theory]
    [InlineData("C10001", 6)]
    [InlineData(RoleIds.QuickHands, 2)]
    public void Switching_back_has_to_wait(string role, float seconds)
    {
        Enter("WUZI", role: role);
        GameDriver.Tap(Key.Q);
        // For a limit of 6 s the second tap comes at 5.7 s and is refused, and the third comes at
        // 6.1 s and works.
        Play(seconds - 0.3f);
        GameDriver.Tap(Key.Q);
        Assert.Equal("DBS", Model.currectWeaponName);
        Play(0.4f);
        GameDriver.Tap(Key.Q);
        Assert.Equal("WUZI", Player.currectWeapon.staticInfo.weaponName);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(120)]
    public void An_empty_clip_is_reloaded_unasked_at_any_frame_rate(int fps)
    {
        Enter("WUZI");
        Model.currectClip["WUZI"] = 0;
        // Three seconds plus 150 frames: 10.5 s at 20 frames per second, 8 s at 30 and 4.25 s at
        // 120.
        PlayFrames(150 + 3 * fps, fps);
        Assert.Equal(30, Clip);
    }

    /// <summary>
    /// More targets mean less damage for each, and of twelve zombies two go unhurt.
    /// </summary>
    [Theory]
    [InlineData(3, 150, 3)]
    [InlineData(4, 120, 4)]
    [InlineData(12, 75, 10)]
    public void A_grenade_lands_under_the_cursor_and_shares_its_power_out(int count, int loss, int hurt)
    {
        Enter("WUZI");
        var target = new Vector3(-11, 0, 6);
        var crowd = Crowd(count, target, radius: 3, hp: 1000);
        Input.Post(InputEvent.PointerDown(PixelOf(target, height: 0), InputEvent.RightButton));
        Input.Post(InputEvent.PointerUp(PixelOf(target, height: 0), InputEvent.RightButton));
        Play(1.5f);
        Assert.InRange(Vector3.Distance(target, Scene.FindAll<Grenade>()[0].effectB.Position), 0, 0.1f);
        Assert.Equal(
            Enumerable.Repeat(loss, hurt), crowd.Select(zombie => 1000 - zombie.currectHp).Where(lost => lost > 0));
        Assert.Equal(1, Model.m_GrenadeNumber);

        var blast = Scene.FindAll<Grenade>()[0].effectB;
        Assert.True(blast.Shown);
        Play(3);
        Assert.False(blast.Shown, "The blast is over once its smoke has cleared.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_throw_called_off_or_broken_off_keeps_the_grenade(bool overCancelZone)
    {
        Enter("WUZI");
        GameDriver.Send(InputEvent.PointerDown(PixelOf(Ahead), InputEvent.RightButton));
        Assert.True(Hud.grenadeUI.isUse);
        var zone = Hud.grenadeUI.NoGrende.Get<UiRect>().ScreenRect.Center;
        GameDriver.Send(overCancelZone ? InputEvent.PointerMove(zone) : new InputEvent(InputKind.FocusLost));
        // After a loss of focus this release belongs to a throw that has already ended, and it
        // must not start or finish one.
        GameDriver.Send(InputEvent.PointerUp(zone, InputEvent.RightButton));
        Play(1);
        Assert.Equal((2, false), (Model.m_GrenadeNumber, Player.playerController.isUserGreade));
    }

    [Fact]
    public void A_consumable_locks_its_button_for_five_seconds()
    {
        Enter("WUZI");
        // The taps come at 0, 4.8 and 5.1 s. The first uses one of three drinks, the second meets
        // the lock and the third uses another.
        foreach (var (wait, drinksLeft) in new[] { (4.8f, 2), (0.3f, 2), (0f, 1) })
        {
            GameDriver.Tap(Key.Digit2);
            Assert.Equal(drinksLeft, Model.m_DrinkNumber);
            Play(wait);
        }
    }

    [Fact]
    public void The_flashlight_takes_its_spares_goes_dark_and_comes_back_with_a_battery()
    {
        Enter("WUZI");
        GameDriver.Tap(Key.F);
        for (int spares = 2; spares >= 0; spares--)
        {
            // Nearly drains the battery, so that the next moments use it up and force a change.
            Model.LightPower = 1;
            Play(0.4f);
            Assert.Equal((spares, true), (Model.m_BatteryNumber, Player.isOpenLight));
        }

        Model.LightPower = 1;
        Play(0.4f);
        Assert.False(Player.isOpenLight);
        // Picking up a battery relights the lamp without another press of its key.
        Player.IsPickProp(propType.Battery);
        Assert.True(Player.isOpenLight);
    }
}
