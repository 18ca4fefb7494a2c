/*
 * Checks on screen rectangles that the achievement pop-up keeps clear of the loading text, the
 * weapon belt and the middle of a stopped game. Each test waits until the player is signed in
 * before unlocking anything, because that decides where the pop-up stands. PopUp, TextRect and
 * Overlap then turn the scene into rectangles to compare.
 */
namespace Duskhold.Tests;

public sealed class ToastTests : GameTest
{
    const string Flag = Consts.Ach_LeftOneDay;

    /// <summary>
    /// True carries a pop-up over from the scene before; false has it appear on the loading screen
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_achievement_pop_up_never_covers_the_loading_screens_text(bool earnedBeforeIt)
    {
        GameDriver.Boot();
        GameDriver.RunUntil(() => GooglePlayManager.Authenticated);
        if (earnedBeforeIt)
        {
            Achievements.Unlock(Flag);
            GameDriver.Run(1);
            // Y grows upwards, so a centre below half the height is the lower part of the screen.
            Assert.True(PopUp()!.Value.Center.Y < Screen.Size.Y / 2, "A signed-in player has them at the foot.");
        }

        Game_Zuk.instance.LoadScene(SceneIds.Loading);
        GameDriver.Frames(1);
        if (!earnedBeforeIt)
            Achievements.Unlock(Flag);
        int framesShown = 0;
        while (SceneLoader.ActiveIndex == SceneIds.Loading)
        {
            // Drawing settles the places of texts that are sized by their words.
            Canvas.DrawAll(new Overlay());
            var writing = Scene.FindByName("UILoading").GetAllInTree<Label>()
                .Where(label => label.IsActive && label.Text.Length > 0)
                .Select(TextRect);
            if (PopUp() is { } popUp)
            {
                framesShown++;
                Assert.DoesNotContain(writing, text => Overlap(text, popUp));
            }

            GameDriver.Frames(1);
        }

        // Without a pop-up the loop compares nothing, so it must have been up for more than
        // StepRate frames.
        Assert.True(framesShown > GameDriver.StepRate, $"Shown on the loading screen for {framesShown} frames.");
    }

    [Fact]
    public void In_a_level_an_achievement_pop_up_stands_above_the_weapon_belt()
    {
        GameDriver.EnterLevel("1001");
        GameDriver.RunUntil(() => GooglePlayManager.Authenticated);
        LevelDriver.SitThroughIntro();
        Achievements.Unlock(Flag);
        GameDriver.Run(1);

        var popUp = PopUp()!.Value;
        var belt = Scene.FindByName("Weapons").Get<UiRect>().ScreenRect;
        Assert.True(popUp.Center.Y < Screen.Size.Y / 2, "A signed-in player has them at the foot.");
        Assert.False(Overlap(popUp, belt), $"The pop-up at {popUp} covers the weapon belt at {belt}.");

        // A panel that stops the game fills the middle, so one earned then keeps to the foot below it.
        GameDriver.Run(6);
        GameDriver.Tap(Key.Escape);
        Achievements.Unlock(Consts.Ach_FirstDead);
        GameDriver.Frames(GameDriver.StepRate);
        var stopped = Scene.TryFindByName(Consts.Ach_FirstDead + "Name")!.Parent!.Get<UiRect>().ScreenRect;
        // The first rectangle was measured before the stop, and the second pop-up must lie wholly
        // beneath it.
        Assert.True(stopped.Max.Y < popUp.Min.Y, $"Stopped, the pop-up stands at {stopped}.");
    }

    /// <summary>
    /// Finds the panel as the parent of its name text; null while no pop-up is up.
    /// </summary>
    static Rect? PopUp() => Scene.TryFindByName(Flag + "Name")?.Parent!.Get<UiRect>().ScreenRect;

    /// <summary>Where a label's text is drawn, on a screen of the reference size.</summary>
    static Rect TextRect(Label label)
    {
        var box = label.Owner.Get<UiRect>().ScreenRect;
        // Alignment shares out the spare room: a text 80 wide in a box of 200, aligned at 0.5,
        // starts 60 in.
        var corner = box.Min + (box.Size - label.TextSize) * label.Alignment;
        return new Rect(corner, corner + label.TextSize);
    }

    /// <summary>
    /// Rectangles that only touch at an edge do not overlap.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
