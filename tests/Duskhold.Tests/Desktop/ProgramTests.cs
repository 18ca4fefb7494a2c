/*
 * Starts the built programs as separate processes and judges them from outside, by exit code,
 * standard error, the files they leave and the pixels they draw. TestDesktop supplies the display,
 * the environment and a data folder, and stops whatever still runs when a test is disposed. The
 * picture tests have the playtest program draw its lighting sheet and read single pixels of it, so
 * their coordinates are tied to the layout of that sheet.
 */
using SkiaSharp;

namespace Duskhold.Tests;

/// <summary>The real programs, in real windows.</summary>
public sealed class ProgramTests : IDisposable
{
    const string Game = "Duskhold.Desktop";

    /// <summary>
    /// The test framework makes a new instance for each test, so no test sees another's folder or
    /// variables.
    /// </summary>
    readonly TestDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [LinuxFact]
    public void The_game_starts_past_slips_in_its_folder_keeps_a_second_copy_out_and_saves_when_it_is_terminated()
    {
        File.WriteAllText(Path.Combine(desktop.PlayerFolder, SettingsFile.Name), """{ "volume": 3 }""");
        // A directory where the lock file belongs is the second slip. The check at the end asks
        // for a file, which a directory would not satisfy.
        Directory.CreateDirectory(Path.Combine(desktop.PlayerFolder, ".lock"));
        var game = desktop.StartOurs(Game);
        // Also stops waiting if the game has died, so that a crash shows up at once and not after
        // the full time limit.
        TestDesktop.WaitUntil(() => game.HasExited || Read("log.txt").Contains("has started"));
        var resize = desktop.Start(
            "xdotool", "search", "--all", "--pid", $"{game.Id}", "--name", "^Duskhold$", "windowsize", "400", "300");
        Assert.Equal(0, TestDesktop.Finish(resize).Code);

        // Has to come while the first copy still runs, as that is what the second must notice.
        AssertRefusesToStart("already running");

        desktop.Start("sh", "-c", $"kill -TERM {game.Id}");
        // A process that the signal itself had killed would not report 0, so this shows that the
        // game caught it and closed in order.
        Assert.Equal(0, TestDesktop.Finish(game).Code);
        Assert.DoesNotContain("ERROR", Read("log.txt"));
        Assert.Contains("has ended", Read("log.txt"));
        Assert.Contains($"{SettingsFile.Name}: the entry \"volume\"", Read("log.txt"));
        Assert.True(File.Exists(Path.Combine(desktop.PlayerFolder, ".lock")));
        Assert.Contains(UserModel.FirstRole, Read("preferences.json"));
    }

    [LinuxFact]
    public void Bad_surroundings_are_met_with_one_plain_message()
    {
        desktop.Set("SDL_OPENGL_LIBRARY", "no-such-library.so");
        AssertRefusesToStart("OpenGL 3.3");

        // Null removes the variable. The bad library name is still set, so the missing display
        // must be the one complaint made.
        desktop.Set("DISPLAY", null);
        AssertRefusesToStart("no display");
    }

    [Fact]
    public void Daylight_shows_things_in_their_own_colour_with_shadows_and_lamps_light_the_night()
    {
        using var sheet = LightingSheet();

        SKColor ground = sheet.GetPixel(338, 190), shadow = sheet.GetPixel(375, 120);
        Assert.InRange(ground.Green, 0x6A - 8, 0x6A + 8);
        // Shadow has to be darker without being black: for a ground of 106, from 53 to 79.
        Assert.InRange(shadow.Green, ground.Green / 2, ground.Green * 3 / 4);

        SKColor dark = sheet.GetPixel(400, 720), lamp = sheet.GetPixel(100, 590), torch = sheet.GetPixel(470, 580);
        Assert.True(lamp.Red > 2 * dark.Red && torch.Red > 2 * dark.Red, $"{dark} {lamp} {torch}");
    }

    [Fact]
    public void What_shows_through_cover_takes_its_flat_colour_only_where_it_is_covered()
    {
        using var sheet = LightingSheet();

        // A post behind the white swatch, whose top stands out above it in its own grey.
        SKColor covered = sheet.GetPixel(155, 105), beside = sheet.GetPixel(120, 130), top = sheet.GetPixel(128, 40);
        var likeness = Playtest.LightingSheet.Covered;
        // Adds up the misses of the three channels; 0.1 is about 25 steps of 255 for all of them
        // together.
        float miss = MathF.Abs(covered.Red / 255f - likeness.R) + MathF.Abs(covered.Green / 255f - likeness.G)
            + MathF.Abs(covered.Blue / 255f - likeness.B);
        Assert.True(miss < 0.1f, $"{covered}");
        // Blue hardly above red means grey, so neither the swatch beside the post nor the post's
        // open top has taken on the tint.
        Assert.True(beside.Blue - beside.Red < 8 && top.Blue - top.Red < 8, $"{beside} {top}");

        // A bollard on road paint, which lies a little above the ground it stands on: neither its likeness nor the dark
        // of its outline may fringe its foot.
        for (int x = 283; x <= 294; x++)
        {
            for (int y = 194; y <= 206; y++)
            {
                var pixel = sheet.GetPixel(x, y);
                Assert.True(pixel.Blue - pixel.Red < 16 && pixel.Green > 0x50, $"({x}, {y}) {pixel}");
            }
        }
    }

    /// <summary>The renderer's test card, as the gallery takes it.</summary>
    SKBitmap LightingSheet()
    {
        var gallery = desktop.StartOurs(
            "Duskhold.Playtest", "gallery", "--out", desktop.PlayerFolder, "--only", "lighting");
        // Checked before the picture is read, so that a failed run shows its own complaint rather
        // than a missing file. The caller disposes of the bitmap.
        Assert.Equal((0, ""), TestDesktop.Finish(gallery));
        return SKBitmap.Decode(Path.Combine(desktop.PlayerFolder, "lighting.png"));
    }

    void AssertRefusesToStart(string reason)
    {
        var (code, complaint) = TestDesktop.Finish(desktop.StartOurs(Game));
        Assert.Equal(1, code);
        // Single demands exactly one line on standard error, so a stack trace would fail here.
        Assert.Contains(reason, Assert.Single(complaint.Trim().Split('\n')));
        Assert.Contains(reason, Read("log.txt"));
    }

    string Read(string name)
    {
        string path = Path.Combine(desktop.PlayerFolder, name);
        // A missing file reads as empty, which lets a test poll the log before the game has
        // created it.
        return File.Exists(path) ? File.ReadAllText(path) : "";
    }
}
