/*
 * Follows the cool-down that closes the television's collider until the next video may be watched.
 * The seconds left live in the preferences, so the tests set and read them there while the hub
 * counts them down. StartCoolDown comes first in each test, and Clock stands in for the time spent
 * away or closed.
 */
namespace Duskhold.Tests;

/// <summary>The main object's countdown to the television's next video.</summary>
public sealed class CoolDownTests : HubTest
{
    static SceneObject Television => Scene.FindByTag(HubTags.Television);

    static bool IsVideoOffered => Television.Get<Collider>().Enabled;

    static int SecondsLeft => Preferences.GetInt("LookAdTimesCD");

    [Fact]
    public void The_television_shows_each_second_of_its_cool_down_and_then_opens()
    {
        StartCoolDown(3);

        foreach (string shown in new[] { "00:02", "00:01", "00:00" })
        {
            Assert.False(IsVideoOffered);
            // Slightly more than a second, so that each round surely passes one tick. The surplus
            // of three rounds, 0.12 seconds, is too small for another.
            GameDriver.Run(1.04f);
            Assert.Equal(shown, Television.Child("3DText").Get<WorldText>().Text);
        }

        Assert.Equal((true, 0), (IsVideoOffered, SecondsLeft));
    }

    /// <summary>
    /// Three minutes away take 180 from 300 and leave 120, and a clock set back by three minutes
    /// counts the same. The rest stops at zero, and a full day away also brings the day's videos
    /// from 4 to 10.
    /// </summary>
    [Theory]
    [InlineData(300, 3, 120, 4)]
    [InlineData(300, -3, 120, 4)]
    [InlineData(120, 3, 0, 4)]
    [InlineData(300, 24 * 60, 0, 10)]
    public void Time_spent_away_counts_toward_the_cool_down(int coolDown, int minutesAway, int left, int videos)
    {
        StartCoolDown(coolDown);
        Preferences.SetInt("S_LookAdTimesToday", 4);

        GameDriver.Send(new InputEvent(InputKind.FocusLost));
        Clock.Set(Clock.Now.AddMinutes(minutesAway));
        GameDriver.Send(new InputEvent(InputKind.FocusGained));

        Assert.Equal((left, videos), (SecondsLeft, Preferences.GetInt("S_LookAdTimesToday")));
        Assert.Equal(left == 0, IsVideoOffered);
    }

    [Fact]
    public void Closing_the_game_takes_only_the_time_it_was_closed_off_the_cool_down()
    {
        StartCoolDown(300);
        var (saved, closed) = (Preferences.Store, Clock.Now);

        GameDriver.Boot(() =>
        {
            // Putting the old store back makes this boot a restart of the same game, one minute
            // later: 300 less 60 leaves 240.
            Preferences.Store = saved;
            Clock.Set(closed.AddMinutes(1));
        });

        Assert.Equal(240, SecondsLeft);
    }

    static void StartCoolDown(int seconds)
    {
        Arrive();
        Preferences.SetInt("LookAdTimesCD", seconds);
        Hub.lookAd.CloseTv();
        Game_Zuk.instance.GetLookAdTime();
    }
}
