/*
 * Builds the defense screen as one panel and wires it to a SelectDefMap component. Build lays out
 * the widgets first and takes hold of the changing ones through out parameters, then hands them to
 * that component, which it also stores in hub.defMap. The weapon tiles refresh themselves through
 * WavePrize each time they are shown, without going through SelectDefMap.
 */
using static Duskhold.Content.HubKit;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The defense map: its view, the best wave, and the weapons that waves unlock.</summary>
static class DefensePanel
{
    /// <summary>
    /// The side column begins 28 units right of the 720-wide map and ends at 748 + 384 = 1132.
    /// Three prize tiles of 122 with gaps of 9 fill its 384 exactly.
    /// </summary>
    const float SideX = 748;
    const float SideWidth = 384;

    public static SceneObject Build(UIMainCity hub)
    {
        var panel = Group(
            "Defense",
            Shade().Enters(),
            Heading(Icons.Tower, "HubDefense", out var back),
            Sheet(
                Poster(HubPictures.Map(LevelIds.Defense), out _).Box(0, 0, 720, 564).With(
                    Veil(Padlock(96).At(Anchor.Center, 0, 20))
                        .ShownIf(!SelectMapUI.IsUnlocked(LevelIds.Defense)),
                    Caption(TextStyle.Display.OfSize(46).Left, "LevelNameText" + LevelIds.Defense)
                        .Sized(660, 60).At(Anchor.BottomLeft, 28, 20)),
                Caption(TextStyle.Body.OfSize(20).Paragraph, "DefenseStory").Box(SideX, 4, SideWidth, 104),
                Card(
                    Text(TextStyle.Display.OfSize(84).In(Palette.Amber)).Filling(10, 14, 10, 54).Out(out Label best),
                    Caption(TextStyle.Body, "DefenseBestWave").Along(Anchor.Bottom, 70).As(out var bestCaption),
                    Group(
                        "Lock",
                        Caption(TextStyle.Overline, "ConditionText").At(Anchor.Top, 0, -44),
                        Caption(TextStyle.Heading.Wrapped, "HubDefenseLock")
                            .Filling(24, 68, 24, 36)).As(out var lockNote))
                    .Box(SideX, 124, SideWidth, 180),
                Overline("MapsPrizes").Box(SideX, 326, SideWidth, 20),
                Row(9, [.. Accounts.WaveWeapons.Select(WavePrize)]).At(Anchor.TopLeft, SideX, -354),
                LevelButtons.Start().Box(SideX, 500, SideWidth, 64).As(out var start),
                LevelButtons.Locked().Box(SideX, 500, SideWidth, 64).As(out var locked)))
            .AsPanel(out hub.selectDefMapPanel);

        // The start button is wired below this assignment because its handler is a method of the
        // component created here. Start and locked share one box, so showing both would stack
        // them.
        hub.defMap = panel.Add(new SelectDefMap
        {
            texts = panel.Captions,
            hight = best,
            hightScroeText = bestCaption,
            lockText = lockNote,
            startBtn = start,
            lockBtn = locked,
        });
        start.Does(hub.defMap.StartDef);
        back.Does(hub.ExitSelectDefMapOnClick);
        return panel;
    }

    /// <summary>
    /// Reads the locker on show, not at build, so a weapon gained in between is marked as won. Any
    /// level above 0 counts as owned.
    /// </summary>
    static SceneObject WavePrize((int Wave, string Name) prize) =>
        Prize(out var picture, out var terms, out var won).Sized(122, 118).OnShow(() =>
        {
            picture.Picture = HubPictures.Weapon(prize.Name);
            terms.Text = Localized.Text("ResultsWavePrize", prize.Wave);
            won.Shown = WeaponLocker.LevelOf(prize.Name) > 0;
        });
}
