namespace Duskhold.Game;

/// <summary>One film in the film panel's list.</summary>
public sealed class FilmToogle : Component
{
    /// <summary>The highlight, and the mark of an open film.</summary>
    public required SceneObject on, of1;

    /// <summary>The map with the episode's number, and the film's name.</summary>
    public required Label info1, info2;
    public required SceneObject[] lvs;

    Scchuishao film = null!;
    SelectFilm selectFilm = null!;

    public void Init(Scchuishao args, SelectFilm select)
    {
        (film, selectFilm) = (args, select);
        int filmLv = Preferences.GetInt(film.filmName);
        of1.Shown = filmLv != SelectFilm.Locked;
        info1.Color = info2.Color = of1.Shown ? Color.White : HubColors.Grey;
        LvManager(SelectFilm.StarsOf(filmLv));
    }

    public void InitText()
    {
        bool locked = Preferences.GetInt(film.filmName) == SelectFilm.Locked;
        info1.Text = $"{Localized.Text("LevelNameText" + film.sceneName)}-{film.fIndex}";
        info2.Text = locked ? "？？？？" : Localized.Text(film.filmName + "Name");
    }

    public void Open() => on.Show();

    public void Close() => on.Hide();

    public Scchuishao GetArgs() => film;

    public void OnPointerClick() => selectFilm.OnClickOpen(this);

    void LvManager(int c) => lvs.ShowStars(c);
}
