namespace Duskhold.Game;

public static partial class Consts
{
    /// <summary>The device's hour, 0 to 23.</summary>
    public static int GetHotTh() => Clock.Now.Hour;

    /// <summary>The device's minute.</summary>
    public static int GetMain() => Clock.Now.Minute;

    public static int GetMonTh() => Clock.Now.Month;

    public static int GetDayth() => Clock.Now.Day;

    /// <summary>
    /// The day stamp: the month's digits, then the day's. 12 January and 2 November are both 112, but stamps are
    /// stored, so the form stays.
    /// </summary>
    public static int GetNowDay() => int.Parse($"{GetMonTh()}{GetDayth()}");
}
