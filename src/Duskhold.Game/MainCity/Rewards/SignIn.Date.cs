/*
 * Finds today's date from a time service and decides whether the calendar opens. CheckDay waits
 * for the answer, DateIn turns it into a local date, and the resulting day key is compared with
 * that of the last claim. ParseXml and SplitTime fill the same public fields from other formats.
 */
using System.Globalization;
using System.Xml.Linq;
using System.Xml.XPath;

namespace Duskhold.Game;

// Finding out what day it is.
public sealed partial class SignIn
{
    /// <summary>
    /// Characters skipped before the number; an answer no longer than this counts as unreadable.
    /// </summary>
    const int PrefixLength = 2;

    /// <summary>
    /// Stays a day below the largest moment, which leaves room for rounding and the shift to local
    /// time.
    /// </summary>
    static readonly double LatestTime = DateTimeOffset.MaxValue.AddDays(-1).ToUnixTimeMilliseconds();

    /// <summary>What the time service last said.</summary>
    public int year, mouth, day, hour, min, sec;

    /// <summary>Reads the answer of a time service that speaks XML.</summary>
    public void ParseXml(string reply)
    {
        foreach (var time in XDocument.Parse(reply).XPathSelectElements("/ntsc/time"))
        {
            Read("year", ref year);
            Read("month", ref mouth);
            Read("day", ref day);
            Read("hour", ref hour);
            Read("minite", ref min);
            Read("second", ref sec);

            void Read(string name, ref int part)
            {
                // A missing element leaves the field at its former value.
                if (time.Element(name) is not { } element)
                    return;
                part = (int)element;
                Log.Info($"Current {name}:      {part}");
            }
        }
    }

    /// <summary>Reads a time such as "2025-06-15 12:30:00".</summary>
    public void SplitTime(string dateTime)
    {
        // Parts after the sixth are dropped; fewer than six, or a part that is not a whole number,
        // throws.
        int[] parts = [.. dateTime.Split('-', ' ', ':', '|').Take(6).Select(int.Parse)];
        (year, mouth, day, hour, min, sec) = (parts[0], parts[1], parts[2], parts[3], parts[4], parts[5]);
    }

    /// <summary>The local date in the time service's answer; null when that is not a time.</summary>
    static DateOnly? DateIn(string? answer)
    {
        // The range test is negated as a whole so that NaN, which fails every comparison, also
        // ends in null.
        if (answer is not { Length: > PrefixLength }
            || !double.TryParse(answer.AsSpan(PrefixLength), NumberStyles.Float, null, out double milliseconds)
            || !(milliseconds >= 0 && milliseconds < LatestTime))
            return null;
        var moment = DateTimeOffset.FromUnixTimeMilliseconds((long)Math.Round(milliseconds));
        return DateOnly.FromDateTime(moment.LocalDateTime);
    }

    IEnumerable<Wait> CheckDay()
    {
        var request = TimeService.Ask();
        // Yields a frame at a time, so Result is read after completion and does not block the
        // game.
        while (!request.IsCompleted)
            yield return Wait.NextFrame;

        if (DateIn(request.Result) is not { } now)
        {
            CloseSignIn();
            Owner.Hide();
            yield break;
        }

        (year, mouth, day) = now;
        // Month and day have no leading zeros, like the default key in Init. Claim stores this
        // key, so another format would no longer match saved ones.
        currectDay = $"{year}{mouth}{day}";
        // A player without claims gets the calendar whatever day is stored; for others an equal
        // key means today's step is taken.
        if (singTimes == 0 || singDay != currectDay)
            OpenSignIn();
        else
            Owner.Hide();
    }
}
