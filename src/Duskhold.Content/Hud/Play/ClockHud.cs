using static Duskhold.Content.HudParts;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The top middle: the time of day, the hours survived and the kill score.</summary>
static class ClockHud
{
    /// <param name="face">What a mode hides: the clock itself must go on, or the sun would stand still.</param>
    public static TimeSystemUI Clock(TaskManager task, LevelOptions options, out SceneObject face)
    {
        face = Glass(
            Image.Round,
            Icon(Icons.Sun, 28, Palette.Gold).At(Anchor.Left, 14).Out(out Image sun),
            Icon(Icons.Moon, 26, Palette.Gem).At(Anchor.Left, 15).Out(out Image moon).Hidden(),
            Text(TextStyle.Strong.OfSize(20)).Sized(104, 30).At(Anchor.Left, 48).Out(out Label time),
            Fill(Hairline).Sized(1.2f, 26).At(Anchor.Left, 158),
            Text(TextStyle.Heading.In(Palette.Amber)).Sized(72, 32).At(Anchor.Right, -10).Out(out Label hours));
        return Group("Clock", face.Sized(244, 48).At(Anchor.Top)).Add(new TimeSystemUI
        {
            sunImage = sun,
            moonImage = moon,
            timeText = time,
            nowHour = hours,
            task = task,
            options = options,

            // The death panel needs the clock in turn, and is set once it exists.
            reviveDead = null!,
        });
    }

    public static KillStatistics KillScore() =>
        Tally(Icon(Icons.Skull, 36, Palette.Chalk), out var score, scale: 0.56f)
            .Add(new KillStatistics { scoreText = score, startColor = Palette.Amber, endColor = Palette.Chalk });

    /// <summary>A number under the clock. The rules set its letters' size, so it is scaled to suit the HUD.</summary>
    public static SceneObject Tally(SceneObject icon, out Label number, float scale)
    {
        var text = Text(TextStyle.Title.OfSize(40)).Out(out number);
        var plate = Plate(new Vector2(14, 0) / scale, icon, text);
        plate.LocalScale = new Vector3(scale);
        return Group("Tally", plate).Sized(244, 38).At(Anchor.Top, 0, -52);
    }
}
