/*
 * Tries input that gets in its own way, such as running during a reload or random presses of
 * movement, reload, switch and fire. After a random burst the controls are released, time passes,
 * and the game must have returned to its resting state and still be able to shoot. Scenes are
 * played on the firing range, whose model, player and HUD are shared by the helpers here.
 */
using static Duskhold.Playtest.FiringRange;

namespace Duskhold.Tests;

public class MashingTests : GameTest
{
    static readonly Key[] Keys = [Key.W, Key.D, Key.Shift, Key.R, Key.Q];

    [Fact]
    public void A_reload_broken_off_by_a_run_goes_on_when_the_runner_stops()
    {
        Enter("AK47");
        Fire(Vector3.Forward * 8, 0.3f, then: 0.2f);
        // Shift alone does not move the player, so the reload can begin. Adding D turns it into a
        // run, which breaks the reload off.
        GameDriver.Send(InputEvent.KeyDown(Key.Shift));
        GameDriver.Tap(Key.R);
        Input.Post(InputEvent.KeyDown(Key.D));
        Play(0.5f);
        Input.Post(InputEvent.KeyUp(Key.D));
        Play(3);
        Assert.Equal(Model.maxClip["AK47"], Model.currectClip["AK47"]);
    }

    [Theory]
    [InlineData("WUZI", "DBS", 30)]
    [InlineData("Flamethrower", "AWP", 120)]
    [InlineData("RPG", "M134", 50)]
    public void However_the_controls_are_mashed_nothing_is_left_stuck(string first, string second, int fps)
    {
        Enter(first, second);
        Hud.timeSystemUI.Enabled = false;
        var dice = new Dice(fps);
        for (int round = 0; round < 15; round++)
        {
            Restock(dice);
            Mash(dice, fps);
            // Gives whatever the burst began, such as a reload or an aimed shot, time to finish
            // before the checks.
            Play(10, fps);
            Assert.False(Model.isReload);
            Assert.Equal(Player.showWeaponPoint, Player.GetWeapon().Parent);
            Assert.Equal(60, Camera.Main.FieldOfView);
            Assert.Empty(Scene.FindAll<PrewarmEffect>());

            int clip = Model.currectClip[Model.currectWeaponName];
            // The state may look right while the weapon no longer answers, so a real shot has to
            // cost ammunition.
            Fire(Player.Position + Vector3.Forward * 6, 0.4f, then: 0.1f);
            Assert.True(Model.currectClip[Model.currectWeaponName] < clip, $"No shot after round {round}.");
            Play(3, fps);
        }
    }

    /// <summary>Nearly empty clips and little breath, so that reloads and runs get in each other's way.</summary>
    static void Restock(Dice dice)
    {
        Player.Position = Vector3.Zero;
        Player.UseFood(100);
        Player.currectVit = dice.Range(0, 20);
        Model.AddGrenade(1);
        Model.AmmoMax();
        Model.currectClip[Model.weapon1Name] = dice.Range(0, 2);
        Model.currectClip[Model.weapon2Name] = dice.Range(0, 3);
        // The clips were written straight into the model, so the display is brought up to date
        // afterwards.
        Hud.UpDateChangeWaponUI();
    }

    static void Mash(Dice dice, int fps)
    {
        for (int i = 0; i < 14; i++)
        {
            var cursor = new Vector2(dice.Range(350, 950), dice.Range(200, 550));
            var (key, button) = (dice.Pick(Keys), dice.Range(0, 2));
            // A control that is held gets released and a free one gets pressed, so each event
            // changes something.
            var keyKind = Input.IsHeld(key) ? InputKind.KeyUp : InputKind.KeyDown;
            var buttonKind = Input.IsPointerHeld(button) ? InputKind.PointerUp : InputKind.PointerDown;
            Input.Post(dice.Percent(70) ? new(keyKind, key) : new(buttonKind, Pointer: button, Position: cursor));
            // Waits from a single frame up to about half a second, which lets presses overlap in
            // different phases of an action.
            PlayFrames(dice.Range(1, fps / 2), fps);
        }

        // A control hit an odd number of times would still be down and spoil the checks that
        // follow.
        Array.ForEach(Keys, key => Input.Post(InputEvent.KeyUp(key)));
        Input.Post(InputEvent.PointerUp(Input.MousePosition, InputEvent.LeftButton));
        Input.Post(InputEvent.PointerUp(Input.MousePosition, InputEvent.RightButton));
    }
}
