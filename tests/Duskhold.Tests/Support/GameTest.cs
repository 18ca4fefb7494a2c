namespace Duskhold.Tests;

/// <summary>
/// A test of the real game with its real content, booted and played through <see cref="GameDriver"/>. A missing text
/// fails it like any logged error.
/// </summary>
public abstract class GameTest : EngineTest
{
    protected GameTest() => TextXMLTool.TextMissed += GameDriver.ReportMissingText;

    protected static UserArgs User => GameData.m_UserArgs;

    /// <summary>The machine of the session, with the links it opened and the screenshots it took.</summary>
    protected static WindowlessPlatform Machine => (WindowlessPlatform)Platform.Current;

    public override void Dispose()
    {
        TextXMLTool.TextMissed -= GameDriver.ReportMissingText;
        base.Dispose();
    }
}
