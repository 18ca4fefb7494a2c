/*
 * Builds the whole results window and returns the Accounts component that runs it. Build first
 * creates the three forms, the poster, the record stamps and the two reward plates, collecting
 * their changeable parts through out parameters. It then assembles them into a modal, hands the
 * parts to Accounts, and finally connects the buttons and the end of the opening animation to
 * Accounts methods. The three forms are laid over each other in one area, so what is seen depends
 * on which roots are shown.
 */
using static Duskhold.Content.HudParts;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>
/// The results screen: where the run took place on the left, how it went and what it paid on the right.
/// </summary>
static partial class ResultsPanel
{
    /// <summary>
    /// These sizes are shared with the nested forms, whose tiles and rows are computed to fill
    /// FormWidth exactly.
    /// </summary>
    const float PosterWidth = 340;
    const float FormWidth = 560;
    const float Height = 500;

    public static Accounts Build()
    {
        var (survival, defense, film) = (new SurvivalForm(), new DefenseForm(), new FilmForm());
        // The four ribbons start hidden. The first three labels become unlockText1 to unlockText3,
        // and the last becomes filmunLockText, so the order of the arguments matters.
        var poster = Poster(
            out var placeName,
            Unlocked(out var firstUnlock),
            Unlocked(out var secondUnlock),
            Unlocked(out var thirdUnlock),
            Unlocked(out var mapUnlock));
        // Both stamps occupy the same group and start hidden, so that either can be shown alone.
        // The pop-in belongs to the group and is handed over as newAni, which lets one animation
        // serve both.
        var record = Group("Record", Stamp().As(out var chineseStamp), Stamp().As(out var otherStamp))
            .Sized(170, 44).At(Anchor.TopRight, -6, -36).PopsIn(out var stamping, 0.35f);
        var runReward = Reward(out var rewardName, out var gold, Icon(Icons.Gold, 32));
        // The film plate carries a gold and a gem icon, each handed to Accounts so that it can be
        // switched separately. The run's plate has only the fixed gold icon.
        var filmReward = Reward(
            out var filmRewardName,
            out var filmPay,
            Icon(Icons.Gold, 32).As(out var inGold),
            Icon(Icons.Gem, 32).As(out var inGems));
        filmRewardName.Owner.Name = "RewardText";

        // The order of children matters. Each form holds a reward hint in the same place as the
        // reward plates, so the plates come after the forms in order to cover it, and the doubling
        // button comes after the plates it sits on. The podium button also checks that the
        // survival form is shown, so it stays away from the other modes.
        var form = Group(
            "Form",
            survival.Root,
            defense.Root,
            film.Root,
            Text(TextStyle.Body.Left.In(Palette.Ash)).At(Anchor.TopLeft, 0, -112).Out(out Label best),
            record,
            runReward,
            filmReward,
            Theme.Button(ButtonStyle.Reward, "ResultsDouble", Icons.Video).Sized(200, 48)
                .At(Anchor.BottomRight, -10, 80)
                .PopsIn().Out(out Button doubling),
            RoundButton(ButtonStyle.Plain, Icons.Share, ButtonHeight).Named("ShareButton").At(Anchor.BottomLeft)
                .Out(out Button share),
            RoundButton(ButtonStyle.Plain, Icons.Podium, ButtonHeight).At(Anchor.BottomLeft, ButtonHeight + 10)
                .SeenWhile(() => survival.Root.Shown && GameData.m_UserArgs.country == Country.IOS)
                .Out(out Button post),
            Theme.Button(ButtonStyle.Primary, "ResultsLeave", Icons.Home).Sized(300, ButtonHeight)
                .At(Anchor.BottomRight)
                .PressedBy(Key.Enter, Key.Escape).Out(out Button leave));
        var panel = Panel(
            poster,
            form.Sized(FormWidth, Height - 2 * Padding).At(Anchor.Right, -Padding),
            VideoLoading().At(Anchor.Bottom, 0, -42).As(out var loading));
        // The poster ends at 12 + 340 = 352, and the form, set in by Padding from the right,
        // starts at 356 + Padding. That leaves Padding + 4 between them.
        panel.Sized(12 + PosterWidth + FormWidth + 2 * Padding + 4, Height);

        // The notice about a missing video is added to the modal and not to the panel, so it lies
        // over the whole window.
        var results = Modal("Results", Shade(0.78f), panel, out var opening)
            .With(NoVideo(out var confirm).As(out var noVideo))
            .Add(new Accounts
            {
                texts = [filmRewardName],
                dta = opening,
                levelNameTextUI = placeName,
                hightScoreTextUI = best,
                newAni = stamping,
                newReChina = chineseStamp,
                newReEnglish = otherStamp,
                unlockText1 = firstUnlock,
                unlockText2 = secondUnlock,
                unlockText3 = thirdUnlock,
                levelReward = runReward,
                rewardText = rewardName,
                rewardMoneyText = gold,
                doubleReverd = doubling.Owner,
                loading = loading,
                adFail = noVideo,
                GoManCityBtn = leave,

                levelModel = survival.Root,
                scoreUI = survival.Score,
                lefeTimeTextUI = survival.HoursName,
                leftText = survival.Hours,
                killScoreText = survival.KillScore,
                newDateText = survival.LongestYet,
                niubi = survival.CheatMark,

                defModel = defense.Root,
                defwaveText = defense.Waves,

                filmMode = film.Root,
                taskType = film.Outcome,
                threeStartText = film.Conditions,
                lvs = film.Stars,
                filmGreen = Palette.Mint,
                filmReward = filmReward,
                filmRewardText = filmPay,
                goldFilmImage = inGold,
                gemFilmImage = inGems,
                filmunLockText = mapUnlock,
            });
        // Handlers can be attached only now, because they are methods of the Accounts created just
        // above. The confirm button belongs to the missing-video notice.
        opening.Completed += results.OnComple;
        doubling.Clicked += results.GetDoubleRewardVido;
        share.Clicked += results.FaceBookShare;
        post.Clicked += results.SetIosLiank;
        leave.Clicked += results.GotoMainCity;
        confirm.Clicked += results.Sure;
        return results;
    }

    /// <summary>
    /// Without a picture of the place, a dimmed map icon fills the poster. The name is 214 wide and
    /// starts at 114, clear of the survivor badge, which ends at 100, and stops 12 short of the
    /// right edge.
    /// </summary>
    static SceneObject Poster(out Label placeName, params ReadOnlySpan<SceneObject> unlocks)
    {
        // Fades from clear to nearly opaque ink, so the title and the place name stay legible on a
        // bright photo.
        var footing = new Image
        {
            Color = Palette.Ink.WithAlpha(0),
            GradientTo = Palette.Ink.WithAlpha(0.96f),
            CornerRadius = ControlCorner,
        };
        return Well(
            HudPictures.Place is { } place ? Photo(place, ControlCorner) : Icon(Icons.Map, 140, Dimmed),
            Surface(footing).Along(Anchor.Bottom, 230),
            SurvivorBadge(84).At(Anchor.BottomLeft, 16, 16),
            Caption(TextStyle.Overline.Left, "ResultsTitle").At(Anchor.BottomLeft, 114, 80),
            Text(TextStyle.Title.OfSize(26).Paragraph).Sized(PosterWidth - 126, 62).At(Anchor.BottomLeft, 114, 12)
                .Out(out placeName),
            Column(6, Anchor.Center, unlocks).At(Anchor.Top, 0, -14))
            .Sized(PosterWidth, Height - 24).At(Anchor.Left, 12);
    }

    /// <summary>A ribbon across the poster that names something the run has unlocked.</summary>
    static SceneObject Unlocked(out Label line)
    {
        // The label starts empty and the ribbon hidden, so a run that unlocks nothing shows no
        // bare ribbon.
        line = TextStyle.Strong.OfSize(17).In(ButtonStyle.Primary.Ink).MakeLabel("");
        var ribbon = new Image { Color = Palette.Amber, CornerRadius = Image.Round, ShadowSize = 10 };
        return new SceneObject("Unlock").With(ribbon, line).Sized(PosterWidth - 28, 36).PopsIn(delay: 0.6f).Hidden();
    }

    /// <summary>
    /// Hidden on its own account, since its group is not. The tilt of 7 degrees is set on the
    /// stamp, so the group's layout stays straight.
    /// </summary>
    static SceneObject Stamp()
    {
        var stamp = Frame(Palette.Amber, 8, 3).Hidden()
            .With(Caption(TextStyle.Heading.OfSize(21).In(Palette.Amber), "ResultsNewRecord").Filling(10, 0, 10, 0));
        stamp.LocalEuler = new Vector3(0, 0, 7);
        return stamp;
    }

    /// <summary>The place of the reward, with a word on how to earn one until a reward covers it.</summary>
    static SceneObject RewardHint(string key) =>
        InRewardsPlace(Well(Caption(TextStyle.Note.OfSize(16), key).Filling(16, 0, 16, 0)));

    /// <summary>
    /// The chained calls append in reading order: name, gap, currency icons, amount. The plate
    /// starts hidden, which leaves the hint beneath it in view.
    /// </summary>
    static SceneObject Reward(out Label name, out Label amount, params ReadOnlySpan<SceneObject> currencies)
    {
        var plate = new Image
        {
            Color = Color.Hex(0x43361C),
            GradientTo = Color.Hex(0x242528),
            GradientAcross = true,
            CornerRadius = ControlCorner,
            BorderWidth = 1.3f,
            BorderColor = Palette.Amber.WithAlpha(0.55f),
        };
        var line = Row(10, Text(TextStyle.Strong.In(Palette.Amber)).Out(out name), Gap(4))
            .With(currencies)
            .With(Text(TextStyle.Title).Out(out amount));
        return InRewardsPlace(Surface(plate, line.At(Anchor.Left, 20))).FadesIn().Hidden();
    }

    /// <summary>
    /// Shared by the hints and the plates so that one covers the other exactly. The band runs from
    /// 70 to 138 above the bottom, and the doubling button, from 80 to 128, sits in it with 10 to
    /// spare on both sides.
    /// </summary>
    static SceneObject InRewardsPlace(SceneObject element) => element.Sized(FormWidth, 68).At(Anchor.Bottom, 0, 70);
}
