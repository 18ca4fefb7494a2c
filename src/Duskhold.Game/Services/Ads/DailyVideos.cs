namespace Duskhold.Game;

/// <summary>The stored counters that ration rewarded videos by the calendar day.</summary>
public static class DailyVideos
{
    public static bool IsNewDay => Preferences.GetInt(Consts.S_PlayGameDate) != Consts.GetNowDay();

    /// <summary>Grants today's videos and ends any cool-down.</summary>
    public static void StartDay()
    {
        Preferences.SetInt(Consts.S_LookAdTimesCD, 0);
        Preferences.SetInt(Consts.S_PlayGameDate, Consts.GetNowDay());
        Preferences.SetInt(Consts.S_LookADTaskUpdateToady, Consts.LOOKADDELTA);
        Preferences.SetInt(Consts.S_LookAdTimesToday, Consts.LOOKADTIMES);
    }
}
