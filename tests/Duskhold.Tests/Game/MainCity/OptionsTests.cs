/*
 * Switches the hub's settings and compares their joint effect before the change, right after it
 * and after a second boot.
 */
namespace Duskhold.Tests;

public sealed class OptionsTests : HubTest
{
    /// <summary>
    /// Read from the live scene, screen and camera rather than from the stored values, so an option
    /// that is saved but not applied fails the test.
    /// </summary>
    static (bool Ambience, bool Music, int FrameRate, GraphicsQuality Quality, bool Bloom) InEffect => (
        Scene.FindAll<EnvironmentSound>().Count > 0,
        Scene.FindAll<AudioSource>().Exists(source => $"{source.Owner}".StartsWith("MainCityMusic")),
        Screen.TargetFrameRate,
        Screen.Quality,
        Camera.Main.Bloom);

    [Fact]
    public void Every_option_takes_effect_at_once_and_again_after_a_restart()
    {
        AtMenu();
        Assert.Equal((true, true, 30, GraphicsQuality.Medium, false), InEffect);

        Press("Settings", "Sound", "Music", "FrameLock", "Quality2");
        var chosen = (false, false, 120, GraphicsQuality.High, true);
        Assert.Equal(chosen, InEffect);

        // The second boot gets this store back as its profile, in place of the one Arrive would
        // build.
        var saved = Preferences.Store;
        GameDriver.EnterHub(() => Preferences.Store = saved);
        Assert.Equal(chosen, InEffect);
        Assert.True(Hub.options.qualityToggle[2].IsOn);
    }
}
