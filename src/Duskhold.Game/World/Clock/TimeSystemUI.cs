namespace Duskhold.Game;

/// <summary>The level's clock: turns game time into hours, shows them, and switches between day and night.</summary>
public sealed partial class TimeSystemUI : Component, IEveryStep
{
    public const int HoursPerDay = 24;

    const int Sunrise = 7, Sunset = 20;
    const int SelfReviveHours = 48;

    /// <summary>The opening waves are drawn as if it were this hour, whenever the level starts.</summary>
    const int OpeningWaveHour = 5;

    public required Image sunImage;
    public required Image moonImage;
    public required Label timeText;

    /// <summary>The hours survived.</summary>
    public required Label nowHour;
    public required TaskManager task;
    public required ReviveDead reviveDead;
    public required LevelOptions options;

    /// <summary>Real minutes per game day.</summary>
    public float minuteDay = 6;

    public int hour;
    public int dayNumber;

    /// <summary>Game hours since the clock started.</summary>
    public int sumTime;

    /// <summary>The clock's own switch; it runs while this and the level's are both set.</summary>
    public bool isStart;

    /// <summary>The tutorial has none.</summary>
    public TimeLightSystem? lightSystem;

    UILevel uilevel = null!;
    RoleBase role = null!;
    float timeHourLeght;
    double time;
    bool isLeftModel, isDefModel, isFilmModel;
    bool isStartC10022;
    int hourC10022;

    /// <summary>The clock's text for the <paramref name="b"/>-th hour of the day, 1 to 24.</summary>
    public static string Get12Hour(int b) =>
        b is < 1 or > HoursPerDay ? "" : $"{(b + 10) % 12 + 1:00}:00 {(b <= 12 ? "a.m" : "p.m")}";

    /// <param name="secenXmlName">The level's id; for a film, the index of its time of day.</param>
    public void Init(string secenXmlName, UILevel ui)
    {
        isDefModel = secenXmlName == LevelIds.Defense;
        isLeftModel = LevelIds.IsSurvivalOrUpcoming(secenXmlName);
        isFilmModel = !isDefModel && !isLeftModel;
        uilevel = ui;
        isStart = false;
        GameData.m_GameArgs.GameDay = dayNumber = sumTime = supplyTime = upLevelTime = level = 0;
        timeHourLeght = minuteDay * 60 / HoursPerDay;
        nowHour.Text = "0H";
        if (secenXmlName == LevelIds.Tutorial)
            return;

        string path = $"Environment/TimeLightSystem/{secenXmlName}TimeLightSystem";
        lightSystem = Assets.Create(path, Vector3.Zero, Quaternion.Identity).Get<TimeLightSystem>();
        hour = lightSystem.Init(timeHourLeght);
        (isStartC10022, hourC10022) = (false, 0);
    }

    public void InitRainSound()
    {
        if (GameData.m_UserArgs.levelXmlName != LevelIds.Tutorial)
            lightSystem?.InitRainSound();
    }

    /// <summary>Makes a survival map's first spawns and shows sun or moon. The hours do not pass yet.</summary>
    public void StartTime(string XmlName)
    {
        role = uilevel.GetRole();
        lightSystem?.InitRole(role);
        if (XmlName is not (LevelIds.Tutorial or LevelIds.Defense))
        {
            for (int i = 0; i < 3; i++)
                efm.CreateEnemy(OpeningWaveHour);
            pfm.CreateProp(hour);
            ofm.CreatOil();
            sunAirdropTiem = 1;
        }

        if (hour is > Sunrise and < Sunset)
            Sun();
        else
            Moon();
    }

    /// <summary>Sets the level and the clock running.</summary>
    public void StartTime2()
    {
        GameData.m_GameArgs.isStart = isStart = true;
        UpdateTimeText();
    }

    public void StopTime() => isStart = false;

    public void ResTime() => isStart = true;

    public int GetSumHours() => sumTime;

    public int GetHours() => hour;

    /// <summary>Seconds per game hour.</summary>
    public float getHourTime() => timeHourLeght;

    public TimeLightSystem? GetLinght() => lightSystem;

    public void Dead() => lightSystem?.DeadRed();

    public void Revie() => lightSystem?.Revive();

    /// <summary>Starts the wait after which the survivor who revives itself may do so again.</summary>
    public void RevieTimeStartC10022() => isStartC10022 = true;

    public void PlaySound(HudSound index, float time) => uilevel.PlaySound(index, time);

    public void OnStep()
    {
        if (!GameData.m_GameArgs.isStart || !isStart || !Countdown.Elapses(ref time, timeHourLeght))
            return;
        time = 0;
        hour = (hour + 1) % HoursPerDay;
        if (isLeftModel)
        {
            RunSurvivalHour();
            return;
        }

        sumTime++;
        if (isFilmModel)
            uilevel.uiFilmType.UpdateTime(sumTime);
        UpdateTimeText();
        CountSelfReviveHour();
    }

    void CountSelfReviveHour()
    {
        if (!isStartC10022 || ++hourC10022 < SelfReviveHours)
            return;
        (isStartC10022, hourC10022) = (false, 0);
        reviveDead.ReviveC10022();
    }

    void UpdateTimeText()
    {
        if (hour == Sunrise)
            Sun();
        else if (hour == Sunset)
            Moon();
        lightSystem?.ChangeEnvironmentLight(hour);
        nowHour.Text = $"{sumTime}H";
        timeText.Text = Get12Hour(hour + 1);
    }

    void Sun()
    {
        ShowTimeOfDay(DayType.Sun);
        if (GameData.m_UserArgs.levelXmlName != LevelIds.Defense)
            options.NightToDayMusic();
        role.SunComing();
    }

    void Moon()
    {
        ShowTimeOfDay(DayType.Moon);
        if (GameData.m_UserArgs.levelXmlName != LevelIds.Defense)
            options.DayToNightMusic();
        role.MoonComing();
    }

    void ShowTimeOfDay(DayType half)
    {
        sunImage.Owner.Shown = half == DayType.Sun;
        moonImage.Owner.Shown = half == DayType.Moon;
        GameData.m_GameArgs.dayOrNight = half;
    }
}
