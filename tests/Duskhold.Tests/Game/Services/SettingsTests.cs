/*
 * Checks how SettingsFile lays a player's own settings over the shipped ones, and that WebLinks
 * opens web addresses only. The settings tests write a file into a temporary folder, load it from
 * there and compare the result with the shipped values, while a LogRecorder shows whether a
 * warning was given. A bad entry must cost only itself, never the whole load.
 */
using System.Text;

namespace Duskhold.Tests;

public sealed class SettingsTests : EngineTest
{
    [Fact]
    public void The_players_settings_replace_only_the_values_they_name()
    {
        var shipped = SettingsFile.Load();

        // Names match whatever their case, and nested tables are merged: board 1001 is replaced
        // while 1002 keeps its shipped id.
        var settings = LoadWith("""{ "Channel": "Lumo", "gameServices": { "leaderboards": { "1001": "mine" } } }""");

        Assert.Equal((Country.Googleplay, Country.Lumo), (shipped.Channel, settings.Channel));
        Assert.Equal("mine", settings.GameServices.LeaderboardId("1001"));
        Assert.Equal(shipped.GameServices.Leaderboards["1002"], settings.GameServices.LeaderboardId("1002"));
        Assert.Equal(Achievements.Flags, settings.GameServices.Achievements.Keys);
    }

    /// <summary>
    /// Entries before and after a bad one still count. A file cut off after a whole channel entry
    /// yields Lumo, while one cut off inside it keeps the shipped Googleplay. Of two channel
    /// entries the first wins, here IOS. A repeated key inside a nested table is reported under the
    /// outer entry, gameServices.
    /// </summary>
    [Theory]
    [InlineData("""{ "channel": "Lumo" """, "after the entry \"channel\"", Country.Lumo)]
    [InlineData("""{ "channel": """, "in the entry \"channel\"", Country.Googleplay)]
    [InlineData("""{ "channel": "Moon" }""", "\"channel\"", Country.Googleplay)]
    [InlineData("""{ "chanel": "Lumo" }""", "\"chanel\"", Country.Googleplay)]
    [InlineData("""{ "gameServices": null, "channel": "Lumo" }""", "\"gameServices\"", Country.Lumo)]
    [InlineData("""{ "gameServices": { "bogus": 1 }, "channel": "Lumo" }""", "\"gameServices.bogus\"", Country.Lumo)]
    [InlineData("""{ "channel": "IOS", "channel": "Lumo" }""", "\"channel\"", Country.IOS)]
    [InlineData("[]", "at its start", Country.Googleplay)]
    [InlineData(
        """{ "gameServices": { "leaderboards": { "1": "a", "1": "b" } }, "channel": "Lumo" }""",
        "\"gameServices\"",
        Country.Lumo)]
    public void A_setting_that_cannot_be_used_is_passed_over_with_a_warning_that_names_it(
        string json, string named, Country channel)
    {
        using var log = new LogRecorder();

        var settings = LoadWith(json);

        Assert.Equal(channel, settings.Channel);
        string warning = Assert.Single(log.Lines);
        // The unescaped dot before the file name stands for the path separator, whichever the
        // platform uses.
        Assert.Matches(@"duskhold-\w+.appsettings\.json", warning);
        Assert.Contains(named, warning);
    }

    [Fact]
    public void Settings_saved_with_a_byte_order_mark_are_read()
    {
        using var log = new LogRecorder();
        using var folder = new TemporaryFolder();
        // UTF8Encoding(true) makes WriteAllText put the byte order mark in front of the text.
        File.WriteAllText(folder[SettingsFile.Name], """{ "channel": "Lumo" }""", new UTF8Encoding(true));

        Assert.Equal(Country.Lumo, SettingsFile.Load(folder.Root).Channel);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_settings_file_far_larger_than_any_is_passed_over_unread_with_a_warning()
    {
        using var log = new LogRecorder();
        using var folder = new TemporaryFolder();
        // The file starts with a valid setting and is then stretched to one byte over the limit,
        // so getting Googleplay shows that the setting was not used. The block closes the file
        // before Load opens it.
        using (var file = File.Create(folder[SettingsFile.Name]))
        {
            file.Write("""{ "channel": "Lumo" }"""u8);
            file.SetLength(SettingsFile.MostBytes + 1);
        }

        Assert.Equal(Country.Googleplay, SettingsFile.Load(folder.Root).Channel);
        string warning = Assert.Single(log.Lines);
        Assert.Contains(folder[SettingsFile.Name], warning);
        Assert.Contains("too large", warning);
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        foreach (string address in new[] { "", "file:///bin/sh", "/bin/sh", "calc", "https://example.com/a" })
            WebLinks.Open(address);

        Assert.Equal(["https://example.com/a"], ((WindowlessPlatform)Platform.Current).OpenedLinks);
    }

    static AppSettings LoadWith(string json)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[SettingsFile.Name], json);
        return SettingsFile.Load(folder.Root);
    }
}
