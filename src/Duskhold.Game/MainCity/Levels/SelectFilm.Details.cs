/*
 * Fills the detail side of the film panel from currectArgs and that film's stored progress, which
 * runs from 0 (locked) to 4 (three stars). UpdateInfo is the way in: it sets the buttons, reward
 * marks and pictures, then masks the texts of a locked film or writes those of an open one. It
 * needs currectArgs to be set beforehand.
 */
namespace Duskhold.Game;

// What the panel says about the selected film.
public sealed partial class SelectFilm
{
    public required Label filmName, filmInfo, filmTarget;
    public required Image filmImage, bgFilm;
    public required SceneObject[] lvs;

    /// <summary>The four lines of the star conditions.</summary>
    public required Label[] threeStartText;

    /// <summary>The marks of the rewards still to be had: first clear, three stars, and each repeat.</summary>
    public required SceneObject fireLV, threeLV, threeLvReward;
    public required Label threeLvRewardText;
    public required SceneObject startGame, unLockGame;

    void UpdateInfo()
    {
        // A value outside 0 to 4 skips ShowProgress, so the buttons, marks and stars keep their
        // last state while the pictures and texts still change.
        int progress = Preferences.GetInt(currectArgs.filmName);
        if (progress is >= Locked and <= ThreeStars)
            ShowProgress(progress);
        filmImage.Picture = HubPictures.Film(currectArgs.filmName);
        bgFilm.Picture = HubPictures.Map(currectArgs.sceneName);
        if (progress == Locked)
            Conceal();
        else
            Describe(currectArgs);
    }

    void ShowProgress(int progress)
    {
        startGame.Shown = progress != Locked;
        unLockGame.Shown = progress == Locked;
        fireLV.Shown = progress == NotCleared;
        // True for 1 to 3, so a film that is open but not cleared shows this mark together with
        // fireLV.
        threeLV.Shown = progress is > Locked and < ThreeStars;
        threeLvReward.Shown = progress == ThreeStars;
        threeLvRewardText.Text = $"x{currectArgs.reward}";
        LvManager(StarsOf(progress));
    }

    void LvManager(int c) => lvs.ShowStars(c);

    void Conceal()
    {
        filmName.Text = filmTarget.Text = "？？？？？";
        filmInfo.Text = new string('？', 33);
        foreach (var line in threeStartText)
            line.Text = "？？？？？？？？？？";
    }

    void Describe(Scchuishao film)
    {
        filmName.Text = Localized.Text(film.filmName + "Name");
        filmInfo.Text = Localized.Text(film.filmName + "Info");
        string objective = "filmType" + film.filmType;
        // The last arm assigns the label its own text, so a type outside 1 to 5 leaves the former
        // target standing.
        filmTarget.Text = film.filmType switch
        {
            1 or 5 => Localized.Text(objective),
            2 or 3 => Localized.Text(objective, film.accectNumber),
            4 => Localized.Text(objective, film.accectTime),
            _ => filmTarget.Text,
        };

        string inTime = Localized.Text("threeStat3", film.accectTime);
        string kills = Localized.Text("threeStat4", film.accectNumber);
        // The first two conditions are the same for all films; the other two follow accectType.
        // Type 2, for example, blanks the third line and puts the time limit in the fourth.
        threeStartText[0].Text = Localized.Text("threeStat1");
        threeStartText[1].Text = Localized.Text("threeStat2");
        (threeStartText[2].Text, threeStartText[3].Text) = film.accectType switch
        {
            1 => (Localized.Text("threeStat6"), inTime),
            2 => ("", inTime),
            3 => (kills, Localized.Text("threeStat5")),
            4 => (kills, inTime),
            _ => (threeStartText[2].Text, threeStartText[3].Text),
        };
    }
}
