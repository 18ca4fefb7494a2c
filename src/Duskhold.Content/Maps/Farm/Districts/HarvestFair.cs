/*
 * Lays the fairground and its car park, and models the stalls, carousel, prize pumpkin and bunting
 * that stand there. Lay and CarPark place things on the plot, while the smaller methods each pair
 * a simple solid with a detailed model, both in the frame they are called in. Stall is also used
 * by the pumpkin and bee fields. The carousel differs from the rest: its mesh is built once and
 * then turned as a live object.
 */
using Duskhold.Content.Town;
using static Duskhold.Content.Farm.Machinery;
using static Duskhold.Content.Farm.Produce;
using static Duskhold.Content.Farm.Vignettes;
using static Duskhold.Content.Farm.YardProps;

namespace Duskhold.Content.Farm;

/// <summary>The harvest fair: stalls round a green, and a carousel that nobody switched off.</summary>
static class HarvestFair
{
    const float CarouselRadius = 4.4f;

    /// <summary>
    /// Has to stay above Ride. Static fields are set in the order they are written, and ModelRide
    /// reads these colours while the mesh is being made.
    /// </summary>
    static readonly Color[] Stripes = [Palette.Crimson, Palette.Gold, Palette.Teal, Autumn.Pumpkin, Palette.Plum];
    static readonly Mesh Ride = MeshBuilder.Make(ModelRide);

    public static void Lay(Site s)
    {
        Steadings.Yard(s, Autumn.Stubble, 62, 52);
        s.Enclose(Fences.Bales);
        s.Put(0, 4, 0, Carousel);
        (float X, float Z, string Wares)[] stalls =
        [
            (-10, 3, "PIES"), (-19, 5, "CIDER"), (19, 5, "CORN"), (-10, -15, "JAM"), (10, -15, "APPLES"),
            (-11, 21, "HONEY"), (11, 21, "TICKETS"), (-24, -13, "GAMES"),
        ];
        // Eight stalls share five colours, so the sixth begins again with crimson.
        foreach (var (i, (x, z, wares)) in stalls.Index())
            s.Put(x, z, 180 + s.Dice.Spread(9), _ => Stall(s, wares, Stripes[i % Stripes.Length]));
        s.Put(23, -13, 180, PrizePumpkin);
        foreach (var (x, z) in ((float, float)[])[(-13, -7), (13, -7), (0, 14), (0, -24), (0, 28)])
            s.Put(x, z, 0, Bunting);
        s.Put(-11, 31, 180, _ => s.Signboard("HARVEST FAIR", Autumn.Pumpkin, Palette.Ink));
        s.Strew(32, 3.6f, null, Table, JackLantern, BaleStack, Stook, Cask, PumpkinPile, Table, Scarecrow);
        s.Put(0, -9, 0, _ => s.Scatter(20, 10, 4, 1, Muck.LooseHay));
        s.Scatter(56, 48, 130, 0.5f, _ => s.Mark(2, Litter.Flowers(Stripes)));
    }

    /// <summary>
    /// The stubble field where the fair's visitors left their cars, in untidy rows either side of the drive, and
    /// never came back for them.
    /// </summary>
    public static void CarPark(Site s)
    {
        s.Pave(Autumn.Stubble, Plot.Size, Plot.Size);
        s.Enclose(Fences.Bales);
        s.PavePath(Autumn.Track, 7, new(0, -36), new(0, 0), new(-36, 2));
        // Claims the bend of the drive before any bays are filled, so no car blocks the turn.
        s.KeepClear(12, 12);
        foreach (float z in (float[])[-22, -11, 11, 22])
        {
            // Bays run from x = -28 to about 24.8. Those over the drive, such as -1.6 and 2.8, are
            // skipped before the dice are rolled, and about a third of the others stay empty.
            for (float x = -28; x <= 28; x += 4.4f)
            {
                if (MathF.Abs(x) < 6 || !s.Dice.Percent(64))
                    continue;
                // Rows on either side of z = 0 are turned opposite ways.
                float yaw = (z > 0 ? 180 : 0) + s.Dice.Spread(9);
                using var bay = s.At(x + s.Dice.Spread(0.5f), z + s.Dice.Spread(0.8f), yaw);
                // Two of the four choices are a plain car, so about half the vehicles are. IfRoom
                // drops one that would overlap something already there.
                s.IfRoom(2.2f, s.Dice.Pick<Action>([() => s.Car(), () => s.Car(), () => s.Pickup(), s.PackedCar]));
            }
        }

        s.Put(10, -31, 180, _ => s.Signboard("FAIR PARKING", Autumn.Pumpkin, Palette.Ink, 2.4f));
        s.Put(-9, -28, 180, Dwellings.Hut);
        s.Put(0, 16, 0, Bunting);
        s.Arrange((-5, -18, LanternPost), (6, 4, LanternPost), (-30, -4, LanternPost));
        s.Arrange((4, -8, Scarecrow), (-4, 6, Table), (7, -20, PumpkinPile));
        s.Strew(8, 3.4f, Autumn.Stubble, Breakdown, Carrion, Watchman, Stook);
        s.Strew(30, 1.6f, null, Muck.LooseHay, Crows, Muck.DroppedTools);
        s.Sow(Crop.Stubble, Autumn.Stubble);
    }

    /// <summary>
    /// The front is towards +Z, so callers turn it by about 180 to face south.
    /// </summary>
    public static void Stall(Site s, string wares, Color stripes)
    {
        s.Solid(5.4f, 2, 2.6f);
        s.Lamp(new(0, 3, 2.6f), Palette.Lamplight, 8);
        s.Model(4, 5.6f, b =>
        {
            b.Block(new(0, 0, 0.4f), new(5.2f, 1, 1.8f), Palette.Wood);
            // The counter's front is at 0.4 + 1.8 / 2 = 1.3, so the cloth at 1.32 hangs just clear
            // of it.
            b.Plate(new(0, 0.6f, 1.32f), 5.2f, 0.7f, stripes);
            b.Spaced(5, 1.7f,
                () => b.FruitBox(new(0, 0.7f, 0.55f), b.Dice.Pick([Autumn.Apple, Palette.Gold, Autumn.Pumpkin])));
            b.BothSides(() =>
            {
                // BothSides mirrors each post across X. The back pair is 4.9 tall and the front
                // pair 3.1, which gives the awning its slope.
                b.Block(new(2.6f, 0, -1.2f), new(0.18f, 4.9f, 0.18f), Palette.DarkWood);
                b.Block(new(2.6f, 0, 0.6f), new(0.14f, 3.1f, 0.14f), Palette.DarkWood);
            });
            // This frame stays in force to the end of the model, so the board below is placed
            // within it: its 0.3 in Z is -1 from the middle of the stall.
            using var back = b.At(0, 0, -1.3f);
            b.Awning(5.6f, 3.9f, stripes, 2);
            using var board = b.At(new Vector3(0, 4.45f, 0.3f), new Vector3(-25, 0, 0));
            b.Box(default, new(5.2f, 1.1f, 0.1f), Palette.DarkWood);
            b.Sign(wares, new(0, 0, 0.06f), 0.72f, Paint.Glowing(Palette.Cream, 0.5f));
        });
    }

    static void Carousel(Site s)
    {
        s.SolidRound(CarouselRadius, 3, Stuff.Metal);
        s.Lamp(new(0, 3.5f, -CarouselRadius - 1), Color.Hex(0xFFC0A0), 13);
        // A turning ride cannot be part of the still scenery, so it is its own object. Its solid
        // is round and needs no turning with it.
        s.Fixture(() => new SceneObject("Carousel").With(new MeshRenderer(Ride), EffectKit.Turning(Vector3.Up * 14)));
    }

    static void ModelRide(MeshBuilder b)
    {
        const int Gores = 16;
        // Half is half the width of one gore at the rim: 3.9 * tan(11.25°) is about 0.776, with
        // 11.25° being half of 360 / 16. Change Gores or Rim without it and the cloth gapes or
        // overlaps.
        const float Eaves = 4.6f, Rim = 3.9f, Half = 0.78f;
        // Ring takes a full width where Disc and SolidRound take a radius, hence the doubling.
        b.Stack(
            Section.Round(Gores), Palette.Crimson, new Ring(0, 2 * CarouselRadius), new Ring(0.5f, 2 * CarouselRadius));
        b.Disc(new(0, 0.51f, 0), CarouselRadius - 0.3f, Palette.Sand, Gores);
        b.Stack(Section.Round(8), Palette.Teal, new Ring(0.5f, 1.8f), new Ring(Eaves, 1.8f));
        b.Ball(new(0, Eaves + 1.8f, 0), 0.4f, Palette.Gold);
        b.Around(Gores, gore =>
        {
            var cloth = gore % 2 == 0 ? Palette.Crimson : Palette.Cream;
            b.Sheet(cloth, new(0, Eaves + 1.7f, 0), new(-Half, Eaves, Rim), new(Half, Eaves, Rim));
            b.Plate(new(0, Eaves - 0.25f, Rim), 2 * Half, 0.5f, Palette.Gold);
            b.Box(new(0, Eaves - 0.2f, Rim + 0.1f), new Vector3(0.2f), Paint.Glowing(Palette.Lamplight));
            // Every other gore has a horse, eight in all. Those on gores 0, 4, 8 and 12 hang at
            // 1.5 and the others at 2, so neighbours always differ. Halving the gore steps through
            // the saddle colours without skipping any.
            if (gore % 2 == 0)
                Horse(b, new(3.4f, gore % 4 == 0 ? 1.5f : 2, 0), Stripes[gore / 2 % Stripes.Length]);
        });
    }

    static void Horse(MeshBuilder b, Vector3 at, Color saddle)
    {
        // The pole is drawn before the frame moves to the horse, because its ends are heights on
        // the ride. They match the platform at 0.5 and Eaves at 4.6, and have to follow if those
        // change.
        b.Rod(at with { Y = 0.5f }, at with { Y = 4.6f }, 0.06f, Palette.Gold, sides: 4);
        using var place = b.At(at);
        b.Box(default, new(0.55f, 0.6f, 1.4f), Palette.Chalk);
        b.Box(new(0, 0.1f, 0), new(0.62f, 0.5f, 0.55f), saddle);
        b.Tube(0.26f, 0.15f, Palette.Chalk, 4, new(0, 0, -0.5f), new(0, 0.8f, -0.8f), new(0, 0.55f, -1.25f));
        // One pair of legs is drawn and repeated after a half turn for the other end.
        b.Around(2, _ => b.Beam(new(0, -0.2f, 0.5f), new(0, -0.85f, 0.9f), 0.4f, 0.16f, Palette.Chalk));
    }

    static void PrizePumpkin(Site s)
    {
        s.Solid(5, 3, 5);
        s.Model(4, 5, b =>
        {
            b.Block(default, new(5, 0.5f, 5), Palette.Wood);
            b.Pumpkin(new(0, 0.5f, 0), 4.2f);
            // The rosette leans back against the pumpkin. Its gold centre is 0.02 in front of the
            // blue disc and its ribbons 0.01 behind, which keeps the layers apart.
            using var rosette = b.At(new Vector3(0, 2.5f, 2.3f), new Vector3(70, 0, 0));
            b.Disc(default, 0.7f, Palette.Cobalt);
            b.Disc(new(0, 0.02f, 0), 0.36f, Palette.Gold);
            b.BothSides(() => b.Patch(new(0.3f, -0.01f, 0.9f), 0.35f, 1, Palette.Cobalt, 15));
        });
    }

    /// <summary>A string of flags and bulbs between two poles, along X.</summary>
    static void Bunting(Site s)
    {
        const float Span = 7;
        const int Flags = 14;
        // The step equals the whole length, so Row places just the two ends: a solid for each pole
        // and nothing under the flags.
        s.Row(new(-Span, 0), new(Span, 0), 2 * Span, 0, _ => s.SolidRound(0.2f, 4));
        s.Model(Span + 1, 5.4f, b =>
        {
            static Vector3 Cord(int knot)
            {
                // Runs from -1 at knot 0 to 1 at knot 14. The cord is at 5 by the poles and sags
                // to 4.2 at knot 7. The 2f keeps the division from being done in whole numbers.
                float along = 2f * knot / Flags - 1;
                return new(along * Span, 4.2f + 0.8f * along * along, 0);
            }

            b.BothSides(() => b.Block(new(Span, 0, 0), new(0.22f, 5.2f, 0.22f), Autumn.Whitewash));
            for (int i = 0; i < Flags; i++)
            {
                // The third corner hangs 0.7 below the middle of its stretch of cord and 0.45
                // towards -Z, as if blown.
                var tip = (Cord(i) + Cord(i + 1)) / 2 + new Vector3(0, -0.7f, -0.45f);
                b.Sheet(Paint.Glowing(Stripes[i % Stripes.Length], 0.3f), Cord(i), Cord(i + 1), tip);
            }
        });
    }
}
