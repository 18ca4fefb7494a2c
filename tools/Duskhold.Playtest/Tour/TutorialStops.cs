/*
 * Plays the tutorial in one unbroken run, steering the player between fixed points in the level
 * and taking a numbered picture at each lesson. The steps depend on their order, since each walk
 * starts where the last one ended and the shop must be closed before the player moves on. Points
 * without a picture only bend the route.
 */
namespace Duskhold.Playtest;

/// <summary>The tutorial from its opening flight to its door, with a picture at each lesson.</summary>
static class TutorialStops
{
    public static void Route(Visit visit)
    {
        int taken = 0;
        void Snap(string name, float after)
        {
            GameDriver.Run(after);
            // The count rises before use, so the four flight pictures are tutorial-01 to
            // tutorial-04 and "move" is tutorial-05.
            visit.Snap($"tutorial-{++taken:00}-{name}");
        }

        void At(float x, float z, string name, float after = 1.2f)
        {
            LevelDriver.WalkTo(new Vector3(x, 0, z));
            Snap(name, after);
        }

        visit.EnterLevel(LevelIds.Tutorial);
        foreach (float seconds in (float[])[1.5f, 3.5f, 2.5f, 3])
            Snap("flight", seconds);
        LevelDriver.SitThroughIntro();
        Snap("move", 1);
        At(10, 0, "path");
        At(23, 0, "fire");
        At(40, 0, "zombies");
        Snap("aim", 3);
        At(72, 0, "run");
        At(100, 0, "drink");
        At(127, 0, "machine");
        LevelDriver.WalkTo(new Vector3(132, 0, 4));
        GameDriver.Tap(Key.E);
        Snap("shop", 1);
        LevelDriver.Hud.shop.CloseShop();
        GameDriver.Run(1);
        LevelDriver.WalkTo(new Vector3(148, 0, 1));
        At(148, 18, "lane");
        LevelDriver.WalkTo(new Vector3(148, 0, 38));
        At(168, 38, "grenade", after: 0.6f);
        GameDriver.Run(2);
        // A click needs a screen position, so the target, ten units further along x than the
        // player, is projected through the camera as it stands at this moment.
        GameDriver.Click(Camera.Main.WorldToScreen(new Vector3(178, 0, 38)), InputEvent.RightButton);
        GameDriver.Run(3);
        At(199, 38, "hunger");
        At(228, 38, "food", after: 0.6f);
        LevelDriver.WalkTo(new Vector3(255, 0, 38));
        At(255, 60, "depot");
        At(255, 81, "dark");
        GameDriver.Tap(Key.F);
        LevelDriver.WalkTo(new Vector3(267, 0, 87));
        At(267, 98, "yard");
        LevelDriver.WalkTo(new Vector3(255, 0, 106));
        LevelDriver.WalkTo(new Vector3(255, 0, 120));
        // No Snap follows, because Tour.Run takes the closing picture under the stop's plain name.
        GameDriver.Run(1);
    }
}
