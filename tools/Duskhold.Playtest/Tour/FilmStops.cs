/*
 * Stages the film levels for pictures, moving the player close to the crate or the exit instead of
 * playing up to them. Play visits three films in turn, and Results walks through the exit to end
 * the run. Both reach the exit through ApproachExit, which enters the film afresh.
 */
namespace Duskhold.Playtest;

/// <summary>The first three films: a fight, a crate and an exit, and the results that open the first map.</summary>
static class FilmStops
{
    const string Fight = "F10011", Crates = "F10012", Exit = "F10013";

    public static void Play(Visit visit)
    {
        visit.EnterLevel(Crates);
        var hud = LevelDriver.SitThroughIntro();
        hud.role.Position = hud.uiFilmType.FilmEnv.supply[0].Position + new Vector3(2, 0, -3);
        GameDriver.Run(5);
        visit.Snap("film-crate");

        ApproachExit(visit);
        visit.Snap("film-exit");
        GameDriver.Tap(Key.M);
        GameDriver.Run(1);
        visit.Snap("film-map");

        visit.EnterLevel(Fight);
        GameDriver.Run(2.8f);
        visit.Snap("film-intro");
        LevelDriver.SitThroughIntro();
        visit.Snap("film-start");
        // PlayOn is used because the level is already entered; Play would boot it again. The run
        // stops after two game hours at the latest.
        Playthrough.PlayOn(new RunPlan(Fight) { Hours = 2 });
    }

    public static void Results(Visit visit)
    {
        var hud = ApproachExit(visit);
        // ApproachExit leaves the player 5 units short of the exit's position; walking on to 2
        // units ends the run.
        LevelDriver.WalkTo(hud.uiFilmType.FilmEnv.Position - Vector3.Forward * 2);
        GameDriver.RunUntil(() => hud.IsRunOver);
        GameDriver.Run(3);
    }

    static UILevel ApproachExit(Visit visit)
    {
        visit.EnterLevel(Exit, profile: () => Preferences.SetInt(Exit, SelectFilm.NotCleared));
        var hud = LevelDriver.SitThroughIntro();
        hud.role.Position = hud.uiFilmType.FilmEnv.Position - Vector3.Forward * 5;
        GameDriver.Run(3.5f);
        return hud;
    }
}
