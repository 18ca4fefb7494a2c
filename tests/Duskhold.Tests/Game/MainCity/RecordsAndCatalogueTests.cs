/*
 * Checks what the hub tells about past play: the nemesis, the record rows with their screenshot,
 * and the catalogue of zombies. The stored counts end in Kill for deaths by a zombie and in Num
 * for kills of it.
 */
namespace Duskhold.Tests;

public sealed class RecordsAndCatalogueTests : HubTest
{
    /// <summary>
    /// 30001 has killed the player 4 times. With 3 deaths 30006 stays behind it, with 4 the tie
    /// goes to the later 30006, and with 5 it leads but has no kill against it, so the name stays
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "30001")]
    [InlineData(4, 1, "30006")]
    [InlineData(5, 0, "??????")]
    public void The_nemesis_is_the_later_of_the_worst_killers_if_it_was_ever_killed(int deaths, int kills, string id)
    {
        Arrive(("30001Kill", 4), ("30001Num", 9), ("30006Kill", deaths), ("30006Num", kills));

        Assert.Equal(id, Title.GetEnemyName());
    }

    [Fact]
    public void The_records_show_the_stored_counts_and_share_a_screenshot()
    {
        AtMenu(("1002Hour", 77), ("DeadNumber", 5), ("OilBoomTimes", 12));
        Press("TitleText", "RecordsShareButton");

        TitleToggle[] rows = [Hub.title.LeftTime1002, Hub.title.deadTimes, Hub.title.oilBoom];
        Assert.Equal(["77 h", "5 ×", "12"], rows.Select(row => row.text2.Text));
        Assert.EndsWith("shared img.png", Assert.Single(Machine.Captures));

        // No address to share is set.
        Hub.title.StartScreenShoot();
        GameDriver.Frames(2);
        Assert.EndsWith("Title.png", Machine.Captures[^1]);
    }

    [Fact]
    public void The_catalogue_tells_of_a_zombie_only_once_one_was_killed()
    {
        AtMenu(("30001Kill", 2), ("30004Num", 7));
        var book = Hub.enemytitle;
        Press("HubCatalogue");
        Assert.Equal((false, "0", "2"), (book.onGo.Shown, book.killNumText.Text, book.killYouNumber.Text));

        // Only 30004 has a kill stored, so exactly one entry may be without its question mark;
        // Single fails on a second.
        GameDriver.Click(book.enemybtns.Single(entry => !entry.wenhao.Shown).Get<Button>());
        Assert.Equal((Localized.Text("Name30004"), "7"), (book.enemyName.Text, book.killNumText.Text));
        var stand = Scene.FindByTag(HubTags.EnemyPoint);
        // Single also fails if the model shown before is still active on the stand.
        Assert.Equal("30004(Clone)", stand.GetAllInTree<EnemyBase>().Single(model => model.IsActive).Owner.Name);
    }

    /// <summary>
    /// Health gains a bar just past 300, and values as large as 5001 still give ten.
    /// </summary>
    [Theory]
    [InlineData(300, 2, 7, 1, 25.5f, 2)]
    [InlineData(301, 3, 16, 2, 19.5f, 2)]
    [InlineData(5001, 10, 200, 10, 9, 1)]
    public void Stats_become_bars_of_ten(int hp, int hpBar, int power, int powerBar, float speed, int speedBar) =>
        Assert.Equal(
            (hpBar, powerBar, speedBar), (EnemyTitle.HpLv(hp), EnemyTitle.AttackLv(power), EnemyTitle.SpeedLv(speed)));
}
