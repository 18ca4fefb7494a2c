/*
 * Shows the results of a film, rates a win with one to three stars and pays for it. ShowFilm
 * returns early on a loss, so nothing is stored or paid then. On a win ShowStars counts the
 * conditions met, RecordClear compares the stars with the stored value to set the amount and
 * currency, and ShowFilmReward pays. Both stay in shared fields because the doubled reward pays
 * them a second time.
 */
namespace Duskhold.Game;

public sealed partial class Accounts
{
    // What is stored under a film's name is 0 while it is locked, and once cleared its stars + 1.
    const int FilmOpen = 1;
    const int FilmPerfect = 4;

    const int AllStars = 3;
    const int FirstFilmNumber = 10011;
    public const int FirstClearGems = 30;
    public const int AllStarsGems = 50;

    /// <summary>Says whether the film was won.</summary>
    public required Label taskType;

    /// <summary>The four conditions for stars.</summary>
    public required Label[] threeStartText;

    /// <summary>The three stars.</summary>
    public required SceneObject[] lvs;

    /// <summary>The colour of a condition that was met.</summary>
    public required Color filmGreen;

    public required SceneObject filmReward;
    public required Label filmRewardText;
    public required SceneObject gemFilmImage;
    public required SceneObject goldFilmImage;

    /// <summary>Names the survival map that the film has opened.</summary>
    public required Label filmunLockText;

    public void ShowFilm(
        bool isFinsh,
        bool isDead,
        bool isBuy,
        bool isUseDrug,
        int sumTime,
        float roleHp,
        int killNumber,
        UI_FilmType arges)
    {
        Log.Info("结束游戏");
        var film = arges.GetTime();
        ShowForm(filmMode);
        levelNameTextUI.Text = Localized.Text(film.filmName + "Name");
        taskType.Text = Localized.Text(isFinsh ? "TaskFinshText1" : "TaskFaildText");
        uilevel.PlaySound(isFinsh ? HudSound.ClearAccounts : HudSound.FaildAccounts, 0);
        Array.ForEach(threeStartText, line => line.Owner.Shown = isFinsh);
        if (!isFinsh)
            return;

        StarCondition inTime = new(Localized.Text("threeStat3", film.accectTime), sumTime <= film.accectTime);
        StarCondition kills = new(Localized.Text("threeStat4", film.accectNumber), killNumber >= film.accectNumber);
        // The film's accectType picks the conditions after the first two. A null entry leaves its
        // line's text and colour as they are, and a null IsMet sets the text without judging it;
        // neither counts towards the stars.
        StarCondition?[] ownConditions = film.accectType switch
        {
            1 => [new(Localized.Text("threeStat6"), !isBuy), inTime],
            2 => [null, kills with { IsMet = null }],
            3 => [kills, new(Localized.Text("threeStat5"), roleHp >= 0.5f)],
            4 => [kills, inTime],
            _ => [],
        };
        StarCondition alive = new(Localized.Text("threeStat1"), !isDead);
        StarCondition noDrug = new(Localized.Text("threeStat2"), !isUseDrug);
        int stars = ShowStars([alive, noDrug, .. ownConditions]);
        RecordClear(film, stars);
        ShowFilmReward();
    }

    /// <summary>All four conditions give three stars, and two of them give two.</summary>
    int ShowStars(StarCondition?[] conditions)
    {
        foreach (var (line, condition) in threeStartText.Zip(conditions))
        {
            line.Text = condition?.Text ?? line.Text;
            if (condition?.IsMet is { } isMet)
                line.Color = isMet ? filmGreen : Color.Red;
        }

        // Whole-number division: 4 conditions met give 3 stars, 2 or 3 give 2, and 0 or 1 still
        // give 1, since the film was won.
        int stars = 1 + conditions.Count(condition => condition?.IsMet == true) / 2;
        Array.ForEach(lvs[..stars], star => star.Show());
        return stars;
    }

    void RecordClear(Scchuishao film, int stars)
    {
        // Read before StoreIfBest changes it, because the reward depends on the old value. From 1,
        // a clear with three stars stores 4 and pays 50 + 30 = 80 gems; with two stars it pays 30,
        // and a later clear with three pays the other 50. From 4, only three stars pay, with
        // film.reward in the default gold. Outside 1 to 4 nothing is stored or paid.
        int before = Preferences.GetInt(film.filmName);
        if (before is < FilmOpen or > FilmPerfect)
            return;
        StoreIfBest(film.filmName, FilmOpen + stars);
        if (before == FilmPerfect)
        {
            rewardMoney = stars == AllStars ? film.reward : 0;
            return;
        }

        goldOrGem = Currency.Gems;
        rewardMoney = stars == AllStars ? AllStarsGems : 0;
        if (before != FilmOpen)
            return;
        rewardMoney += FirstClearGems;
        OpenWhatFollows(film);
    }

    /// <summary>
    /// Runs only on a film's first clear. The next film's key comes from the count of open films,
    /// not from the film just cleared: with 1 open it is F10012, and the count becomes 2.
    /// </summary>
    void OpenWhatFollows(Scchuishao film)
    {
        int filmsOpen = Preferences.GetInt(Consts.S_MaxFilm, 1);
        Preferences.SetInt("F" + (FirstFilmNumber + filmsOpen), FilmOpen);
        Preferences.SetInt(Consts.S_MaxFilm, filmsOpen + 1);

        // Film index 13, for example, finds the map at position 1, so it unlocks 1002 and shows
        // the text UnLockLfet2.
        int map = Array.FindIndex(SurvivalMap.All, candidate => candidate.OpenedByFilm == film.filmIndex);
        if (map < 0)
            return;
        Unlock(SurvivalMap.All[map].Id);
        filmunLockText.Text = Localized.Text($"UnLockLfet{map + 1}");
        filmunLockText.Owner.Show();
    }

    void ShowFilmReward()
    {
        // A reward of zero hides the offer to double it as well.
        doubleReverd.Shown = filmReward.Shown = rewardMoney > 0;
        if (rewardMoney <= 0)
            return;
        Pay();
        goldFilmImage.Shown = goldOrGem == Currency.Gold;
        gemFilmImage.Shown = goldOrGem == Currency.Gems;
        filmRewardText.Text = "x" + rewardMoney;
    }

    /// <param name="IsMet">Null for a line that is shown but not judged.</param>
    sealed record StarCondition(string Text, bool? IsMet);
}
