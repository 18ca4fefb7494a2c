/*
 * Builds the defense mode's layer of the HUD as one hidden group and hands its labels, rings and
 * colours to a UIDefModelType, which the rules drive. Plates that carry a changing text follow it
 * in every frame, so the rules touch just the label and the plate appears or vanishes with it. The
 * survival parts to be hidden come in from the level HUD.
 */
using static Duskhold.Content.HudParts;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>What the defense mode adds to the HUD: the wave, its pay and its clock, news, and three rings.</summary>
static class DefenseHud
{
    /// <param name="unused">The parts of the survival HUD that the defense mode hides.</param>
    public static UIDefModelType Build(AutoMatBuyButton vending, LevelOptions options, params SceneObject[] unused)
    {
        // The divider stands 112 from the right edge of a plate 280 wide, which leaves 168 for the
        // wave and the rest for the pay.
        var plate = Glass(
            Image.Round,
            Row(
                8,
                Icon(Icons.Shield, 24, Palette.Amber),
                Caption(TextStyle.Strong.OfSize(17), "HudWave"),
                Text(TextStyle.Title.OfSize(28).In(Palette.Amber)).Out(out Label wave)).At(Anchor.Left, 16),
            Fill(Hairline).Sized(1.2f, 26).At(Anchor.Right, -112),
            Amount(Icons.Gold, TextStyle.Strong, out var pay).At(Anchor.Right, -20));
        var clock = Text(TextStyle.Heading.In(Palette.Amber)).Out(out Label seconds);
        // The plate watches its own clock label: hiding that label fades out the caption and the
        // plate along with it.
        var nextWave = Plate(new Vector2(16, 3), Caption(TextStyle.Strong.OfSize(17), "HudNextWave"), clock)
            .SeenWhile(() => clock.Shown);
        var towerLines = new Label[3];
        // The array forces the query to run here, which is what fills the label slots; left lazy,
        // the next statement would meet null labels. The lines stand 37 apart, at 166, 203 and 240
        // from the top.
        var towerNews = Enumerable.Range(0, towerLines.Length)
            .Select(slot => Headline(TextStyle.Strong, 166 + 37 * slot, out towerLines[slot]))
            .ToArray();
        // Hides the labels and not their plates; a headline's plate turns clear by itself while
        // its label is hidden.
        Array.ForEach(towerLines, free => free.Owner.Hide());
        var ammoRing = StandingRing(Icons.Ammo, Palette.Gold, "HudRefilling", out _);
        var boxRing = StandingRing(Icons.Crate, Palette.Mint, "OpenText", out _);
        var repairRing = StandingRing(Icons.Wrench, Palette.Sky, "HudRepairing", out _);

        // The group starts hidden, so the layer stays out of the other modes until it is shown.
        return Group(
                "Defense",
                ammoRing.Owner,
                boxRing.Owner,
                repairRing.Owner,
                plate.Sized(280, 48).At(Anchor.Top),
                nextWave.At(Anchor.Top, 0, -54),
                Headline(TextStyle.Title.OfSize(38), 102, out var announcement))
            .With(towerNews).Hidden().Add(new UIDefModelType
            {
                hideUI = unused,
                texts = [],
                timeText = seconds,
                waveText = wave,
                goldNumberText = pay,
                enemyCommingText = announcement,
                towerTexts = towerLines,
                startColor = Palette.Blood,
                endColor = Palette.Blood.WithAlpha(0),
                startColor2 = Palette.Amber,
                endColor2 = Palette.Amber.WithAlpha(0),
                waveEnemy = DefenseMap.WaveKeys,
                ambb = vending,
                levelOptions = options,
                reloadUI = ammoRing,
                supplyUI = boxRing,
                repUI = repairRing,
            });
    }
}
