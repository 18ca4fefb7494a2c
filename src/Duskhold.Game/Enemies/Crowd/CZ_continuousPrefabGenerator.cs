/*
 * Adds up frame time and creates one object whenever the total passes the interval that OnStart
 * works out from the rate. Changing the rate after the start has no effect.
 */
namespace Duskhold.Game;

/// <summary>Keeps creating objects somewhere in a box, each turned a little its own way.</summary>
public sealed class CZ_continuousPrefabGenerator : Component, IEveryFrame
{
    const float SlowestRate = 0.1f;

    public required Template[] createThis;
    public float thisManyTimesPerSec = 1;
    public float xWidth, yWidth, zWidth;

    /// <summary>Degrees either way.</summary>
    public float xRotMax, yRotMax = 180, zRotMax;

    float timeCounter;

    /// <summary>Seconds between two.</summary>
    float trigger;

    public void OnFrame()
    {
        timeCounter += Time.Delta;
        if (timeCounter <= trigger)
            return;
        var dice = Chance.Looks;
        var template = dice.Pick(createThis);
        // Halved so that the widths are full box sizes: an xWidth of 4 gives offsets from -2 to 2.
        var offset = new Vector3(dice.Spread(xWidth), dice.Spread(yWidth), dice.Spread(zWidth)) / 2;
        var spread = new Vector3(dice.Spread(xRotMax), dice.Spread(yRotMax), dice.Spread(zRotMax));
        var own = Owner.Rotation;
        template.Create(Position + offset, own).Rotate(new Vector3(own.X, own.Y, own.Z) + spread);
        // Keeps the remainder, so lateness does not add up: 1.25 against an interval of 1 leaves
        // 0.25.
        timeCounter -= trigger;
    }

    protected override void OnStart()
    {
        // Rules out division by zero and caps the interval at 10 seconds.
        thisManyTimesPerSec = MathF.Max(thisManyTimesPerSec, SlowestRate);
        trigger = 1 / thisManyTimesPerSec;
        Log.Info($"{trigger}");
    }
}
