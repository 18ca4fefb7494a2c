/*
 * Ends the current bounty by a claim or a swap and brings in the next one. Confirmed gold swaps
 * and plain claims reach Settle directly, while the two video endings get there through a reward
 * callback. Settle admits one ending at a time and starts FinshTaskIe1, which slides the poster
 * out, pays, draws a new task and slides the poster back in.
 */
namespace Duskhold.Game;

// The four ways a task ends.
public sealed partial class MoneyTask
{
    const float OffBoard = 1050;
    const float PosterY = -14;

    /// <summary>The poster, which slides out and back in with the next task.</summary>
    public required SceneObject infoPanel;

    /// <summary>The stamp on a claimed task.</summary>
    public required TweenAnimation finshTask;

    /// <summary>The swap that waits for confirmation.</summary>
    Ending goldOrLookA;
    Routine? settling;

    enum Ending
    {
        Claim = 1,
        DoubleClaim = 2,
        GoldSwap = 3,
        VideoSwap = 4,
    }

    public void UpdateTaskToMoney()
    {
        // Only checks the gold; Pay takes it after the player has confirmed and the poster has
        // slid out.
        if (SDTool.instatce.IsEnough(SwapPrice))
            AskToSwap(Ending.GoldSwap);
        else
            uiMainCity.PlaySound(HubSound.Refused);
    }

    public void UpdateTaskToLookAD() => AskToSwap(Ending.VideoSwap);

    public void SureUpdate()
    {
        mask.Hide();
        if (goldOrLookA == Ending.VideoSwap)
            ShowRewardVido(Ending.VideoSwap);
        else
            Settle(Ending.GoldSwap);
    }

    public void CancelUpdate() => mask.Hide();

    public void GetMoney() => Settle(Ending.Claim);

    public void GetDoubleMoney() => ShowRewardVido(Ending.DoubleClaim);

    static bool IsClaim(Ending ending) => ending is Ending.Claim or Ending.DoubleClaim;

    void AskToSwap(Ending swap)
    {
        goldOrLookA = swap;
        mask.Show();
    }

    // A video's reward can come at any time, so the task may have ended in another way, or the board be closed.
    void Settle(Ending ending)
    {
        // Claims need a complete task and swaps an incomplete one: at 50 of 50 kills a late video
        // swap is dropped, and at 49 a claim is.
        if (settling is { IsRunning: true } || IsClaim(ending) != IsComplete)
            return;
        mask2.Show();
        if (IsClaim(ending))
        {
            getRewardBtn.Shown = doubleGetRewardBtn.Shown = false;
            uiMainCity.PlaySound(HubSound.BountyClaim);
            finshTask.Owner.Show();
            finshTask.Restart();
        }

        settling = uiMainCity.Run(FinshTaskIe1(ending));
    }

    IEnumerable<Wait> FinshTaskIe1(Ending ending)
    {
        yield return Wait.Seconds(IsClaim(ending) ? 1 : 0.1f);
        infoPanel.TweenLocalPosition(infoPanel.LocalPosition with { X = -OffBoard }, 0.5f).Ease(Ease.InQuart);
        yield return Wait.Seconds(0.5f);
        // Pays before UpdateTask2 draws the next task, which overwrites rewardNumber.
        Pay(ending);
        OfferVideoSwap();
        UpdateTask2();
        finshTask.Owner.Hide();
        // A slide still running would go on moving the poster after it is placed on the other
        // side.
        Tween.KillAll(infoPanel);
        infoPanel.LocalPosition = new Vector3(OffBoard, PosterY, 0);
        yield return Wait.Seconds(0.2f);
        infoPanel.TweenLocalPosition(new Vector3(0, PosterY, 0), 0.5f).Ease(Ease.InOutBack);
        // The blocker goes 0.1 seconds before the slide ends, about 2.1 seconds after a claim
        // began and 1.2 after a swap.
        yield return Wait.Seconds(0.4f);
        mask2.Hide();
    }

    void Pay(Ending ending)
    {
        switch (ending)
        {
            case Ending.GoldSwap:
                SDTool.instatce.SubGold(SwapPrice);
                uiMainCity.UpdataGold();
                break;
            case Ending.VideoSwap:
                Preferences.SetInt(Consts.S_LookADTaskUpdateToady, Math.Max(VideoSwapsLeft - 1, 0));
                CountVideoSwaps(":");
                break;
            default:
                SDTool.instatce.AddGem(ending == Ending.DoubleClaim ? 2 * rewardNumber : rewardNumber);
                uiMainCity.UpdateGem();
                break;
        }
    }
}
