/*
 * Turns a table of named stops into pictures of the game's screens. Run reads the options once and
 * opens one Studio for the output, then hands each chosen stop a new Visit that carries the
 * studio, locale, quality and map. The stop's delegate boots the game through that Visit and plays
 * on to its screen; Run then has the Visit take the picture that bears the stop's name. A delegate
 * may also snap pictures of its own on the way, as the tutorial does.
 */
namespace Duskhold.Playtest;

/// <summary>The tour command: a picture of each of the game's screens.</summary>
static class Tour
{
    const string Town = "1001";

    /// <summary>Each stop boots the game afresh and plays until its screen shows; then the picture is taken.</summary>
    static readonly (string Name, Action<Visit> Reach)[] Stops =
    [
        // Boot
        ("logo", BootStops.Logo),
        ("loading", BootStops.Loading),
        ("loading-achievement", BootStops.LoadingAfterAchievement),

        // Hub
        ("start", HubStops.Start),
        ("sign-in", HubStops.SignIn),
        ("menu", HubStops.After()),
        ("settings", HubStops.After("Settings")),
        ("promotion", HubStops.After("Settings", "SettingsAboutTab", "PromotionTitleButton")),
        ("roster", HubStops.After("HubRoster", "C10009")),
        ("armory", HubStops.After("HubSlot0", "AK47")),
        ("search", HubStops.After("HubSearch")),
        ("search-zombie", HubStops.SearchZombie),
        ("maps", HubStops.After("HubSurvival")),
        ("films", HubStops.After("HubStory")),
        ("defense-panel", HubStops.After("HubDefense")),
        ("records", HubStops.After("TitleText")),
        ("catalogue", HubStops.After("HubCatalogue")),
        ("bounty", HubStops.After("HubBounty")),
        ("television", HubStops.Television),
        ("exchange", HubStops.After("Exchange")),

        // Services
        ("achievements", ServiceStops.Achievements),
        ("leaderboards", ServiceStops.Leaderboards),
        ("rewarded-video", ServiceStops.RewardedVideo),

        // Survival
        ("survival-day", SurvivalStops.Day),
        ("survival-night", SurvivalStops.Night),
        ("survival-rain", SurvivalStops.Rain),
        ("survival-crowd", SurvivalStops.Crowd),
        ("survival-crowd-night", SurvivalStops.CrowdAtNight),
        ("shop", SurvivalStops.Shop),
        ("shop-resting", SurvivalStops.Resting),
        ("level-up", SurvivalStops.LevelUp),
        ("big-map", SurvivalStops.BigMap),
        ("pause", SurvivalStops.Pause),
        ("revive", SurvivalStops.Revive),
        ("results-survival", SurvivalStops.Results),

        // Tutorial, films and defense
        ("tutorial", TutorialStops.Route),
        ("film", FilmStops.Play),
        ("results-film", FilmStops.Results),
        ("defense", DefenseStops.Waves),
        ("results-defense", DefenseStops.Results),
    ];

    public static void Run(Arguments arguments)
    {
        // An unknown language ends the run here, before the studio is opened: LocaleOf throws a
        // UsageException that lists the valid names. Upper and lower case do not matter.
        string locale = Visit.LocaleOf(arguments.Text("language") ?? Languages.English);
        var quality = arguments.Choice("quality", GraphicsQuality.Medium);
        var size = arguments.Size("size", Screen.ReferenceSize);
        // The map reaches the game only through Visit.EnterSurvival; a stop that calls EnterLevel
        // names its own level.
        string map = arguments.Text("level") ?? Town;
        using var studio = new Studio(arguments.Required("out"));
        foreach (var (name, reach) in arguments.Only(Stops))
        {
            // The screen size is shared state that outlives a Visit, so it is set before each boot
            // and a stop cannot pass a changed size on to the next.
            Screen.Size = size;
            var visit = new Visit(studio, locale, quality, map);
            Log.Guard(name, visit, reach);

            // Also when the stop has failed: the picture then shows how far it came.
            Log.Guard(name, name, visit.Snap);
        }
    }
}
