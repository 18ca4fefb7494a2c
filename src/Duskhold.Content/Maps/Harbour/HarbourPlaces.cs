namespace Duskhold.Content;

/// <summary>
/// The harbour's named places, each with a radius of 8 clear. Lanes 12 wide run both ways at 30, 90 and 150 either
/// side of the middle. The sea begins north of Z = 156, between the lighthouse and the ferry pier.
/// </summary>
public static class HarbourPlaces
{
    /// <summary>The inspection yard south of the customs shed, which can be entered.</summary>
    public static readonly Place Customs = new("Customs", 0, -8);

    /// <summary>On the quay between two cranes, at the foot of the freighter's gangway.</summary>
    public static readonly Place Freighter = new("Freighter", 60, 146);

    /// <summary>A crossing of lanes deep among the containers.</summary>
    public static readonly Place Stacks = new("Container stacks", 60, 0);

    /// <summary>Among the stalls south of the auction hall, which can be entered.</summary>
    public static readonly Place FishMarket = new("Fish market", -120, 48);

    /// <summary>At the foot of the lighthouse, in the north-west corner.</summary>
    public static readonly Place Lighthouse = new("Lighthouse", -180, 176);

    /// <summary>The forecourt of the waiting hall, where the passengers left their luggage.</summary>
    public static readonly Place FerryTerminal = new("Ferry terminal", 180, 108);

    /// <summary>A gap between the goods trains. The tracks run east and west.</summary>
    public static readonly Place RailYard = new("Rail yard", 0, -120);

    /// <summary>Between four oil tanks, in the south-west.</summary>
    public static readonly Place TankFarm = new("Tank farm", -120, -120);

    /// <summary>South of the half-built hull, on the west shore.</summary>
    public static readonly Place Shipyard = new("Shipyard", -180, 48);

    /// <summary>The loading yard of a warehouse that can be entered.</summary>
    public static readonly Place Warehouses = new("Warehouses", -60, -72);

    /// <summary>Inside the port's gate, where the road from the south comes in.</summary>
    public static readonly Place Gate = new("Port gate", 0, -180);

    /// <summary>The ring of containers that the dockers made their home.</summary>
    public static readonly Place Camp = new("Dockers' camp", 60, -60);

    /// <summary>Among the nets and pots. The trawlers lie in the basin east of X = -84.</summary>
    public static readonly Place TrawlerQuay = new("Trawler quay", -96, 120);

    /// <summary>At the ramp of the ferry that never sailed, in the north-east corner.</summary>
    public static readonly Place FerryPier = new("Ferry pier", 180, 186);

    /// <summary>The cobbles in front of the sailors' inn and the chandler's.</summary>
    public static readonly Place Inn = new("The Anchor", -120, -8);

    /// <summary>Between the heaps of coal, on the east shore.</summary>
    public static readonly Place CoalWharf = new("Coal wharf", 180, -120);

    /// <summary>The shingle south of the lighthouse, by the bones of a whale.</summary>
    public static readonly Place Strand = new("The strand", -180, 116);

    /// <summary>The yard of the cannery, which can be entered.</summary>
    public static readonly Place Cannery = new("Cannery", -60, -12);

    public static IReadOnlyList<Place> All { get; } =
    [
        Customs, Freighter, Stacks, FishMarket, Lighthouse, FerryTerminal, RailYard, TankFarm, Shipyard, Warehouses,
        Gate, Camp, TrawlerQuay, FerryPier, Inn, CoalWharf, Strand, Cannery,
    ];
}
