/*
 * Builds tall structures from stacked rings and adds moving wheels to two of them. The wheel
 * meshes are made once in static fields and shared by each windmill or pump placed, while the
 * towers are modelled per Site. A wheel mesh is centred on its hub; Turning hangs it at the wanted
 * height as a separate scene object, which lets it spin while the tower stays still.
 */
namespace Duskhold.Content.Farm;

/// <summary>The tall things to steer by. They are built squat, so that the camera sees them to the top.</summary>
static class Landmarks
{
    /// <summary>
    /// The arm is described once, pointing up from the hub, and Wheel repeats it at quarter turns.
    /// </summary>
    static readonly Mesh MillSails = MeshBuilder.Make(b => Wheel(b, 4, () =>
    {
        b.Block(default, new(0.24f, 5.2f, 0.24f), Palette.DarkWood);
        b.Box(new(0, 3.2f, 0), new(1.5f, 3.8f, 0.06f), Palette.Cream);
        // The slats start at the cloth's lower edge, 1.3, and end at its upper edge, 5.1. The
        // limit of 5.2 leaves room for rounding in the repeated addition, so the sixth slat is not
        // lost.
        for (float y = 1.3f; y < 5.2f; y += 0.76f)
            b.Box(new(0, y, 0.05f), new(1.6f, 0.1f, 0.12f), Autumn.BarnRed);
    }));

    static readonly Mesh PumpVanes = MeshBuilder.Make(b => Wheel(b, 12, () =>
    {
        // The outer corners lie at z = 0.1 and -0.1, which gives the vane its pitch. The red tip
        // starts from the same two corners, so change them in both sheets.
        b.Sheet(Palette.Chalk, new(0, 0, 0), new(-0.26f, 1.4f, 0.1f), new(0.26f, 1.4f, -0.1f));
        b.Sheet(
            Autumn.BarnRed,
            new(-0.26f, 1.4f, 0.1f),
            new(-0.34f, 1.85f, 0.13f),
            new(0.34f, 1.85f, -0.13f),
            new(0.26f, 1.4f, -0.1f));
    }));

    public static void Windmill(Site s)
    {
        s.SolidRound(3.4f, 8);
        s.Lamp(new(0, 3.5f, 6), Palette.Lamplight, 13);
        // The wheel hangs at z = 3.4 and height 7, where the shaft built below passes on its way
        // to z = 3.8.
        s.Put(0, 3.4f, 0, _ => Turning(s, MillSails, height: 7, speed: 24));
        s.Model(5, 10, b =>
        {
            // Ring widths are diameters. Two rings share the height 6.2, so the wall steps
            // straight out from 4.4 to 5.3 and forms the overhang of the cap.
            b.Stack(
                Section.Round(8),
                Autumn.Fieldstone,
                new Ring(0, 7),
                new Ring(1.2f, 6.7f, Autumn.Whitewash),
                new Ring(6.2f, 4.4f, Autumn.BarnRed),
                new Ring(6.2f, 5.3f),
                new Ring(7.8f, 4.2f),
                new Ring(9.2f, 0f));
            b.Rod(new(0, 6.7f, 1), new(0, 7.05f, 3.8f), 0.35f, Palette.DarkWood);
            b.Block(new(0, 0, 2.7f), new(2.5f, 3.6f, 1.3f), Autumn.Whitewash);
            using (b.At(0, 0, 3.3f))
                b.Door(0, Autumn.BarnRed, Palette.DarkWood);
        });
    }

    public static void WindPump(Site s)
    {
        s.Solid(2.2f, 3, 2.2f, Stuff.Open);
        s.Put(0, 0.7f, 0, _ => Turning(s, PumpVanes, height: 6.2f, speed: 110));
        s.Model(3, 7.2f, b =>
        {
            b.Around(4, _ =>
            {
                b.Beam(new(1.1f, 0, 1.1f), new(0.15f, 6, 0.15f), 0.16f, 0.16f, Autumn.Tin);
                // The braces climb from this leg to the next and back. Their ends are points on
                // the legs' slope: at height 2.2 a leg is 1.1 - 0.95 * 2.2 / 6, or 0.75, from the
                // axis in X and Z. A new leg slope needs new brace ends.
                b.Beam(new(1.05f, 0.3f, 1.05f), new(-0.75f, 2.2f, 0.75f), 0.09f, 0.09f, Autumn.Tin);
                b.Beam(new(-0.75f, 2.2f, 0.75f), new(0.45f, 4.1f, 0.45f), 0.09f, 0.09f, Autumn.Tin);
            });
            // The points are Z and height. The tail reaches back to -2.6, opposite the wheel,
            // which hangs at 0.7.
            b.Profile(
                0.1f,
                Autumn.BarnRed,
                new(0.6f, 6.1f),
                new(0.6f, 6.3f),
                new(-1.2f, 6.3f),
                new(-2.6f, 6.9f),
                new(-2.6f, 5.5f));
        });
    }

    public static void Silo(Site s, float radius, Color cap)
    {
        const float Height = 6;
        s.SolidRound(radius, Height);
        s.Model(radius + 1, Height + radius, b =>
        {
            float across = 2 * radius;
            // Seven rings at heights 0 to 6 in alternating shades make the bands. The count is
            // tied to Height: the last band has to meet the cap ring that starts there.
            var bands = Enumerable.Range(0, 7).Select(
                i => new Ring(i, across, Autumn.Tin.Shade(i % 2 == 0 ? 1.3f : 1.14f)));
            // The cap begins 0.4 wider than the wall and scales its rise with the radius. For
            // radius 3 it narrows to 3.72 at height 7.26 and to the 0.9 vent at 7.86.
            b.Stack(
                Section.Round(14),
                Autumn.Tin,
                [
                    .. bands,
                    new Ring(Height, across + 0.4f, cap),
                    new Ring(Height + 0.42f * radius, 0.62f * across),
                    new Ring(Height + 0.62f * radius, 0.9f, Autumn.Tin),
                    new Ring(Height + 0.62f * radius + 0.4f, 0.9f),
                ]);
            b.BothSides(() => b.Block(new(0.4f, 0, radius + 0.1f), new(0.1f, Height, 0.1f), Palette.Rust));
            // Ten rungs, from 0.5 to 5.9, between the two rails set 0.4 to either side.
            for (float y = 0.5f; y < Height; y += 0.6f)
                b.Plate(new(0, y, radius + 0.12f), 0.8f, 0.1f, Palette.Rust);
        });
    }

    /// <summary>A wheel that turns in the wind, facing +Z and tilted a little toward the sky.</summary>
    static void Turning(Site s, Mesh wheel, float height, float speed) => s.Fixture(() =>
        new SceneObject("Wheel") { LocalPosition = Vector3.Up * height, LocalEuler = new Vector3(-12, 0, 20) }
            .With(new MeshRenderer(wheel), EffectKit.Turning(Vector3.Forward * speed)));

    /// <summary>
    /// Repeats an arm around the Z axis; four arms land at 0, 90, 180 and 270 degrees. The arm
    /// takes no argument and draws into the same builder, so it must be built from the hub outward.
    /// </summary>
    static void Wheel(MeshBuilder b, int arms, Action arm)
    {
        // Heights in this mesh are measured from the hub and not from the ground, so shading by
        // ground height has no meaning here.
        b.GroundShade = 0;
        for (int i = 0; i < arms; i++)
        {
            using (b.Turned(0, 0, 360f * i / arms))
                arm();
        }
    }
}
