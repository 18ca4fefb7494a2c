/*
 * Describes each weapon family by a base pose and keys that depart from it. Key times are shares
 * of a clip, so the same keys can fill any number of seconds; Stance.Clip joins them on smooth
 * curves, and SurvivorGraphs turns each entry of All into animator states. Helper methods build
 * the motions that families share. Static fields are initialised in the order they are written, so
 * whatever a stance reads has to stand above it.
 */
namespace Duskhold.Content;

/// <summary>The stance of every family of weapons.</summary>
public static class Stances
{
    static readonly Vector3 AtShoulder = new(0.34f, 1.58f, 0.56f);
    static readonly Vector3 ForeGrip = new(-0.05f, 0.02f, 0.52f);
    static readonly Vector3 Bladed = new(4, 42, 0);

    public static readonly Stance Pistol = new(
        "Pistol", new(0.16f, 1.7f, 0.92f), new(-0.15f, -0.09f, -0.02f), new(4, 8, 0))
    {
        Shot = (0.24f, Kick(0.16f, 24)),
        Reload = (1.1f, ChangeMagazine(well: new(0.1f, -0.22f, 0), slide: new(0.06f, 0.36f, 0.05f), pull: 0.3f)),
    };

    public static readonly Stance Smg = new("Smg", new(0.24f, 1.58f, 0.76f), new(-0.13f, -0.02f, 0.24f), new(7, 26, 0))
    {
        Shot = (0.1f, Kick(0.08f, 4)),
        Reload = (1.25f, ChangeMagazine(well: new(0.1f, -0.42f, -0.22f), slide: new(0.05f, 0.36f, 0), pull: 0.16f)),
    };

    public static readonly Stance Rifle = new("Rifle", AtShoulder, ForeGrip, Bladed)
    {
        Shot = (0.12f, Kick(0.11f, 3)),
        Reload = (1.5f, ChangeMagazine(well: new(0, -0.3f, -0.2f), slide: new(-0.05f, 0.26f, -0.15f), pull: 0)),
    };

    /// <summary>
    /// Keeps only the start and peak of the kick. The way back becomes a pump: at 0.68 the left
    /// hand has slid 0.24 back along the weapon while the muzzle is still 8 degrees up.
    /// </summary>
    public static readonly Stance Shotgun = new("Shotgun", AtShoulder - Vector3.Up * 0.1f, ForeGrip, Bladed)
    {
        Shot = (
            0.5f,
            [
                .. Kick(0.26f, 18)[..2],
                new(0.45f, Turn: new(-6, 0, 0)),
                new(0.68f, Turn: new(-8, 0, 0), Support: new(0, 0, -0.24f)),
                new(1),
            ]),
        Reload = (1.6f, LoadByHand(tip: 24, port: new(0, 0.26f, -0.3f), rounds: 2)),
    };

    /// <summary>
    /// Borrows Rifle's reload keys, so Rifle must come first. Over 1.9 s instead of 1.5 s, the slap
    /// at 0.6 falls at 1.14 s rather than 0.9 s.
    /// </summary>
    public static readonly Stance Sniper = new(
        "Sniper", AtShoulder + Vector3.Right * 0.08f, ForeGrip with { Z = 0.46f }, Bladed with { X = 8, Y = 48 })
    {
        HeadTilt = -7,
        Shot = (0.55f, Kick(0.32f, 11)),
        Reload = (1.9f, Rifle.Reload.Keys),
    };

    public static readonly Stance Crossbow = new(
        "Crossbow", AtShoulder + Vector3.Forward * 0.06f, ForeGrip with { Z = 0.42f }, Bladed)
    {
        Shot = (0.3f, Kick(0.08f, 7)),
        Reload = (1.3f, LoadByHand(tip: 34, port: new(0, 0.3f, -0.05f), rounds: 1)),
    };

    public static readonly Stance Heavy = new(
        "Heavy", new(0.42f, 1.24f, 0.36f), new(-0.1f, 0.38f, 0.48f), new(-5, 44, 0))
    {
        Shot = (0.08f, Kick(0.06f, 1.5f)),
        Reload = (2.2f, LoadByHand(tip: -22, port: new(-0.16f, -0.3f, -0.2f), rounds: 2)),
    };

    public static readonly Stance Launcher = new(
        "Launcher", new(0.66f, 1.74f, 0.42f), new(-0.14f, 0, 0.28f), new(0, 48, 7))
    {
        HeadTilt = 12,
        Shot = (0.55f, Kick(0.28f, 12)),
        Reload = (1.9f, Lowered(LoadByHand(tip: -30, port: new(0, 0.2f, 0.3f), rounds: 1), new(-0.2f, -0.42f, 0.08f))),
    };

    /// <summary>
    /// The shot starts and ends with the saw thrust 0.2 ahead rather than at rest, so shots in
    /// quick succession join up.
    /// </summary>
    public static readonly Stance Saw = new("Saw", new(0.3f, 1.3f, 0.5f), new(-0.14f, 0.36f, 0.56f), new(10, 34, 0))
    {
        Shot = (
            0.14f,
            [
                new(0, Move: new(0, 0, 0.2f)),
                new(0.4f, new(0.02f, 0.03f, 0.28f), new(-3, 2, 0), Torso: new(5, 0, 0)),
                new(1, Move: new(0, 0, 0.2f)),
            ]),
        Reload = (1.6f, PullCord()),
    };

    public static readonly Stance[] All = [Pistol, Smg, Rifle, Shotgun, Sniper, Crossbow, Heavy, Launcher, Saw];

    /// <summary>The weapon dropped out of the way, to be changed for the other.</summary>
    public static readonly Hold Away = new(0, new(0.14f, -0.3f, -0.14f), new(52, -12, 0), Torso: new(7, 8, 0));

    /// <summary>Brings a weapon up, a little too far, and settles.</summary>
    public static readonly Hold[] Draw = [Away, new(0.6f, new(0, 0.06f, 0.03f), new(-9, 0, 0)), new(1)];

    /// <summary>
    /// Peaks early, then overshoots a little before rest. Pistol's 0.16 and 24 put the grip 0.16
    /// back and 0.12 up with the muzzle raised 24 degrees; at 0.7 the grip is 0.016 forward and the
    /// muzzle 1.9 degrees low.
    /// </summary>
    static Hold[] Kick(float back, float climb) =>
    [
        new(0),
        new(0.16f, new(0, climb * 0.005f, -back), new(-climb, 0, 0), Torso: new(-back * 28, back * 18, 0)),
        new(0.7f, new(0, 0, back * 0.1f), new(climb * 0.08f, 0, 0)),
        new(1),
    ];

    /// <summary>Out with the old, a fresh one from the belt, a slap, and a tug at the slide.</summary>
    static Hold[] ChangeMagazine(Vector3 well, Vector3 slide, float pull)
    {
        // The base of all the keys between the first and last. A key that sets Move itself has to
        // add this one's, or the pull toward the body would lapse for that moment.
        var tilted = new Hold(0, new(0, -0.04f, -pull), new(-30, -18, -22), Torso: new(6, -6, 0));
        // Like well and slide, a departure from the stance's Support in the weapon's space, so it
        // tilts along with the weapon.
        var belt = well + new Vector3(-0.5f, -0.55f, -0.5f);
        return
        [
            new(0),
            tilted with { Time = 0.14f, Support = well },
            tilted with { Time = 0.34f, Support = belt },
            tilted with { Time = 0.52f, Support = well - Vector3.Up * 0.22f },
            tilted with
            {
                Time = 0.6f,
                Support = well,
                Move = tilted.Move + Vector3.Up * 0.1f,
                Turn = new(-38, -18, -22),
            },
            tilted with { Time = 0.73f, Support = slide, Turn = new(-12, -12, 14) },
            tilted with { Time = 0.83f, Support = slide - Vector3.Forward * 0.24f, Turn = new(-18, -12, 14) },
            new(1),
        ];
    }

    /// <summary>Tips the weapon and feeds it from the belt, round by round.</summary>
    static Hold[] LoadByHand(float tip, Vector3 port, int rounds)
    {
        var tipped = new Hold(0, new(-0.04f, -0.04f, 0), new(tip, -24, 10), Torso: new(9, -8, 0));
        var belt = port + new Vector3(-0.6f, -0.4f, -0.3f);
        // The rounds share the stretch from 0.12 to 0.76, whatever their number. Two get 0.32
        // each: the hand is at the belt at 0.248 and 0.568, and at the port at 0.44 and 0.76.
        float each = 0.64f / rounds;
        return
        [
            new(0),
            tipped with { Time = 0.12f },
            .. Enumerable.Range(0, rounds).SelectMany(round => (Hold[])
            [
                tipped with { Time = 0.12f + each * (round + 0.4f), Support = belt },
                tipped with { Time = 0.12f + each * (round + 0.8f), Support = port + Vector3.Up * 0.1f },
                tipped with
                {
                    Time = 0.12f + each * (round + 1),
                    Support = port,
                    Move = tipped.Move - Vector3.Up * 0.05f,
                },
            ]),
            new(0.88f, new(0, 0.06f, 0), new(-10, 0, 0)),
            new(1),
        ];
    }

    /// <summary>
    /// Spares the first key and those from 0.8 on, so the clip still starts and ends in the stance.
    /// Of LoadByHand's keys, 0.12 to 0.76 move while 0.88 and 1 stay.
    /// </summary>
    static Hold[] Lowered(Hold[] keys, Vector3 by) =>
        Array.ConvertAll(keys, key => key.Time is > 0 and < 0.8f ? key with { Move = key.Move + by } : key);

    static Hold[] PullCord()
    {
        var bent = new Hold(0, new(0, -0.12f, 0), new(18, -10, 0), new(-0.1f, -0.2f, -0.1f), new(16, 0, 0));
        // Replaces bent's bow of the torso with a twist of 34 degrees; the weapon itself stays
        // where bent put it.
        var yanked = bent with { Support = new(-0.95f, 0.35f, -0.4f), Torso = new(0, -34, 0) };
        return
        [
            new(0),
            bent with { Time = 0.2f },
            yanked with { Time = 0.32f },
            bent with { Time = 0.58f },
            yanked with { Time = 0.7f },
            new(1),
        ];
    }
}
