/*
 * Builds the bench corner from fixed scenery and one movable point. LayOut adds the lights and
 * draws the shelter, tool wall, table and clutter, each in its own frame opened with At, so the
 * helpers measure from the wall's foot or the bench top and not from the ground. Turntable
 * separately returns the point where a weapon is shown. The two share Top and DiscThickness, which
 * keeps that point on the drawn disc as long as the site stands at YardPlaces.Bench.
 */
namespace Duskhold.Content.SafeHouse;

/// <summary>The armory's corner: a workbench under a tin roof, with the shown weapon turning on a disc on it.</summary>
static class WeaponBench
{
    const float Top = 1.6f, Back = -2;

    /// <summary>The disc that the weapon stands on, in the middle of the bench.</summary>
    const float DiscRadius = 1.3f, DiscThickness = 0.1f;

    /// <summary>The height of the disc's face, where every weapon's lowest point rests.</summary>
    const float DiscFace = Top + DiscThickness;

    static readonly Color Pegboard = Color.Hex(0x5E8090);

    /// <summary>
    /// Where the weapon turns: the middle of the disc's face. It starts a little short of side-on, and turns on
    /// through it.
    /// </summary>
    public static SceneObject Turntable()
    {
        var point = YardPlaces.Bench.Create("WeaponPoint", HubTags.WeaponPoint);
        // Both changes are added to what the place already gives, so turning or moving the bench
        // carries the point along. The lift is 1.6 + 0.1 = 1.7.
        point.LocalEuler -= Vector3.Up * 65;
        point.LocalPosition += Vector3.Up * DiscFace;
        return point;
    }

    public static void LayOut(Site s)
    {
        s.Fixture(() => SensorLight.Lamp(new(0.4f, 4.3f, 2), Color.Hex(0xFFE6BE), 7, 1.8f));
        // Hangs at the same spot as the lampshade that Shelter draws around (0, 4.35, -0.6). Move
        // the two together, or the glow leaves its lamp.
        s.Fixture(() => YardProps.Glow(new(0, 4.3f, -0.6f), 1.5f));
        s.Model(6, 7, b =>
        {
            Shelter(b);
            using (b.At(0, 0, Back))
                ToolWall(b);
            using (b.At(0, 0, -0.4f))
                b.Table(7, Top, 3, Palette.Wood);
            using (b.At(0, Top, 0))
                Clutter(b);
            b.AmmoBox(new(0.9f, 0, 0.6f), 10);
            b.AmmoBox(new(0.95f, 0.52f, 0.6f), -8);
            b.Jerrycan(new(-1, 0, 0.6f), -15, Palette.Crimson);
        });
    }

    static void Shelter(MeshBuilder b)
    {
        b.BothSides(() => b.Block(new(4.2f, 0, 1.4f), new(0.24f, 5.3f, 0.24f), Palette.DarkWood));
        b.Box(new(0, 5.25f, 1.4f), new(9, 0.24f, 0.24f), Palette.DarkWood);
        // The braces end this tilted frame before the cord is drawn. Without them the cord and
        // lamp would be laid out along the roof.
        using (b.At(new Vector3(0, 5.35f, 2), new Vector3(-82, 0, 0)))
            b.Corrugated(9.4f, 6, Palette.Rust);
        // The cord ends at 4.7, inside the shade, whose top is at 4.35 + 0.45 = 4.8, so no gap
        // shows.
        b.Rod(new(0, 5.7f, -0.6f), new(0, 4.7f, -0.6f), 0.02f, Palette.Rubber, sides: 3);
        using var lamp = b.At(0, 4.35f, -0.6f);
        b.Loft(Section.Round(10), Palette.Forest, new Ring(0, 1), new Ring(0.28f, 0.4f), new Ring(0.45f, 0.16f));
        b.Ball(default, 0.16f, Paint.Glowing(Palette.Lamplight));
    }

    /// <summary>The middle is left bare, so that the weapon stands out against it.</summary>
    static void ToolWall(MeshBuilder b)
    {
        b.Boards(8.4f, 5.8f, Palette.DarkWood);
        b.Box(new(0, 3.2f, 0.08f), new(6.6f, 2.7f, 0.06f), Pegboard);
        // Gives eight rows, from 2.05 to 4.36, within a board that spans 1.85 to 4.55. The marks
        // lie at depth 0.12, just proud of its face at 0.11.
        for (float y = 2.05f; y < 4.5f; y += 0.33f)
            b.Spaced(6.4f, 0.33f, () => b.Plate(new(0, y, 0.12f), 0.035f, 0.035f, Pegboard.Shade(0.6f)));
        for (int i = 0; i < 4; i++)
        {
            // The scale shrinks the whole tool about its head: 1, 0.87, 0.74, then 0.61. All four
            // heads therefore stay level at 4.3 while the shanks get shorter.
            using var spanner = b.At(new Vector3(1.95f - 0.24f * i, 4.3f, 0.15f), default, 1 - 0.13f * i);
            b.Box(new(0, -0.35f, 0), new(0.07f, 0.7f, 0.04f), Palette.Gunmetal);
            b.Rod(default, new(0, 0, 0.04f), 0.1f, Palette.Gunmetal);
        }

        for (int i = 0; i < 3; i++)
        {
            float x = -1.25f - 0.22f * i;
            b.Rod(new(x, 4.4f, 0.17f), new(x, 4.1f, 0.17f), 0.06f, i == 1 ? Palette.SafetyYellow : Palette.Crimson);
            b.Rod(new(x, 4.1f, 0.17f), new(x, 3.75f, 0.17f), 0.018f, Palette.Gunmetal, sides: 4);
        }

        b.Box(new(-2.1f, 3.9f, 0.16f), new(0.08f, 0.9f, 0.06f), Palette.Wood);
        b.Box(new(-2.1f, 4.3f, 0.16f), new(0.4f, 0.16f, 0.14f), Palette.Gunmetal);
        b.BothSides(() => b.Notice(new(2.75f, 3.4f, 0.13f), 1, portrait: false));
        b.Box(new(0, 4.7f, 0.3f), new(6.8f, 0.08f, 0.6f), Palette.Wood);
        // The tins stand at 4.74, the shelf's upper face: its middle at 4.7 plus half its
        // thickness of 0.08.
        b.Spaced(6.4f, 0.6f, () =>
            b.Tin(new(b.Dice.Spread(0.1f), 4.74f, 0.3f), b.Dice.Range(0.3f, 0.5f), b.Dice.Pick(Vehicles.Paints)));
    }

    static void Clutter(MeshBuilder b)
    {
        b.Patch(new(0, 0.01f, 0.1f), 2.5f, 1.6f, Palette.Forest);
        // A Ring's second number is the full width, so the disc is 1.3 across and its rim lies
        // 0.65 from the middle. The amber halo at 0.5 to 0.56 fits inside that, and the loose
        // rounds start beyond it at 0.95.
        b.Stack(
            Section.Round(16), Palette.Gunmetal, new Ring(0, DiscRadius), new Ring(DiscThickness, DiscRadius - 0.05f));
        b.Halo(new(0, DiscThickness + 0.005f, 0), 0.5f, Palette.Amber, 0.56f, Palette.Amber, 16);
        b.AmmoBox(new(1.6f, 0, -1.2f), -14);
        b.Block(new(-1.5f, 0, -1.3f), new(1.2f, 0.5f, 0.55f), Palette.Crimson, 0.08f);
        b.Box(new(-1.5f, 0.56f, -1.3f), new(0.45f, 0.06f, 0.08f), Palette.Steel);
        b.Tin(new(-1.45f, 0, 0.3f), 0.3f, Palette.Cobalt);
        for (int i = 0; i < 7; i++)
        {
            // The scope closes at the end of each pass, so every round is placed from the bench's
            // middle and not from the round before.
            using var round = b.At(0.95f + 0.11f * i, 0.01f, 0.55f + b.Dice.Spread(0.2f));
            b.Stack(
                Section.Round(6),
                Palette.Brass,
                new Ring(0, 0.07f),
                new Ring(0.15f, 0.07f, Palette.Rust),
                new Ring(0.24f, 0.01f));
        }

    }
}
