namespace Duskhold.Playtest;

/// <summary>Stored profiles to boot with. Each replaces whatever is in <see cref="Preferences"/>.</summary>
public static class Profiles
{
    /// <summary>A player who has just finished the tutorial, in the system's language.</summary>
    public static void Graduate()
    {
        UserModel.WriteNewProfile();
        Preferences.SetString(Consts.S_Language, Languages.ForLocale(Platform.Current.SystemLanguage));
        Preferences.SetInt(Consts.S_IsFristGame, 1);
    }

    /// <summary>A player with money, some survivors and weapons, every map open and much still to win.</summary>
    public static void Veteran()
    {
        Graduate();
        Preferences.SetInt(Consts.S_Gold, 86_400);
        Preferences.SetInt(Consts.S_Gem, 2_350);
        foreach (string unlocked in LevelIds.Survival.Concat([LevelIds.Defense, "C10002", "C10005", "C10009"]))
            Preferences.SetString(unlocked, "true");
        foreach (var (weapon, level) in new[] { ("WUZI", 3), ("DBS", 2), ("M9", 1), ("AK47", 2), ("Crossbow", 1) })
            Preferences.SetInt(weapon, level);
        foreach (var (map, hours) in LevelIds.Survival.Zip([132, 77, 41, 19]))
        {
            Preferences.SetInt(map + "Hour", hours);
            Preferences.SetInt(map + "Score", hours * 385);
        }

        Preferences.SetInt(Consts.S_DefWaveNumber, 8);
        Preferences.SetInt(Consts.S_PlayLeftGameTimes, 23);
        Preferences.SetInt(Consts.S_DeadNumber, 17);
    }

    /// <summary>A veteran who has also cleared films, met half the zombies and begun the calendar.</summary>
    public static void Seasoned()
    {
        Veteran();
        Preferences.SetInt(Consts.S_SingInTimes, 2);
        Preferences.SetInt(Consts.S_MoneyTaskTargetRate, 19);
        int[] filmProgress = [4, 4, 3, 2, 1];
        foreach (var (film, progress) in TextXMLTool.instatce.GetFilmArges().Zip(filmProgress))
            Preferences.SetInt(film.filmName, progress);
        Preferences.SetInt(Consts.S_MaxFilm, filmProgress.Length);

        var met = TextXMLTool.instatce.GetEnemyList(TextXMLTool.OrdinaryEnemyTable).Take(17);
        foreach (var (index, id) in met.Index())
        {
            Preferences.SetInt(id + "Num", 412 / (index + 1));
            Preferences.SetInt(id + "Kill", (index + 1) % 4);
        }
    }
}
