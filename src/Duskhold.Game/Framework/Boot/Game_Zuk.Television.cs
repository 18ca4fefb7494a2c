namespace Duskhold.Game;

// The pause between two videos at the hub's television, which is counted down in every scene.
public sealed partial class Game_Zuk : IEveryStep
{
    /// <summary>The television, while the main city is loaded.</summary>
    LookAd? lookAd;

    /// <summary>The countdown is running.</summary>
    bool isStartTime;

    /// <summary>Seconds of cool-down left.</summary>
    int cd;

    /// <summary>Game time gathered toward the next whole second.</summary>
    float cdTime;

    static int StoredCoolDown
    {
        get => Math.Max(0, Preferences.GetInt(Consts.S_LookAdTimesCD));
        set => Preferences.SetInt(Consts.S_LookAdTimesCD, value);
    }

    static bool HasVideosLeft => Preferences.GetInt(Consts.S_LookAdTimesToday) > 0;

    public void GetLookAd(LookAd ad) => lookAd = ad;

    /// <summary>Counts the stored cool-down down, or without one offers a video if any is left today.</summary>
    public void GetLookAdTime()
    {
        if (StoredCoolDown != 0)
            (cdTime, cd, isStartTime) = (0, StoredCoolDown, true);
        else if (HasVideosLeft)
            OfferVideo();
    }

    /// <summary>The daily check. On the same day it takes the minutes spent away off the cool-down.</summary>
    public void SubTime()
    {
        if (DailyVideos.IsNewDay)
        {
            // Outside the main city the television makes the reset itself, when it is next set up.
            if (lookAd is not null)
                DailyVideos.StartDay();
            GetLookAdTime();
            return;
        }

        if (StoredCoolDown == 0 || !HasVideosLeft)
            return;
        long hours = Consts.GetHotTh() - (long)Preferences.GetInt(Consts.LookAdHour);
        long minutesAway = Math.Abs(hours * 60 + Consts.GetMain() - Preferences.GetInt(Consts.LookAdMin));
        cd = (int)Math.Max(0, StoredCoolDown - minutesAway * 60);
        if (cd == 0)
            lookAd?.OpenTv();
        StoredCoolDown = cd;
    }

    public void OnStep()
    {
        if (!isStartTime || cd == 0)
            return;
        cdTime += Time.Delta;
        if (cdTime <= 1)
            return;
        cd--;
        cdTime = 0;
        StoredCoolDown = cd;
        lookAd?.UpdateText3D(cd);
        if (cd == 0)
            OfferVideo();
    }

    // A window can be closed without a pause before it, and the next start counts the time away from now.
    protected override void OnDestroy()
    {
        if (StoredCoolDown != 0)
            NoteTimeOfLeaving();
    }

    static void NoteTimeOfLeaving()
    {
        Preferences.SetInt(Consts.LookAdHour, Consts.GetHotTh());
        Preferences.SetInt(Consts.LookAdMin, Consts.GetMain());
    }

    void OfferVideo()
    {
        lookAd?.OpenTv();
        isStartTime = false;
    }
}
