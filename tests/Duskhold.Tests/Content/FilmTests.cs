/*
 * Tests the films from three sides: whether each set suits its objective and can be walked,
 * whether clearing them in order opens the next film and the maps, and whether a win counts once.
 * The first and last tests play in a level; the story test stays in the first film's level and
 * hands each film's data to the accounts screen.
 */
namespace Duskhold.Tests;

/// <summary>Every film can be played to its end, and the story leads to all four maps.</summary>
public sealed class FilmTests : GameTest
{
    /// <summary>A zombie that appeared nearer than this would do so on screen.</summary>
    const float OutOfSight = 30;

    public static TheoryData<string> Ids => [.. Films.All.Select(film => film.Id)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void A_films_set_fits_its_objective_and_all_of_it_can_be_walked_to(string id)
    {
        GameDriver.EnterLevel(id);
        GameDriver.Frames(2);
        var hud = LevelDriver.Hud;
        var (film, set, start) = (hud.uiFilmType.filmArgs, hud.uiFilmType.FilmEnv, hud.role.Position);
        var objective = (FilmObjective)film.filmType;
        var spawns = Scene.FindAll<EnemyBormPoint>();
        bool hasExit = set.Get<SphereCollider>().Enabled;
        // Everything the player may have to reach or that may have to reach the player, including
        // the exit only where its collider is on.
        SceneObject[] goals =
        [
            .. spawns.SelectMany(point => point.ponits),
            .. set.points,
            .. set.supply,
            .. hud.autoMatManager.points,
            .. hasExit ? [set.Owner] : Array.Empty<SceneObject>(),
        ];

        // filmIndex counts from 1.
        Assert.Equal(Films.All[film.filmIndex - 1].Map.Plan.Id, film.sceneName);
        Assert.Equal(objective == FilmObjective.ReachExit, hasExit);
        Assert.Equal(objective == FilmObjective.OpenCrates ? film.accectNumber : 0, set.supply.Length);
        Assert.True(Navigation.IsWalkable(start));
        // A goal may stand off the walkable ground, so the nearest walkable spot is tried. The
        // query yields only failures, and the message names each with its place.
        Assert.Empty(
            from goal in goals
            where Navigation.NearestWalkable(goal.Position) is not { } ground || !Navigation.CanReach(start, ground)
            select $"{goal.Name} at {goal.Position:0}");
        Assert.All(Scene.FindAll<EnemyBase>(), zombie => Assert.True((zombie.Position - start).Length() > OutOfSight));
    }

    [Fact]
    public void Clearing_each_film_as_it_opens_leads_through_the_story_to_all_four_maps()
    {
        // The survival maps are locked in the profile first, so that any map found open later was
        // opened by a film.
        GameDriver.EnterLevel(Films.All[0].Id, profile: () => Array.ForEach([.. LevelIds.Survival], Lock));
        var hud = LevelDriver.Hud;
        var films = TextXMLTool.instatce.GetFilmArges();
        Dictionary<string, int> mapsOpenedBy = [];

        foreach (var film in films)
        {
            // Exactly this film is open and uncleared: the earlier ones have their stars and the
            // later ones are not open yet.
            Assert.Equal([film], films.Where(other => Preferences.GetInt(other.filmName) == SelectFilm.NotCleared));

            // The best that the objective allows: a hold-out takes all its hours, and a kill-all has no more to kill.
            int hours = (FilmObjective)film.filmType == FilmObjective.HoldOut ? film.accectTime : 0;
            int kills = (FilmObjective)film.filmType == FilmObjective.KillAll ? film.maxEnemy : film.accectNumber;
            hud.uiFilmType.filmArgs = film;
            hud.accounts.ShowFilm(true, false, false, false, hours, roleHp: 1, kills, hud.uiFilmType);

            Assert.Equal(SelectFilm.ThreeStars, Preferences.GetInt(film.filmName));
            foreach (string map in LevelIds.Survival.Where(map => Preferences.GetString(map) == "true"))
                mapsOpenedBy.TryAdd(map, film.filmIndex);
        }

        Assert.Equal(new() { ["1001"] = 3, ["1002"] = 13, ["1003"] = 24, ["1004"] = 30 }, mapsOpenedBy);

        static void Lock(string map) => Preferences.SetString(map, "false");
    }

    [Fact]
    public void A_film_is_won_once()
    {
        GameDriver.EnterLevel(Films.All[0].Id);
        var hud = LevelDriver.SitThroughIntro();
        var film = hud.uiFilmType;
        while (!film.isFinsh)
            film.KillOneEneng();
        // The win must be under way before the extra kill and the direct call below try to trigger
        // it again.
        GameDriver.RunUntil(() => film.djs.Owner.Shown);

        film.KillOneEneng();
        film.VictoryFilm2();

        Assert.Equal(1, Time.Scale);
        // The run must still end about 11 seconds later, as a single win does.
        Assert.InRange(GameDriver.RunUntil(() => hud.IsRunOver), 10.9f, 11.1f);
    }
}
