namespace Duskhold.Content;

/// <summary>Camp Zero's named places. Its plots are 58 apart, and lanes run between them.</summary>
public static class DesertPlaces
{
    /// <summary>The parade ground south of the headquarters, which can be entered.</summary>
    public static readonly Place Parade = new("Parade ground", 0, 0);

    /// <summary>Just inside the main gate, between its two towers.</summary>
    public static readonly Place Gate = new("Main gate", 0, -58);

    /// <summary>The yard of the laboratory, in the camp's north-east corner.</summary>
    public static readonly Place Laboratory = new("Laboratory", 116, 116);

    /// <summary>Among the isolation domes and white tents.</summary>
    public static readonly Place Ward = new("Quarantine ward", 0, 58);

    /// <summary>Between the two rows of shower arches.</summary>
    public static readonly Place Showers = new("Decontamination", 58, 0);

    /// <summary>Between the tents of the western barracks.</summary>
    public static readonly Place Barracks = new("Barracks", -116, 0);

    /// <summary>The aisle between the parked lorries and tanks.</summary>
    public static readonly Place MotorPool = new("Motor pool", -116, 58);

    /// <summary>Among the fuel bladders and stores.</summary>
    public static readonly Place Depot = new("Depot", 116, -58);

    /// <summary>The apron in front of a hangar that can be entered.</summary>
    public static readonly Place Hangars = new("Hangars", -58, 116);

    /// <summary>Under the radar dishes.</summary>
    public static readonly Place Signals = new("Signals", 0, 116);

    /// <summary>The middle of the runway, north of the wire.</summary>
    public static readonly Place Runway = new("Runway", 0, 174);

    /// <summary>Where it all came out of the ground, east of the laboratory.</summary>
    public static readonly Place Crater = new("Crater", 174, 116);

    /// <summary>Between the two halves of the transport plane, in the south-east.</summary>
    public static readonly Place Crash = new("Crash site", 174, -116);

    /// <summary>On the desert road, in the middle of the wrecked convoy.</summary>
    public static readonly Place Convoy = new("Convoy", -70, -145);

    /// <summary>Where the rails run out, in the south-west corner.</summary>
    public static readonly Place Railhead = new("Railhead", -174, -174);

    /// <summary>Between the rows of crosses, west of the wire.</summary>
    public static readonly Place Graves = new("Graves", -174, 0);

    public static IReadOnlyList<Place> All { get; } =
    [
        Parade, Gate, Laboratory, Ward, Showers, Barracks, MotorPool, Depot, Hangars, Signals, Runway, Crater, Crash,
        Convoy, Railhead, Graves,
    ];
}
