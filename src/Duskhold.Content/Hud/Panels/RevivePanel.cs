/*
 * Builds the death panel as a modal and returns the ReviveDead component that drives it. The
 * countdown, the three ways to revive, the give-up button and the video notices are made first,
 * and their changeable parts are handed to ReviveDead. The clicks are connected last, since the
 * handlers are its methods.
 */
using static Duskhold.Content.HudParts;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The death panel: the cause, the countdown and the ways back to life.</summary>
static class RevivePanel
{
    /// <summary>
    /// The clock must exist before this call and is built without its own reviveDead, so the
    /// component returned here still has to be set on it afterwards.
    /// </summary>
    public static ReviveDead Build(TimeSystemUI clock, UI_FilmType film)
    {
        var countdown = Surface(
            new Image
            {
                Color = Palette.Ink,
                CornerRadius = Image.Round,
                ShadowSize = 40,
                ShadowColor = Palette.Blood.WithAlpha(0.4f),
            },
            Theme.Ring(Palette.Blood, 9, out var ring),
            Text(TextStyle.Display.OfSize(68)).Filling().Out(out Label digit));
        // Built from a row and not from a text key, because the price has to change beside a fixed
        // caption.
        var forGems = Theme.Button(
            ButtonStyle.Plain,
            Row(
                12,
                Caption(TextStyle.Strong.OfSize(20), "ReviveForGems"),
                Amount(Icons.Gem, TextStyle.Strong.OfSize(20), out var price)));
        // Hangs 23 below the lower edge of the gem button, as its child, so it moves and hides
        // with that button.
        var noGems = Caption(TextStyle.Note.In(Palette.Blood), "ReviveNoGems").At(Anchor.Bottom, 0, -23);
        // The gem and video buttons take 236 + 14 + 236 = 486 of the panel's 560. The free one, at
        // 320, fits only without them.
        var ways = Row(
            14,
            forGems.Named("ReviveForGemsButton").Sized(236, 58).Out(out Button gems).With(noGems),
            Theme.Button(ButtonStyle.Reward, "ReviveByVideo", Icons.Video).Sized(236, 58).Out(out Button video),
            Theme.Button(ButtonStyle.Reward, "ReviveFree", Icons.Heart).Sized(320, 58).Out(out Button free));

        // The ways end 396 from the top and the give-up button starts at 428, which leaves room
        // for the note under the gem button.
        var panel = Panel(
            Row(
                16,
                Icon(Icons.Skull, 44, Palette.Blood),
                Caption(TextStyle.Display.OfSize(50).In(Palette.Blood), "ReviveTitle")).At(Anchor.Top, 0, -26),
            Text(TextStyle.Heading).Sized(500, 34).At(Anchor.Top, 0, -96).Out(out Label cause),
            countdown.Sized(132).At(Anchor.Top, 0, -152),
            Caption(TextStyle.Note.OfSize(16), "ReviveOnce").Sized(500, 24).At(Anchor.Top, 0, -302),
            ways.At(Anchor.Top, 0, -338),

            // Not on Esc: players reach for it to pause, and it would throw the revive away.
            Theme.Button(ButtonStyle.Glass, "ReviveGiveUp").Sized(170, 42).At(Anchor.Bottom, 0, 22)
                .Out(out Button giveUp),
            VideoLoading().At(Anchor.Bottom, 0, -42).As(out var loading)).Sized(560, 492);

        var backdrop = Shade(0.5f).With(Edges(Palette.Gore));
        var revive = Modal("Revive", backdrop, panel, out var opening)
            .With(NoVideo(out var confirm).As(out var noVideo))
            .Add(new ReviveDead
            {
                texts = [],
                rect = panel,
                doAni = opening,
                deadTypeText = cause,
                reveiNumber = digit,
                reviveCd = ring,
                moneyRevieBtn = gems,
                price = price,
                noMoney = noGems,
                lookAdbtn = video.Owner,
                freeBtn = free.Owner,
                loading = loading,
                adFaild = noVideo,
                timeSystem = clock,
                uiFilm = film,
            });
        // Each way back has its own handler, and confirming the missing-video notice goes to
        // AdFaild.
        gems.Clicked += revive.MoneyRevei;
        video.Clicked += revive.LookAdRevei;
        free.Clicked += revive.FreeRevive;
        giveUp.Clicked += revive.ExitToBalance;
        confirm.Clicked += revive.AdFaild;
        return revive;
    }
}
