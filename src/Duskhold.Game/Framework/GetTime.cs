namespace Duskhold.Game;

/// <summary>Asks a public time service for the date and the time.</summary>
public sealed class GetTime : Component
{
    static GetTime? m_instance;

    // The last reply's parts; mouth is the month.
    public int year, mouth, day, hour, min, sec;

    readonly string timeURL = AppSettings.Current.DateServiceAddress;

    public static GetTime instatce => m_instance is { IsGone: false }
        ? m_instance
        : m_instance = Scene.Add(new SceneObject(nameof(GetTime)) { OutlivesScene = true }).Add(new GetTime());

    public void GetNetTime() => Run(Query());

    /// <summary>Reads a reply such as 2018-07-05 09:03:41, as far as it makes sense; true if all of it does.</summary>
    public bool SplitTime(string dateTime)
    {
        string[] fields = dateTime.Split('-', ' ', ':', '|');
        return Read(0, ref year) && Read(1, ref mouth) && Read(2, ref day)
            && Read(3, ref hour) && Read(4, ref min) && Read(5, ref sec);

        bool Read(int index, ref int part)
        {
            if (!int.TryParse(fields.ElementAtOrDefault(index), out int value))
                return false;
            part = value;
            return true;
        }
    }

    IEnumerable<Wait> Query()
    {
        var reply = Platform.Current.HttpGet(timeURL);
        while (!reply.IsCompleted)
            yield return Wait.NextFrame;
        if (SplitTime(reply.Result ?? ""))
            Log.Info($"{year}");
    }
}
