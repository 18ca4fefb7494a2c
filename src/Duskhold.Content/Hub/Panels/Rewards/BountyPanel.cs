/*
 * Builds the bounty screen: a poster, a live camera view of the target, and a column with
 * progress, reward and buttons. The changing widgets go to a MoneyTask component stored in
 * hub.moneyTask, which the main menu also reads for its tick. Button clicks call that component,
 * and the confirm and video dialogs report back to it. The progress bar is the exception, as Build
 * updates it directly while the panel is shown.
 */
using static Duskhold.Content.HubKit;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The bounty board: a wanted poster, the target in the flesh, and the progress and reward.</summary>
static class BountyPanel
{
    /// <summary>
    /// The three parts fill the 972 of the task group: poster 10 to 296, camera view 326 to 614,
    /// this column 642 to 972.
    /// </summary>
    const float SideWidth = 330;

    static readonly Color PosterInk = Color.Hex(0x3A2414);

    public static SceneObject Build(UIMainCity hub)
    {
        // Links two distant parts: TargetCamera renders into it and the Photo in the well displays
        // it. Its 420 by 600 nearly matches the 288 by 410 of the well, so the image is hardly
        // stretched. Change both sizes together.
        var view = new RenderTarget(420, 600);
        // The swap buttons and the claim buttons overlap, with swap starting at 268 and claim
        // covering 286 to 346. They belong to different states of the task, and MoneyTask receives
        // them all to switch between.
        var terms = Group(
            "Terms",
            Overline("BountyProgress").Box(0, 0, SideWidth, 20),
            Text(TextStyle.Display.OfSize(48).Left).Box(0, 22, SideWidth, 60).Out(out Label kills),
            Bar(Palette.Amber, out var progress).Box(0, 88, SideWidth, 12),
            Caption(TextStyle.Note.OfSize(14).Paragraph, "BountyHint").Box(0, 112, SideWidth, 38),
            Card(
                Overline("BountyReward").Box(18, 0, 120, 76),
                Amount(Icons.Gem, TextStyle.Title, out var reward).At(Anchor.Right, -18)).Box(0, 160, SideWidth, 76),
            PriceButton(ButtonStyle.Plain, "BountySwap", Icons.Gold, out var price)
                .Box(0, 268, SideWidth, ButtonHeight).As(out var swap),
            Button(ButtonStyle.Plain, "BountySwapVideo", Icons.Video)
                .Box(0, 330, SideWidth, ButtonHeight).As(out var videoSwap),
            Text(TextStyle.Note).Box(0, 388, SideWidth, 22).Out(out Label swapsLeft),
            Glow().Box(0, 286, SideWidth, 60).As(out var shine),
            Button(ButtonStyle.Primary, "BountyClaim", Icons.Check).Box(0, 286, SideWidth, 60).As(out var claim),
            Button(ButtonStyle.Reward, "BountyDouble", Icons.Video)
                .Box(0, 358, SideWidth, ButtonHeight).As(out var claimTwice));
        price.Text = $"{MoneyTask.SwapPrice}";
        var task = Group(
            "Task",
            WantedPoster(out var portrait, out var target, out var stamp).At(Anchor.Left, 10),
            Well(Photo(view, ControlCorner)).Sized(288, 410).At(Anchor.Left, 326),
            terms.Sized(SideWidth, 410).At(Anchor.Right)).Sized(972, 430).At(Anchor.Center, 0, -14);

        // The dialogs and the input blocker are children of this panel, placed after the board.
        // MoneyTask receives them as mask, mask2, adLoad and adFilad.
        var panel = Group(
            "Bounty",
            Shade(0.55f).Enters(),
            Heading(Icons.Poster, "HubBounty", out var back),
            Panel(Group("Board", task).Filling(2, 2, 2, 30).Clipped())
                .Sized(1040, 490).At(Anchor.Center, 0, -26).Enters(0, -70),
            HubDialogs.VideoLoading().As(out var loading),
            HubDialogs.Ask(Icons.Poster, "BountySwapAsk", ButtonStyle.Primary, "BountySwap", out var yes, out var no)
                .As(out var question),
            HubDialogs.NoVideo(out var dismiss).As(out var noVideo),
            Group("Busy").With(new InputBlocker()).Hidden().As(out var busy),
            TargetCamera(view))
            .AsPanel(out hub.moneyTaskPanel);

        // The assignment to hub.moneyTask matters outside this method: the bounty button in the
        // main menu reads IsComplete through it. The handlers below also need board, so they are
        // wired after it.
        var board = hub.moneyTask = panel.Add(new MoneyTask
        {
            texts = panel.Captions,
            infoPanel = task,
            enemyTitle = portrait,
            targetAndNumberText = target,
            finshTask = stamp,
            taskRateText = kills,
            rewardText = reward,
            updateBtn = swap,
            price = price,
            lookAdBtn = videoSwap,
            todayLookADTimesText = swapsLeft,
            getRewardBtn = claim,
            finshBtnSanGuang = shine,
            doubleGetRewardBtn = claimTwice,
            mask = question,
            mask2 = busy,
            adLoad = loading,
            adFilad = noVideo,
        });
        swap.Does(board.UpdateTaskToMoney);
        videoSwap.Does(board.UpdateTaskToLookAD);
        // Claiming also hides the shine, which is a separate object behind the button and would
        // otherwise not be touched by this click.
        claim.Keyed(Key.Enter).Does(board.GetMoney, shine.Hide);
        claimTwice.Does(board.GetDoubleMoney);
        // The answers to the swap question arrive here, apart from the click on the swap button
        // itself.
        yes.Clicked += board.SureUpdate;
        no.Clicked += board.CancelUpdate;
        dismiss.Clicked += board.CloseADFiled;
        back.Does(hub.ExitMoeyTaskOnClick);
        // Polls the task while the panel is visible, so fill and color follow it without an event.
        // The bar is amber while the task runs and mint once it is complete.
        return panel.WhileShown(() =>
            (progress.Fill, progress.Color) = (board.Progress, board.IsComplete ? Palette.Mint : Palette.Amber));
    }

    /// <summary>
    /// Returns the poster and hands out what MoneyTask changes: portrait, target text and the stamp
    /// animation. The stamp sits on the poster, so its 14 degrees add to the poster's 2 for a tilt
    /// of 16.
    /// </summary>
    static SceneObject WantedPoster(out Image portrait, out Label target, out TweenAnimation stamp)
    {
        var paid = Frame(Palette.Crimson, corner: 8, width: 6).Sized(230, 88).Hidden()
            .With(Caption(TextStyle.Display.In(Palette.Crimson), "BountyPaid").Filling(16, 8, 16, 8));
        paid.Get<Image>().Color = Palette.Cream.WithAlpha(0.85f);
        paid.LocalEuler = new Vector3(0, 0, 14);
        // The stamp shrinks from three times its size to normal in a quarter of a second, gaining
        // speed toward the end like a blow. It starts hidden and plays on enable, so making it
        // visible is enough to run it.
        stamp = paid.Add(TweenAnimation.Scale(3, 1, 0.25f));
        (stamp.Ease, stamp.PlayOnEnable) = (Ease.InCubic, true);

        var paper = new Image { Color = Palette.Cream, GradientTo = Palette.Sand, CornerRadius = 3, ShadowSize = 14 };
        var poster = Surface(
            paper,
            Frame(PosterInk.WithAlpha(0.7f), corner: 1, width: 2).Filling(10),
            Caption(TextStyle.Display.OfSize(50).In(PosterInk) with { Tracking = 0.06f }, "BountyWanted")
                .Box(20, 24, 246, 60),
            Caption(TextStyle.Overline.OfSize(12).In(PosterInk), "BountyDeadAgain").Box(22, 84, 242, 20),
            Wash(Color.Hex(0xB89A68), Color.Hex(0x8A6A40))
                .Box(33, 112, 220, 220).With(Art(out portrait), Frame(PosterInk, 1, 3)),
            Text(TextStyle.Heading.OfSize(27).In(PosterInk)).Box(22, 342, 242, 50).Out(out target),
            Fill(Palette.Crimson, Image.Round).Sized(16).At(Anchor.Top, 0, 3),
            paid).Sized(286, 410);
        poster.LocalEuler = new Vector3(0, 0, 2);
        return poster;
    }

    /// <summary>Films the target where it stands in the yard, for as long as the board is shown.</summary>
    static SceneObject TargetCamera(RenderTarget view)
    {
        var eye = new SceneObject("TargetCamera").With(new Camera { Target = view, FieldOfView = 34, Far = 60 });
        // The spot is looked up on every show, so the camera follows wherever the tagged object
        // stands by then. An object with the BountyPoint tag has to exist at that moment.
        return eye.OnShow(() =>
        {
            var stand = Scene.FindByTag(HubTags.BountyPoint);
            // The offset is turned with the stand, so the target is seen from the same side
            // whichever way it faces. For an unrotated stand at the origin the camera sits at (2,
            // 2.8, 7.5) and looks at (0, 1.7, 0), slightly downward. The position must be set
            // before LookAt, which aims from it.
            eye.Position = stand.Position + stand.Rotation * new Vector3(2, 2.8f, 7.5f);
            eye.LookAt(stand.Position + Vector3.Up * 1.7f);
        });
    }
}
