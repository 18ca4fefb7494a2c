namespace Duskhold.Content.SafeHouse;

/// <summary>The back gate, where the search van comes in and whoever it found steps out.</summary>
static class SearchBay
{
    public const float Gate = -9, GateHalfWidth = 3.6f;

    /// <summary>The Z of the van's rear when it has parked.</summary>
    const float Parked = -6.2f;

    /// <summary>
    /// The rules only move the van along its local Y, from -1 to 0.92. Its parent lies on its side and is this many
    /// times enlarged, which makes that a drive down the lane.
    /// </summary>
    const float Gearing = 7;

    /// <summary>The painted ring round the spot where whoever was found comes to a halt.</summary>
    const float RingRadius = 1.68f;

    /// <summary>How far beyond the ring the lane is swept clear of cans and papers.</summary>
    const float SweptBeyondRing = 0.3f;

    static readonly Cover Swept = Covers.Asphalt with { Litter = [] };

    public static SceneObject Build()
    {
        var lane = new SceneObject("Lane")
        {
            LocalPosition = Vector3.Forward * (Parked - BuyRoleMobie.VehicleOut * Gearing),
            LocalEuler = new Vector3(90, 0, 0),
            LocalScale = new Vector3(Gearing),
        };
        var carriage = lane.AddChild("Carriage", Vector3.Up * BuyRoleMobie.VehicleAway);
        var van = carriage.AddChild(SearchVan.Build(out var door, out var searching));
        (van.LocalEuler, van.LocalScale) = (new Vector3(-90, 0, 0), new Vector3(1 / Gearing));

        var coins = ParticleStyles.Chunks(Palette.Gold, 36) with
        {
            Unlit = true,
            Spread = 25,
            Speed = (9, 16),
            Life = (1.2f, 2),
        };
        var glitter = ParticleStyles.Motes(Palette.Gold) with { Size = (0.2f, 0.4f) };
        var bay = YardPlaces.Arrival.Create("Search", HubTags.Vehicle).With(lane);
        return bay.With(new BuyRoleMobie
        {
            mobie = carriage,
            mibieEffect = searching,
            door = door,
            startPos = bay.AddChild("Start", Vector3.Forward * (Parked - 4.2f)),
            endPos = bay.AddChild("End"),
            hitEffet = bay.AddChild(EffectKit.Blood(0).With(EffectKit.Sparks(Palette.Amber)).Lifted(2.2f).Hidden()),
            goldEffect = bay.AddChild(EffectKit.Emitter("Gold", coins, glitter).Lifted(0.8f).Hidden()),
        });
    }

    public static void LayOut(Site s)
    {
        s.Put(0, -13, 0, s => s.Pave(Covers.Asphalt, 7.4f, 36));
        float swept = 2 * (RingRadius + SweptBeyondRing + Ground.LitterRoom);
        s.PaveOval(Swept, swept, swept, exact: true);
        s.Fixture(() => SensorLight.Lamp(new(-2.5f, 4.6f, 1.8f), Color.Hex(0xFFDDB0), 13, 1.5f));
        s.Mark(3, b => b.Halo(new(0, 0.03f, 0), 1.5f, Roads.YellowPaint, RingRadius, Roads.YellowPaint, 24));
        s.Put(0, Gate, 0, s => s.Model(6, 8, Arch));
        s.StringLights(new(-GateHalfWidth, 6.2f, Gate), new(-10, 4.8f, Gate + 1), sag: 0.5f);
        s.StringLights(new(GateHalfWidth, 6.2f, Gate), new(12, 4.8f, Gate + 0.4f), sag: 0.5f);
        s.Put(5.4f, -6.6f, 20, s => s.Boxes());
        s.Put(4.4f, -3.6f, 0, s => s.Cone());
        s.Put(-3.4f, -4.2f, 0, s => s.Cone());
        s.Put(-5, -6.8f, 0, s => s.Tyres());
        s.Put(-5.6f, -5f, 0, s => s.Drum(Palette.Teal));
        s.Put(8.2f, -4.6f, 0, s => s.Drum(Palette.Rust, burning: true));
        s.Put(10.5f, -7, 10, s => s.Dumpster(Palette.Forest));
        s.Put(-4.2f, -5.2f, 0, s => s.Model(2, 2, b => b.Jerrycan(default, 20, Palette.Crimson)));
    }

    static void Arch(MeshBuilder b)
    {
        b.BothSides(() =>
        {
            for (int band = 0; band < 9; band++)
            {
                var paint = band % 2 == 0 || band > 4 ? Palette.Charcoal : Palette.SafetyYellow;
                b.Block(new(GateHalfWidth, 0.7f * band, 0), new(0.5f, 0.7f, 0.5f), paint);
            }
        });
        b.Box(new(0, 5.7f, 0.3f), new(2 * GateHalfWidth + 1, 0.9f, 0.16f), Palette.Forest);
        b.Sign("WELCOME HOME", new(0, 5.7f, 0.4f), 0.56f, Paint.Glowing(Palette.Cream, 0.3f));
    }
}
