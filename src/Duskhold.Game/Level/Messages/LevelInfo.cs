/*
 * Types its lines in a chain: Show stores what the later lines need and types the time, whose
 * completion starts Show1 for the place, which in turn starts Show2 for the goal. Init blanks the
 * labels and hides the banner beforehand. Show3 and CloseColor stand outside the chain and wait
 * for a caller.
 */
namespace Duskhold.Game;

/// <summary>The banner that opens a survival run or a film: it types the time, the place and the goal.</summary>
public sealed class LevelInfo : Component
{
    public required Label timeText;
    public required Label addresText;
    public required Label targetText;
    public required Label luckText;
    public required Color endColor;

    /// <summary>
    /// Kept from Show, because the callbacks of the chain take no arguments.
    /// </summary>
    string addres = "";
    int showType;
    int num;
    int time;

    /// <summary>A goal in words. Kind 0 is the survival maps'; the others are the films' objectives.</summary>
    public static string GoalText(int kind, int number, int hours) => (FilmObjective)kind switch
    {
        0 or FilmObjective.KillAll or FilmObjective.ReachExit => Localized.Text($"filmType{kind}"),
        FilmObjective.OpenCrates or FilmObjective.KillSome => Localized.Text($"filmType{kind}", number),
        FilmObjective.HoldOut => Localized.Text($"filmType{kind}", hours),
        _ => "",
    };

    public void Init()
    {
        timeText.Text = addresText.Text = targetText.Text = luckText.Text = "";
        Owner.Hide();
    }

    /// <summary>
    /// The first line shows hours as a time of day; timea is a number of hours that only a hold-out
    /// goal prints.
    /// </summary>
    public void Show(int hours, string xmlName, int aType, int number, int timea)
    {
        (addres, showType, num, time) = (xmlName, aType, number, timea);
        Owner.Show();
        timeText.TweenText($"{Localized.Text("TimeText")}: {TimeSystemUI.Get12Hour(hours + 1)}", 0.8f)
            .OnComplete(Show1);
    }

    public void Show1() => addresText
        .TweenText($"{Localized.Text("AddressText1")}: {Localized.Text("LevelNameText" + addres)}", 0.8f)
        .OnComplete(Show2);

    public void Show2() =>
        targetText.TweenText($"{Localized.Text("TargetText").TrimEnd()} {GoalText(showType, num, time)}", 1.5f);

    public void Show3() => luckText.TweenText(Localized.Text("GoodLuckly") + "·········", 1);

    public void CloseColor()
    {
        // Only the three chained lines change color; luckText keeps its own.
        timeText.TweenColor(endColor, 1);
        addresText.TweenColor(endColor, 1);
        targetText.TweenColor(endColor, 1);
    }
}
