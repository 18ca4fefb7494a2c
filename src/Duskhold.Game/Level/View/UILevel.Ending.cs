namespace Duskhold.Game;

// Death, revive, victory, and the way to the results.
public sealed partial class UILevel
{
    const float SlowMotion = 0.2f;

    /// <summary>From the fatal hit until the player is on their feet again.</summary>
    bool isDown;

    /// <summary>A perk fell due while the player was down, and is offered once they are up.</summary>
    bool isLevelUpHeld;

    /// <summary>The results have been shown and paid.</summary>
    public bool IsRunOver { get; private set; }

    /// <summary>The player's health has reached 0.</summary>
    public void DeadIng(DamageSource type)
    {
        PutOfferAside();
        isUseWeapon = true;
        isDown = true;
        movejoker.Hide();
        timeSystemUI.isStart = false;
        minMap.CloseBigMapNoSound();
        SlowDown();
        bigMask.Show();
        timeSystemUI.Dead();
        playerController.Dead();
        Run(Die(type));
    }

    public void Revive10022() => role.ReviveEffect10022();

    public void Revive()
    {
        isStrartReload = false;
        role.MaxHp();
        role.UseFood(FullStomach);
        timeSystemUI.isStart = true;
        Time.Scale = SlowMotion;
        timeSystemUI.Revie();
        role.InvincibleEffect();
        playerController.Revive1();
        Run(StandUp());
    }

    /// <summary>A film won by a kill or a crate. The film's own countdown leads on to the results.</summary>
    public void VictoryFilm()
    {
        EndDanger();
        SlowDown();
        After(1, () =>
        {
            Time.Scale = 1;
            ShowClearedBanner();
            PlaySound(HudSound.FilmClear, 0);
        });
    }

    /// <summary>A film won by holding out or by reaching the exit.</summary>
    public void VictoryFilm2()
    {
        EndDanger();
        ShowClearedBanner();
        After(2, IntoGoAccounts);
    }

    public void IntoGoAccounts()
    {
        movejoker.Hide();
        minMap.CloseBigMapNoSound();
        HideControls();
        GoAccounts();
    }

    /// <summary>Ends the run on the results of its mode, once, however death, victory and leaving overlap.</summary>
    public void GoAccounts()
    {
        if (IsRunOver || Mode == LevelMode.Tutorial)
            return;
        IsRunOver = true;
        Time.Scale = 0;

        // A sequence that is still under way would start the game again behind the results.
        StopRoutines();
        Log.Info("开始结算");
        switch (Mode)
        {
            case LevelMode.Defense:
                accounts.ShowDefType(uiDef.realWave, uiDef.goldNumber);
                break;
            case LevelMode.Survival:
                accounts.ShowLevel(
                    killStatic.GetKillScore(), timeSystemUI.sumTime, pickGgoldNumber, moneyTaskLevel.GetReverwd());
                break;
            case LevelMode.Film:
                accounts.ShowFilm(
                    uiFilmType.isFinsh, revi.isDead, shop.isUseShop, isUseDrug, timeSystemUI.sumTime, HP.Fill,
                    uiFilmType.killNumber, uiFilmType);
                break;
        }
    }

    /// <summary>A panel that has stopped the game keeps it stopped.</summary>
    static void SlowDown() => Time.Scale = MathF.Min(Time.Scale, SlowMotion);

    IEnumerable<Wait> Die(DamageSource type)
    {
        yield return Wait.Seconds(0.4f);
        uiAni.PlayBack();
        yield return Wait.Seconds(0.2f);

        // The tutorial cannot be lost.
        if (Mode == LevelMode.Tutorial)
        {
            Revive();
            yield break;
        }

        Time.Scale = 0;
        PlaySound(HudSound.OpenDead, 0);
        revi.Dead(type);
    }

    IEnumerable<Wait> StandUp()
    {
        yield return Wait.Seconds(0.5f);
        ShowControls();
        playerController.Revive2();
        movejoker.Show();
        Time.Scale = 1;
        role.BuffSound(RoleSound.Revive);
        ShowMessage(InfoMessageId.MaxHpRevive, "", 2, Color.White, MessageMotion.Rise);
        isDown = false;
        if (isLevelUpHeld)
        {
            isLevelUpHeld = false;
            ShowLevelUp();
        }

        yield return Wait.Seconds(4.5f);
        role.EndInvincible();

        // A film won meanwhile keeps its winner safe.
        if (uiFilmType.isFinsh)
            role.StartInvincible();
    }

    /// <summary>
    /// An offer that opened in the step of the fatal hit would hold the fall at a standstill, and picking a perk would
    /// set the game going at full speed halfway down. It waits, as an offer that falls due later does.
    /// </summary>
    void PutOfferAside()
    {
        if (!levelUp.IsOpen)
            return;
        levelUp.PutAside();
        isLevelUpHeld = true;

        // The stop was the offer's own; the fall slows the game down from here.
        Time.Scale = 1;
    }

    void EndDanger()
    {
        role.StartInvincible();
        role.CloseAllBuff();
        timeSystemUI.isStart = false;
        autoMatManager.CloseAllAmLight();
    }

    void ShowClearedBanner()
    {
        TaskFinshText.Owner.Show();
        TaskFinshText.Get<TweenAnimation>().PlayForward();
    }
}
