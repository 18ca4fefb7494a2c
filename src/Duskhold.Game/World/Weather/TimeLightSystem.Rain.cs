namespace Duskhold.Game;

// Rain, which begins and ends with a phase of the day, and its lightning.
public sealed partial class TimeLightSystem
{
    public const int ShortestRain = 5, LongestRain = 10;

    /// <summary>
    /// The main light's intensity and shadow strength in any rain; the rain rows' colours allow for it.
    /// </summary>
    public const float RainLight = 2;

    const float RainLightSeconds = 15, RainFadeSeconds = 15;
    const int FlashPercent = 30;
    const int StrikeOdds = 999_999, StrikeDraw = 444;
    const int HoursToOutliveStrike = 25;

    public required bool CanRain;

    /// <summary>The percent chance of rain at each change of phase.</summary>
    public required int rainRate;
    public required LightArgs[] rainlightArgs;
    public required SceneObject rainEffect;

    /// <summary>The rain's looks, one for each length from the shortest to the longest.</summary>
    public required SceneObject[] pars;

    /// <summary>The lightning's light.</summary>
    public required Light sanDian;

    public bool isRain;

    EaxManager eax = null!;
    SceneObject? player;
    SceneObject godEffect = null!;

    /// <summary>Hours rained so far, and hours planned.</summary>
    int rainTemp, rainLength;

    /// <summary>Seconds since the last roll for lightning, and seconds until the next.</summary>
    double sanDianTime;
    float sandianRate;

    /// <summary>The player has been struck, so many hours ago.</summary>
    bool isgod;
    int godTime;

    public static bool Rate(int num) => Chance.Rules.Percent(num);

    public void InitRainSound() => eax = EaxManager.Find();

    public void NowRain()
    {
        if (!CanRain)
            return;
        rainLength = Chance.Rules.Range(ShortestRain, LongestRain + 1);
        rainTemp = 0;
        isRain = true;
        rainEffect.Show();
        pars[rainLength - ShortestRain].Show();
        eax.StartRain(2 * rainLength);
        Achievements.Report(Consts.Ach_BadWeather, Preferences.Increment(Consts.S_BadWeather));
        role.RainComing();
    }

    void InitWeather()
    {
        ClearRain();
        rainEffect.SetParent(null);
        rainEffect.Rotation = Quaternion.Identity;
        sanDian.Owner.Hidden().SetParent(null);
        godEffect = Assets.Create("Effect/God");
        isgod = false;
    }

    void ClearRain()
    {
        isRain = false;
        foreach (var variant in pars)
            variant.Hide();
        rainEffect.Hide();
        (sanDianTime, sandianRate) = (0, Chance.Rules.Range(20, 30));
    }

    void ChangeWeather()
    {
        if (Rate(rainRate) && !isRain)
            NowRain();
        if (isRain && rainTemp >= rainLength)
        {
            ClearRain();
            role.RainEnd();
        }
    }

    void CountRainHour()
    {
        if (!isRain)
            return;
        if (rainLength - rainTemp == 1)
        {
            eax.EndRain(RainFadeSeconds);
            role.RainQuickEnd();
        }

        rainTemp++;
    }

    void CountHourSinceStrike()
    {
        if (isgod && ++godTime == HoursToOutliveStrike && !role.IsDead())
            Achievements.Unlock(Consts.Ach_GodNotKillYou);
    }

    void StepRain()
    {
        if (player is null)
            player = Scene.TryFindByTag(Consts.T_Player);
        else
            rainEffect.Position = player.Position;

        if (!Countdown.Elapses(ref sanDianTime, sandianRate) || rainTemp >= rainLength)
            return;
        if (Rate(FlashPercent) && sanDian.Intensity == 0)
            Flash();
        (sanDianTime, sandianRate) = (0, Chance.Rules.Range(1, 20));
    }

    void Flash()
    {
        sanDian.Owner.Show();
        eax.SanDian();
        Preferences.Increment(Consts.S_SanDianTimes);
        if (Chance.Rules.Range(1, StrikeOdds + 1) == StrikeDraw)
            Strike();
        else
            sanDian.Owner.Euler = Chance.Looks.Pick(rainlightArgs).lightAngle;
        sanDian.TweenIntensity(6, 0.5f).Ease(Ease.InOutBounce).OnComplete(SanDianComplete);
    }

    void Strike()
    {
        sanDian.Owner.Euler = rainlightArgs[0].lightAngle;
        godEffect.Hidden().Position = role.Position;
        godEffect.Show();
        role.GodKillYou();
        eax.GodKill(role.Position);
        Achievements.Unlock(Consts.Ach_GodKillYou);
        (isgod, godTime) = (true, 0);
    }

    void SanDianComplete() => sanDian.TweenIntensity(0, 0.2f).Ease(Ease.Linear).OnComplete(CloseSanDian);

    void CloseSanDian() => sanDian.Owner.Hide();
}
