namespace Duskhold.Content;

/// <summary>The town's named places. A block reaches 31 east and west of its middle, and 24 north and south.</summary>
public static class TownPlaces
{
    /// <summary>
    /// On the crossing by the cinema, where the police made their stand. The road runs east and west.
    /// </summary>
    public static readonly Place MainStreet = new("Main Street", 0, 2.5f);

    /// <summary>North of the fountain, among the market stalls.</summary>
    public static readonly Place Square = new("Town square", 0, -28);

    /// <summary>On Main Street at the sandbagged door of the police station, which can be entered.</summary>
    public static readonly Place PoliceStation = new("Police station", 101, 4);

    /// <summary>Between the pumps and the diner, at the east end of Main Street.</summary>
    public static readonly Place PetrolStation = new("Petrol station", 166, 17);

    /// <summary>Among the buses at the door of the school, which was the town's shelter.</summary>
    public static readonly Place School = new("School", 0, 92);

    /// <summary>Between the carousel and the big wheel, in the south-east corner.</summary>
    public static readonly Place Fair = new("Fun fair", 176, -174);

    /// <summary>Where the paths meet between the graves, in the north-west corner.</summary>
    public static readonly Place Cemetery = new("Cemetery", -168, 172);

    /// <summary>The helicopter pad south of the three ward tents.</summary>
    public static readonly Place FieldHospital = new("Field hospital", 0, -108);

    /// <summary>A street of houses and gardens in the north-west.</summary>
    public static readonly Place Suburb = new("Elm Avenue", -100, 74);

    /// <summary>The car park at the door of the supermarket, which can be entered.</summary>
    public static readonly Place Supermarket = new("Supermarket", -88, -43);

    /// <summary>Between the bandstand and the playground.</summary>
    public static readonly Place Park = new("Maple Park", 92, -36);

    /// <summary>The path on the south bank of the duck pond.</summary>
    public static readonly Place Pond = new("Duck pond", 88, -118);

    /// <summary>At the door of the church, where a wedding was cut short.</summary>
    public static readonly Place Church = new("Church", -84, 163);

    /// <summary>The middle of the school's field, with its SOS: the widest open ground in town.</summary>
    public static readonly Place FootballField = new("Football field", 84, 103);

    /// <summary>The motel's car park, at the west end of Main Street.</summary>
    public static readonly Place Motel = new("Motel", -164, 26);

    /// <summary>The yard of the fire station, next to two burnt houses.</summary>
    public static readonly Place FireStation = new("Fire station", -94, -121);

    /// <summary>In front of the screen, in the south.</summary>
    public static readonly Place DriveIn = new("Drive-in", 82, -166);

    /// <summary>Among the piled cars, in the south-west corner.</summary>
    public static readonly Place Scrapyard = new("Scrapyard", -158, -172);

    /// <summary>Between the allotments and the water tower, in the north-east corner.</summary>
    public static readonly Place WaterTower = new("Water tower", 176, 155);

    /// <summary>The lanes of the used car lot, in the west.</summary>
    public static readonly Place UsedCars = new("Used cars", -161, -40);

    /// <summary>The lane behind the cinema.</summary>
    public static readonly Place BackAlley = new("Back alley", 0, 31);

    public static IReadOnlyList<Place> All { get; } =
    [
        MainStreet, Square, PoliceStation, PetrolStation, School, Fair, Cemetery, FieldHospital, Suburb, Supermarket,
        Park, Pond, Church, FootballField, Motel, FireStation, DriveIn, Scrapyard, WaterTower, UsedCars, BackAlley,
    ];
}
