namespace Duskhold.Tests;

public sealed class YardTests : GameTest
{
    const float Fence = 13;

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void The_camera_frames_each_showcase_between_the_panels_and_comes_home(int width, int height)
    {
        (string Button, string Tag)[] showcases =
        [
            ("HubRoster", HubTags.RolePoint), ("HubSlot0", HubTags.WeaponPoint),
            ("HubCatalogue", HubTags.EnemyPoint), ("HubSearch", HubTags.Vehicle),
        ];
        Screen.Size = new Vector2(width, height);
        GameDriver.EnterHub();
        HubDriver.GoToMenu();
        foreach (var (button, tag) in showcases)
        {
            HubDriver.Press(button);
            AssertInMiddle(tag);
            HubDriver.Back();
            AssertInMiddle(HubTags.RolePoint);
        }

        Assert.Null(Control.At(PixelOf(HubTags.Television)));

        void AssertInMiddle(string tag)
        {
            Assert.InRange(PixelOf(tag).X / width, 0.45f, 0.55f);
            Assert.InRange(PixelOf(tag).Y / height, 0.1f, 0.6f);
        }
    }

    [Fact]
    public void The_crowd_stays_beyond_the_fence_and_neither_dies_out_nor_piles_up()
    {
        GameDriver.EnterHub();
        for (int look = 0; look < 60; look++)
        {
            GameDriver.Run(5, fps: 10);
            var crowd = Scene.FindAll<CZ_ZombieBehavior>();
            Assert.InRange(crowd.Count, 2, 25);
            Assert.All(crowd, zombie => Assert.True(zombie.Position.Z > Fence));
        }

        Assert.True(Scene.FindAll<MainCityZombie>().Single().effect.Shown);
    }

    [Fact]
    public void A_click_sets_off_a_blast_in_the_street_but_not_through_the_television_or_a_panel()
    {
        GameDriver.EnterHub();
        HubDriver.GoToMenu();
        var street = Camera.Main.WorldToScreen(new Vector3(-4, 0, Fence + 6));

        Assert.True(ClickBlasts(street));
        Assert.False(ClickBlasts(PixelOf(HubTags.Television)));
        Assert.True(HubDriver.Hub.lookAd.Owner.Shown);
        Assert.False(ClickBlasts(street));

        static bool ClickBlasts(Vector2 pixel)
        {
            GameDriver.Run(EffectKit.ExplosionSeconds + 1);
            GameDriver.Send(InputEvent.PointerMove(pixel));
            GameDriver.Click(pixel);
            return Scene.FindAll<CZ_Detach>().Count > 0;
        }
    }

    static Vector2 PixelOf(string tag) => Camera.Main.WorldToScreen(Scene.FindByTag(tag).Position);
}
