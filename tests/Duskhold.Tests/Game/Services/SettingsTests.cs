namespace Duskhold.Tests;

public sealed class SettingsTests : EngineTest
{
    [Fact]
    public void The_players_settings_replace_only_the_values_they_name()
    {
        var shipped = SettingsFile.Load();

        var settings = LoadWith("""{ "Channel": "Lumo", "gameServices": { "leaderboards": { "1001": "mine" } } }""");

        Assert.Equal((Country.Googleplay, Country.Lumo), (shipped.Channel, settings.Channel));
        Assert.Equal("mine", settings.GameServices.LeaderboardId("1001"));
        Assert.Equal(shipped.GameServices.Leaderboards["1002"], settings.GameServices.LeaderboardId("1002"));
        Assert.Equal(Achievements.Flags, settings.GameServices.Achievements.Keys);
    }

    [Theory]
    [InlineData("""{ "channel": "Lumo" """, "LineNumber")]
    [InlineData("""{ "channel": "Moon" }""", "channel")]
    [InlineData("""{ "chanel": "Lumo" }""", "chanel")]
    [InlineData("""{ "gameServices": null }""", "GameServices")]
    [InlineData("""{ "channel": "IOS", "channel": "Lumo" }""", "channel")]
    [InlineData("[]", "one JSON object")]
    public void Damaged_settings_name_their_file_and_fault(string json, string fault)
    {
        string message = Assert.Throws<SettingsException>(() => LoadWith(json)).Message;

        Assert.Matches(@"duskhold-\w+.appsettings\.json", message);
        Assert.Contains(fault, message);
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
