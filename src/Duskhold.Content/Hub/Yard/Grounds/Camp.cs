/*
 * Furnishes the middle of the yard around a campfire. LayOut is the entry point: it places each
 * piece with Put, and the piece then draws itself around its own origin, either straight into a
 * mesh or, where it also needs lights, sound or particles, through its own Site. Lights works in
 * the yard's coordinates instead, because its wires have to meet poles and a neighbouring corner.
 */
namespace Duskhold.Content.SafeHouse;

/// <summary>The middle of the yard, as the menu shows it: the fire and what people have dragged up around it.</summary>
static class Camp
{
    /// <summary>
    /// The height of the boards' upper face, which anything standing on the deck has to match.
    /// </summary>
    public const float DeckHeight = 0.24f;

    /// <summary>Finer than the maps' fires, which are made to be read from far above.</summary>
    static readonly ParticleStyle Flames = ParticleStyles.Flames with
    {
        Colors = [ParticleStyles.WhiteHot, ParticleStyles.Blaze, Palette.Flame, ParticleStyles.Ember],
        Rate = 70,
        Size = (0.25f, 0.55f),
        Speed = (0.6f, 1.6f),
        Area = new Vector3(0.75f, 0.1f, 0.75f),
        Gravity = -2.6f,
    };

    static readonly ParticleStyle Embers = ParticleStyles.Motes(ParticleStyles.Blaze, ParticleShape.Flake) with
    {
        Rate = 8,
        Life = (1.5f, 2.6f),
        Size = (0.05f, 0.1f),
        Speed = (1, 2),
        Area = Vector3.One / 2,
        Spread = 22,
        Spin = 400,
    };

    public static void LayOut(Site s)
    {
        s.Model(2, 1, Deck);
        s.Lamp(new(-1.6f, 4.2f, -4), Color.Hex(0xFFDDB0), 10, 1.35f);
        // Put takes x, z and a turn in degrees, so a piece can be moved here without touching the
        // method that draws it.
        s.Put(-3, 3, 0, Campfire);
        s.Put(-6.4f, 4.6f, 122, s => s.Model(3, 3, Sofa));
        s.Put(-5.4f, 0.4f, 40, s => s.Model(2, 2, Woodpile));
        s.Put(6.2f, 1.6f, 215, MapTable);
        s.Put(-11.6f, 11, 165, BountyBoard.LayOut);
        s.Put(5.2f, 8.4f, 12, s => s.Boxes());
        s.Put(7.4f, 6, 0, s => s.Drum(Palette.Denim));
        s.Put(-8, 8, 0, s => s.Tyres());
        s.Put(-14, -1.2f, 15, s => s.Model(3, 2, VegetableBed));
        s.Put(7.5f, -4.5f, 100, s => s.Model(3, 2, VegetableBed));
        s.Put(13.5f, 10.5f, 0, s => s.Tree(Color.Hex(0xB0702E), 1.5f));
        Lights(s);
    }

    static void Lights(Site s)
    {
        // Where the wires are tied. The poles and the wires are both made from these points, so
        // moving one moves everything attached to it.
        Vector3 west = new(-9.4f, 7, 6.6f), gate = new(-9, 7.2f, 12.4f), east = new(8.6f, 7.3f, 4.4f);
        foreach (var top in (Vector3[])[west, gate, east])
        {
            s.Put(top.X, top.Z, 0, s => s.Model(1, top.Y + 1, b =>
            {
                // The pole goes on 0.3 above the wire, so the wire meets its side and not its tip.
                b.Rod(default, new(0, top.Y + 0.3f, 0), 0.15f, Palette.DarkWood, 0.1f);
                b.Stack(Section.Round(7), Palette.Concrete, new Ring(0, 0.9f), new Ring(0.5f, 0.7f));
            }));
        }

        s.StringLights(west, east, sag: 1.1f);
        s.StringLights(gate, east, sag: 1.3f);
        s.StringLights(east, new(17.4f, 7.4f, -2));
        // Point turns the stand's own coordinates into the yard's. The wire ends near the top of
        // the left post of ZombieStudy's gantry, which stands at x = -4.4, z = -3 and is 6.4 tall,
        // so a change to that post has to be repeated here.
        s.StringLights(west, YardPlaces.Stand.Point(-4.4f, 6.2f, -3), sag: 0.6f);
    }

    /// <summary>The side of a cable drum, on which the survivor stands.</summary>
    static void Deck(MeshBuilder b)
    {
        const float Radius = 1.65f, Board = 0.4f;
        // Ring takes a full width, hence twice the radius. The drum stops 0.02 below the boards,
        // and its dark wood shows through the gaps between them.
        b.Stack(Section.Round(20), Palette.DarkWood, new Ring(0, 2 * Radius), new Ring(DeckHeight - 0.02f, 2 * Radius));
        // Lays eight boards, starting at -1.6 and ending with the one at 1.2. The limit of 1.5
        // sits well short of the next step, 1.6, so rounding can't add a ninth.
        for (float x = -1.6f; x < 1.5f; x += Board)
        {
            // Finds where a board's edge meets the rim, by Pythagoras; end is 1 or -1 for the two
            // ends. At -1.6 the half length is about 0.4. The distance across must not exceed
            // Radius, or the root is not a number; the furthest edge used is 1.565.
            Vector3 Edge(float across, int end) =>
                new(across, DeckHeight, end * MathF.Sqrt(Radius * Radius - across * across) * 0.98f);
            float right = x + Board - 0.035f;
            b.Face(Palette.Wood.Shade(b.Dice.Range(0.8f, 1)), Edge(x, 1), Edge(right, 1), Edge(right, -1), Edge(x, -1));
        }

        b.Around(10, _ => b.Block(new(0, 0.07f, Radius - 0.02f), new(0.1f, 0.1f, 0.08f), Palette.Steel));
    }

    static void Campfire(Site s)
    {
        s.Crackle(1);
        // The flames rise because their Gravity is negative. The glow and the light are children
        // of the emitter, so their heights are measured from 0.3 above the ground.
        s.Fixture(() => EffectKit.Emitter("Fire", Flames, Embers).Lifted(0.3f).With(
            YardProps.Glow(Vector3.Up * 0.5f, 4.5f),
            EffectKit.FireLight(Palette.Flame, 8.5f, 1.7f).Lifted(1.2f)));
        s.Model(2, 3, b =>
        {
            b.Disc(new(0, 0.04f, 0), 0.9f, Paint.Glowing(ParticleStyles.Ember, 0.5f));
            b.Around(11, _ => b.Ball(new(0, 0.14f, 1.05f), new Vector3(0.6f, 0.42f, 0.45f), Palette.Asphalt, 5, 0.2f));
            b.Around(5, _ => b.Rod(new(0.1f, 0.08f, 0.8f), new(0, 0.6f, 0.05f), 0.11f, Palette.DarkWood.Shade(0.6f)));
            // Three poles lean in and pass the middle by 0.12, so they cross near the top as a
            // tripod.
            b.Around(3, _ => b.Rod(new(0, 0, 1.35f), new(0, 2.9f, -0.12f), 0.035f, Palette.Charcoal, sides: 4));
            // The chain ends at 1.9, just inside the pot, whose rim is at 1.95.
            b.Rod(new(0, 2.7f, 0), new(0, 1.9f, 0), 0.02f, Palette.Charcoal, sides: 3);
            b.Loft(
                Section.Round(8),
                Palette.Charcoal,
                new(1.45f, 0.4f),
                new(1.65f, 0.72f),
                new(1.9f, 0.6f),
                new(1.95f, 0.7f));
        });
    }

    static void Sofa(MeshBuilder b)
    {
        var cloth = Color.Hex(0x9A3C38);
        b.SoftBox(new(0, 0.45f, 0), new(3.8f, 0.6f, 1.6f), cloth.Shade(0.8f), 0.12f);
        b.BothSides(() =>
        {
            b.SoftBox(new(1.85f, 0.8f, 0), new(0.55f, 1.2f, 1.7f), cloth, 0.18f);
            // Each cushion starts 0.025 from the middle, which leaves a seam of 0.05 between the
            // two.
            b.SoftBox(new(0.8f, 0.88f, 0.15f), new(1.55f, 0.34f, 1.4f), cloth, 0.12f);
            b.SoftBox(new(0.8f, 1.45f, -0.62f), new(1.6f, 1.3f, 0.5f), cloth, 0.16f, new(-10, 0, 0));
        });
        b.SoftBox(new(1.1f, 1.35f, -0.1f), new(0.8f, 0.8f, 0.28f), Palette.Brass, 0.12f, new(-22, -20, 8));
        // A guitar leans on its arm.
        using var guitar = b.At(new Vector3(-1.9f, 0, 1.3f), new Vector3(-16, 0, 0));
        // The fronts of the lower body, the upper body and the sound hole lie at 0.10, 0.11 and
        // 0.12, so that they don't flicker where they overlap.
        b.Rod(new(0, 0.42f, -0.1f), new(0, 0.42f, 0.1f), 0.44f, Palette.SafetyOrange, sides: 10);
        b.Rod(new(0, 0.92f, -0.1f), new(0, 0.92f, 0.11f), 0.32f, Palette.SafetyOrange, sides: 10);
        b.Rod(new(0, 0.78f, 0), new(0, 0.78f, 0.12f), 0.12f, Palette.Rubber, sides: 8);
        b.Block(new(0, 0.95f, 0.1f), new(0.13f, 1.15f, 0.08f), Palette.DarkWood);
    }

    static void Woodpile(MeshBuilder b)
    {
        for (int course = 0; course < 3; course++)
        {
            // The rows are 1.76, 1.32 and 0.88 wide, each one log narrower than the row below.
            // They rise by 0.37, less than a log's thickness of 0.44, so the logs settle into the
            // hollows.
            b.Spaced(0.44f * (4 - course), 0.44f, () =>
            {
                var middle = new Vector3(0, 0.2f + 0.37f * course, b.Dice.Spread(0.12f));
                b.Rod(middle - Vector3.Forward * 0.6f, middle + Vector3.Forward * 0.6f, 0.22f, Palette.DarkWood);
                // A thinner, paler log that sticks out 0.01 at each end, which makes the cut faces
                // show.
                b.Rod(middle - Vector3.Forward * 0.61f, middle + Vector3.Forward * 0.61f, 0.16f, Palette.Sand);
            });
        }
    }

    static void MapTable(Site s)
    {
        const float Top = 1.45f;
        s.Lantern(new(1.3f, Top, -0.5f));
        s.Model(3, 4, b =>
        {
            b.Table(3.6f, Top, 2, Palette.Wood);
            using var top = b.At(0, Top + 0.01f, 0);
            b.Patch(new(0, 0, 0.15f), 2.2f, 1.7f, Palette.Cream);
            // The part of the map that hangs over the table's edge at z = 1. The river is carried
            // on down it by the plate below, which starts about where the stroke ends.
            b.Plate(new(0, -0.3f, 1.01f), 2.2f, 0.6f, Palette.Cream);
            b.Stroke(0.14f, Palette.Sky, new(-1, 0.01f, -0.4f), new(-0.2f, 0.01f, 0), new(0.2f, 0.01f, 1));
            b.Plate(new(0.25f, -0.3f, 1.02f), 0.14f, 0.6f, Palette.Sky, roll: 12);
            for (int i = 0; i < 5; i++)
            {
                // Each patch lies 0.002 above the one before, from 0.012 to 0.020, so that
                // overlapping patches don't share a plane and stay above the river at 0.01.
                var pin = new Vector3(0.42f * i - 0.85f, 0.012f + 0.002f * i, b.Dice.Spread(0.6f));
                b.Disc(pin, 0.26f, Palette.Grass, 7, roughness: 0.4f);
                b.Rod(pin, pin + Vector3.Up * 0.35f, 0.012f, Palette.Steel, sides: 3);
                b.Sheet(
                    Palette.Blood,
                    pin + new Vector3(0, 0.35f, 0),
                    pin + new Vector3(0.2f, 0.28f, 0),
                    pin + new Vector3(0, 0.2f, 0));
            }

            // The radio.
            b.Block(new(-1.2f, 0, -0.6f), new(1, 0.65f, 0.5f), Palette.Olive, 0.05f);
            b.Plate(new(-1.2f, 0.42f, -0.34f), 0.7f, 0.16f, Paint.Glowing(Palette.Mint, 0.7f));
            b.Rod(new(-1.55f, 0.6f, -0.6f), new(-1.8f, 2, -0.7f), 0.015f, Palette.Steel, sides: 3);
            b.Tin(new(1.4f, 0, 0.5f), 0.3f, Palette.Teal);
        });
    }

    static void VegetableBed(MeshBuilder b)
    {
        b.Block(default, new(4.6f, 0.5f, 1.9f), Palette.Wood.Shade(0.8f));
        b.Patch(new(0, 0.51f, 0), 4.3f, 1.6f, Palette.Soil.Shade(0.6f));
        // The two turns put one row on each side of the bed, at 0.42 from the middle: row 0 is
        // green and the other orange.
        b.Around(2, row => b.Spaced(4.2f, 1, () => b.Ball(
            new(0, 0.72f, 0.42f),
            new Vector3(0.7f, 0.55f, 0.7f) * b.Dice.Range(0.7f, 1.1f),
            row == 0 ? Palette.Grass : Palette.SafetyOrange,
            6,
            roughness: 0.12f)));
    }
}
