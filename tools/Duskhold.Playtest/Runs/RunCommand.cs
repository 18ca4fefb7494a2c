/*
 * Turns the command-line options into a RunPlan, lets Playthrough boot the level and play it out,
 * then prints the figures and a JSON line. Malformed weapons or a frame rate below 1 throw a
 * UsageException before the game is booted, and Program.Main turns that into its exit code for
 * misuse.
 */
using System.Text.Json;

namespace Duskhold.Playtest;

/// <summary>The "run" command: plays a level without a window and prints how it went, the last line as JSON.</summary>
static class RunCommand
{
    public const string Usage = "--level ID [--role ID] [--weapons A:LV,B:LV] [--seed N] [--hours N] [--fps N] "
        + "[--player careful|idle|random] [--invincible]";

    public static void Run(Arguments arguments)
    {
        // A plan with only its level set supplies the defaults, so they are kept in RunPlan alone.
        var usual = new RunPlan(arguments.Required("level"));
        var plan = usual with
        {
            Loadout = ReadLoadout(arguments),
            Seed = arguments.Number("seed", usual.Seed),
            Hours = arguments.Number("hours", usual.Hours),
            Fps = arguments.Number("fps", usual.Fps) is > 0 and var fps
                ? fps
                : throw new UsageException("--fps is at least 1."),
            Player = arguments.Choice("player", usual.Player),
            Invincible = arguments.Has("invincible"),
        };
        var report = Playthrough.Play(plan);
        Console.WriteLine(report.Figures);
        // Playthrough begins counting after the level has loaded; the program's own count also
        // covers errors logged during boot.
        Console.WriteLine(JsonSerializer.Serialize(report with { Errors = Program.Errors }, JsonSerializerOptions.Web));
    }

    /// <summary>
    /// Without --weapons the default pair stays; otherwise there must be exactly two entries, so
    /// WUZI:3 alone is refused.
    /// </summary>
    static Loadout ReadLoadout(Arguments arguments)
    {
        var loadout = new Loadout();
        loadout = loadout with { Role = arguments.Text("role") ?? loadout.Role };
        return arguments.Text("weapons")?.Split(',') switch
        {
            null => loadout,
            [var first, var second] => loadout with { First = ReadWeapon(first), Second = ReadWeapon(second) },
            _ => throw WrongWeapons(),
        };
    }

    static (string Name, int Level) ReadWeapon(string text) =>
        text.Split(':') is [var name, var digits] && int.TryParse(digits, out int level)
            && level is >= 1 and <= WeaponDynamicArgs.MaxLevel
            ? (name, level)
            : throw WrongWeapons();

    static UsageException WrongWeapons() => new("--weapons is written like WUZI:3,DBS:1.");
}
