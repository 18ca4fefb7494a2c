/*
 * Turns each death into one of three outcomes: a self-revive, the results screen, or a panel with
 * a timed offer. Init must run before Dead, which picks the outcome. The gem and video buttons
 * reach Grant through Revie and the free button calls it directly; Grant uses up a revive, closes
 * the panel and has UILevel revive the player. Giving up or letting the time run out leads to
 * ExitToBalance. Both ways out pass through Close, which stops the countdown.
 */
namespace Duskhold.Game;

/// <summary>The death panel: tells what killed the player and offers the run's one revive for ten seconds.</summary>
public sealed class ReviveDead : Component
{
    /// <summary>The gems a revive costs.</summary>
    public const int moneyReviePrice = 100;

    const float OfferSeconds = 10;
    /// <summary>
    /// Achievement progress for each death, so a count of 10 reports 10 * 10 = 100.
    /// </summary>
    const int PercentPerDeath = 10;

    public required Label[] texts;
    public required SceneObject rect;
    public required TweenAnimation doAni;
    public required Label deadTypeText;

    // The countdown's digit and ring
    public required Label reveiNumber;
    public required Image reviveCd;

    public required Button moneyRevieBtn;
    public required Label price;
    public required SceneObject noMoney;
    public required SceneObject lookAdbtn;
    public required SceneObject freeBtn;
    public required SceneObject loading;
    public required SceneObject adFaild;

    public required TimeSystemUI timeSystem;
    public required UI_FilmType uiFilm;

    UILevel uiLevel = null!;
    RewardedVideoRequest video = null!;

    /// <summary>The running countdown.</summary>
    Tween? tween;

    /// <summary>Revives left in this run.</summary>
    int revieNumber = 1;

    /// <summary>Self-revives ready, for the one survivor who has them.</summary>
    int C10022Revie;

    /// <summary>The player has died at least once in this run.</summary>
    public bool isDead { get; private set; }

    static bool HasVideos => GameData.m_UserArgs.country != Country.Lumo;

    public void Init(UILevel m_UIlevel, RoleBase sdd)
    {
        uiLevel = m_UIlevel;
        video = new RewardedVideoRequest(this, loading, adFaild, AdTimeout.Level);
        rect.LocalScale = Vector3.Zero;
        texts.Localize();
        C10022Revie = GameData.m_UserArgs.currectRole == "C10022" ? 1 : 0;
        loading.Shown = adFaild.Shown = false;
        if (HasVideos)
            RewardedVideoRequest.DropLoadHandlers();
    }

    public void Dead(DamageSource type)
    {
        isDead = true;
        loading.Shown = adFaild.Shown = false;
        Log.Info("角色死亡");
        // The enum's value is shifted by one: the cause with value 0 reads the key DeadType1.
        deadTypeText.Text = Localized.Text($"DeadType{(int)type + 1}");
        CountCause(type);

        // The self-revive goes first and shows no panel. The results come at once when no revive
        // is left or the film has already finished. Self-revives lower revieNumber too, through
        // Grant, so it can fall below zero and the test has to be <= 0.
        if (C10022Revie >= 1)
            ReviveByItself();
        else if (revieNumber <= 0 || uiFilm.isFinsh)
            ExitToBalance();
        else
            Offer();
    }

    /// <summary>The self-revive is ready again.</summary>
    public void ReviveC10022() => C10022Revie = 1;

    /// <summary>The gem button.</summary>
    public void MoneyRevei()
    {
        if (!SDTool.instatce.isEngouhGem(moneyReviePrice))
            return;
        uiLevel.PlaySound(HudSound.UseGem, 0);
        uiLevel.SubGem(moneyReviePrice);
        Revie("", "");
    }

    public void FreeRevive()
    {
        uiLevel.PlaySound(HudSound.TimeTaskClear, 0);
        Grant();
    }

    /// <summary>The video button. The countdown waits for the video.</summary>
    public void LookAdRevei()
    {
        if (!HasVideos)
            return;
        uiLevel.PlaySound(HudSound.OnClickVido, 0);
        // Otherwise the countdown could run out behind the video and show the results. If no video
        // comes, AdFaild starts again from the full ten seconds.
        StopCountdown();
        video.Start(AdPlacements.Revive, (id, message) =>
        {
            // The player may have paid gems or given up while the video was on its way.
            if (Owner.Shown)
                Revie(id, message);
        });
    }

    /// <summary>Closes the notice that there is no video, and counts down anew.</summary>
    public void AdFaild()
    {
        adFaild.Hide();
        StartCountdown();
    }

    /// <summary>Gives up and shows the results.</summary>
    public void ExitToBalance()
    {
        Close();
        uiLevel.GoAccounts();
    }

    static void CountCause(DamageSource type)
    {
        switch (type)
        {
            case DamageSource.Hunger:
                Achievements.Report(
                    Consts.Ach_HunghtKill10, PercentPerDeath * Preferences.Increment(Consts.S_HungerDeadTimes));
                break;
            case DamageSource.Barrel:
                Achievements.Report(
                    Consts.Ach_OilBoomKill10, PercentPerDeath * Preferences.Increment(Consts.S_OilBoomDeadTimes));
                break;
            case DamageSource.Poison:
                Preferences.Increment(Consts.S_PoisoningDeadTimes);
                break;
        }
    }

    /// <summary>
    /// Takes C10022Revie from 1 to 0, so the next death is handled like anyone else's until
    /// ReviveC10022 sets it back to 1. It is set and not added to, so charges don't pile up.
    /// </summary>
    void ReviveByItself()
    {
        uiLevel.Revive10022();
        Revie("", "");
        C10022Revie--;
        timeSystem.RevieTimeStartC10022();
    }

    void Offer()
    {
        StartCountdown();
        Owner.Show();
        doAni.PlayForward();

        bool isFree = Preferences.GetInt(Consts.S_FreeRevive) == 1;
        freeBtn.Shown = isFree;
        moneyRevieBtn.Owner.Shown = lookAdbtn.Shown = !isFree;

        // Without enough gems the gem button stays visible but cannot be pressed, the price turns
        // red and noMoney appears. A free revive hides the button and the notice alike.
        bool canPay = SDTool.instatce.isEngouhGem(moneyReviePrice);
        moneyRevieBtn.Interactable = canPay;
        noMoney.Shown = !isFree && !canPay;
        price.Text = moneyReviePrice.ToString();
        price.Color = canPay ? Color.White : Color.Red;
    }

    void StartCountdown()
    {
        uiLevel.PlaySound(HudSound.TaskLast, 0);
        tween?.Kill();
        // The value falls from 10 to 0 in 10 seconds at an even pace, so it is itself the number
        // of seconds left. Unscaled time keeps it running while the game stands still.
        tween = Tween.Value(this, OfferSeconds, 0, OfferSeconds, ShowTimeLeft)
            .Ease(Ease.Linear).Unscaled().OnComplete(ExitToBalance);
    }

    void StopCountdown()
    {
        tween?.Kill();
        uiLevel.StopSound(LevelUISound.ReviveCountdown);
    }

    /// <summary>
    /// The digit is cut off, not rounded: 9.4 seconds show 9 with the ring at 0.94, and the last
    /// second shows 0.
    /// </summary>
    void ShowTimeLeft(float reveTime)
    {
        reveiNumber.Text = ((int)reveTime).ToString();
        reviveCd.Fill = reveTime / OfferSeconds;
    }

    /// <summary>
    /// The parameters are there to fit the video's callback and are not read.
    /// </summary>
    void Revie(string id, string message)
    {
        FaceBookManager.instatce.AdClickEvent("Ad003");
        Grant();
    }

    void Grant()
    {
        revieNumber--;
        Close();
        doAni.PlayBackward();
        Preferences.Increment(Consts.S_ReviveTimes);
        uiLevel.Revive();
    }

    void Close()
    {
        StopCountdown();
        Owner.Hide();
        // A video may still be loading when the player pays or gives up. Dropping its handlers
        // keeps it from starting after the panel has closed.
        if (loading.Shown)
            RewardedVideoRequest.DropLoadHandlers();
    }
}
