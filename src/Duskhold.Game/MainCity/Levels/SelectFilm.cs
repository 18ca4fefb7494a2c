/*
 * Keeps the list of films and the current choice. Init builds one entry per film and must run
 * before Open, which selects the newest open film. Both Open and a click on an entry end in
 * Select, which stores the choice in GameData.m_UserArgs, so StartGame has nothing left to pass
 * but the animator.
 */
namespace Duskhold.Game;

/// <summary>The film panel: lists the films with their stars, describes one and starts it.</summary>
public sealed partial class SelectFilm : Component
{
    // A film's stored progress; the values between are one and two stars.
    public const int Locked = 0;
    public const int NotCleared = 1;
    public const int ThreeStars = 4;

    const float EntryHeight = 80;

    public required Label[] texts;

    /// <summary>The list's content.</summary>
    public required UiRect glg;
    public required ScrollView sr;
    public required UIAnimator uia;

    public readonly List<FilmToogle> filmToggles = [];

    UIMainCity uiMain = null!;
    Scchuishao currectArgs = null!;

    /// <summary>The list position of the newest open film.</summary>
    int maxlv;

    /// <summary>
    /// Progress 1 gives no stars and 4 gives three. Locked is caught first, because 0 - 1 would
    /// give -1, which ShowStars ignores, leaving the old stars lit.
    /// </summary>
    public static int StarsOf(int progress) => progress == Locked ? 0 : progress - NotCleared;

    public void Init(UIMainCity ui)
    {
        uiMain = ui;
        var films = TextXMLTool.instatce.GetFilmArges();
        glg.Size = new Vector2(0, films.Count * EntryHeight);
        foreach (var film in films)
        {
            var entry = Assets.Create(Consts.P_UIPrefab + "FilmToogle", glg.Owner).Get<FilmToogle>();
            entry.Init(film, this);
            filmToggles.Add(entry);
        }

        InitText();
        // The stored number counts from one: 3 means position 2, and 0 is clamped up to position
        // 0. The table must hold at least one film, since Math.Clamp throws when its maximum is
        // below its minimum.
        maxlv = Math.Clamp(Preferences.GetInt(Consts.S_MaxFilm) - 1, 0, films.Count - 1);
        Highlight(filmToggles[maxlv]);
        Owner.Hide();
    }

    public void Open()
    {
        InitText();
        OpenAutoSelect(maxlv);
        Select(filmToggles[maxlv]);
    }

    /// <summary>
    /// Moves the highlight alone; currectArgs and the stored level keep the last choice until
    /// Select runs again.
    /// </summary>
    public void Exit() => Highlight(filmToggles[maxlv]);

    public void OnClickOpen(FilmToogle a)
    {
        Select(a);
        uiMain.PlaySound(HubSound.Pick);
    }

    public void StartGame() => uiMain.StartLevel(uia);

    void InitText()
    {
        texts.Localize();
        filmToggles.ForEach(entry => entry.InitText());
    }

    void OpenAutoSelect(int index) => sr.ScrollToEntry(index, filmToggles.Count);

    void Highlight(FilmToogle chosen)
    {
        filmToggles.ForEach(entry => entry.Close());
        chosen.Open();
    }

    void Select(FilmToogle entry)
    {
        Highlight(entry);
        currectArgs = entry.GetArgs();
        var user = GameData.m_UserArgs;
        user.selcetLevelSceneID = currectArgs.sceneId;
        user.levelXmlName = currectArgs.filmName;
        user.filmIndex = currectArgs.filmIndex;
        UpdateInfo();
    }
}
