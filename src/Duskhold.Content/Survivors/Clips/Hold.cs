namespace Duskhold.Content;

/// <summary>A moment of handling a weapon, as departures from its <see cref="Stance"/>.</summary>
/// <param name="Time">The share of the clip that has passed.</param>
/// <param name="Move">Of the grip, in units.</param>
/// <param name="Turn">Of the weapon: -X lifts the muzzle.</param>
/// <param name="Support">Of the left hand, in the weapon's space.</param>
/// <param name="Torso">Angles; the head looks down as far as the torso bows.</param>
public readonly record struct Hold(
    float Time, Vector3 Move = default, Vector3 Turn = default, Vector3 Support = default, Vector3 Torso = default)
{
    /// <summary>The hold at a time, on smooth curves through keys.</summary>
    public static Hold Through(float time, Hold[] keys)
    {
        Vector3 Curve(Func<Hold, Vector3> part) =>
            new KeyedCurve(Array.ConvertAll(keys, key => (key.Time, part(key)))).At(time);

        return new Hold(
            time, Curve(key => key.Move), Curve(key => key.Turn), Curve(key => key.Support), Curve(key => key.Torso));
    }
}
