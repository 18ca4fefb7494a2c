/*
 * Models the supply crate as separate meshes, so that lid, parachute and flare can be placed and
 * moved apart from the body. Body has its origin on the ground, while the others have theirs where
 * they attach: under the lid, where the cords meet and at the flare's tip. LidSeat is the point on
 * the body where the lid's origin belongs.
 */
namespace Duskhold.Content;

/// <summary>The parts of the supply crate.</summary>
static class CrateModels
{
    /// <summary>
    /// The walls are 1.5 high around 1.1, so they end at 1.85; change them and this must follow.
    /// </summary>
    public static readonly Vector3 LidSeat = new(0, 1.85f, 0);

    static readonly Color Shell = Color.Hex(0x5A8A44);

    public static readonly Mesh Body = MeshBuilder.Make(b =>
    {
        for (int i = -1; i <= 1; i++)
            b.Block(new(1.25f * i, 0, 0), new(0.4f, 0.22f, 2.4f), Palette.DarkWood);
        b.Box(new(0, 0.28f, 0), new(3.2f, 0.14f, 2.4f), Palette.Wood);
        b.Block(new(0, 0.35f, 0), new(2.6f, 0.9f, 1.8f), Palette.Sand.Shade(0.6f));
        for (int i = 0; i < 14; i++)
        {
            // The filling ends at 1.25. Each straw lies 0.004 above the last, from 1.26 up, so
            // that no two share a plane and flicker.
            var straw = new Vector3(b.Dice.Spread(1), 1.26f + 0.004f * i, b.Dice.Spread(0.6f));
            b.Patch(straw, 0.6f, 0.09f, Palette.Sand, yaw: b.Dice.Spread(90));
        }

        // One long and one short wall are made, then repeated half a turn round to close the box.
        b.Around(2, _ =>
        {
            b.Box(new(0, 1.1f, 0.95f), new(2.8f, 1.5f, 0.14f), Shell);
            b.Box(new(1.35f, 1.1f, 0), new(0.14f, 1.5f, 1.9f), Shell);
            b.Box(new(1.45f, 1.25f, 0), new(0.12f, 0.14f, 0.7f), Palette.Charcoal);
            b.Plate(new(0, 1.1f, 1.03f), 0.9f, 0.28f, Palette.Chalk);
            b.Plate(new(0, 1.1f, 1.035f), 0.28f, 0.9f, Palette.Chalk);
            b.BothSides(() =>
            {
                b.Block(new(1.33f, 0.35f, 0.93f), new(0.3f, 1.52f, 0.3f), Shell.Shade(0.62f), bevel: 0.05f);
                b.Box(new(0.82f, 1.1f, 1.03f), new(0.26f, 1.5f, 0.05f), Palette.SafetyOrange);
                b.Box(new(0.82f, 1.5f, 1.07f), new(0.36f, 0.3f, 0.08f), Palette.Steel);
            });
        });
    });

    public static readonly Mesh Lid = Pickups.Floating(b =>
    {
        b.SoftBox(new(0, 0.17f, 0), new(3.05f, 0.36f, 2.25f), Shell.Shade(1.08f), 0.1f);
        b.BothSides(() => b.Box(new(0.82f, 0.18f, 0), new(0.26f, 0.4f, 2.3f), Palette.SafetyOrange));
        b.Patch(new(0, 0.36f, 0), 1.05f, 0.34f, Paint.Glowing(Palette.Chalk, 0.25f));
        b.Patch(new(0, 0.365f, 0), 0.34f, 1.05f, Paint.Glowing(Palette.Chalk, 0.25f));
    });

    /// <summary>Its origin is where the cords meet.</summary>
    public static readonly Mesh Parachute = Pickups.Floating(b =>
    {
        // Seam must give the same point for gore 12 as for gore 0, or the canopy would not close.
        // 12 * 150 and 12 * 120 are whole turns of 360, so it does; a count that is not a multiple
        // of 12 would leave a gap.
        const int gores = 12;
        (float Radius, float Height)[] rings = [(4.2f, 4.6f), (3.8f, 6.2f), (2.4f, 7.5f), (0.4f, 8)];

        // The same crumple for both gores that share a seam.
        Vector3 Seam(int gore, int ring) =>
            Vector3.FromYaw(gore * 360f / gores) * rings[ring].Radius * (1 + 0.07f * Maths.Sin(gore * 150 + ring * 80))
            + Vector3.Up * (rings[ring].Height + 0.3f * Maths.Sin(gore * 120 + ring * 130));

        for (int gore = 0; gore < gores; gore++)
        {
            var silk = gore % 2 == 0 ? Palette.SafetyOrange : Palette.Cream;
            for (int ring = 0; ring + 1 < rings.Length; ring++)
                b.Sheet(silk, Seam(gore, ring), Seam(gore, ring + 1), Seam(gore + 1, ring + 1), Seam(gore + 1, ring));
            b.Rod(Vector3.Zero, Seam(gore, 0), 0.035f, Palette.Cream, sides: 3);
        }
    });

    /// <summary>Its origin is the burning tip.</summary>
    public static readonly Mesh Flare = Pickups.Floating(b =>
    {
        b.Rod(new(-0.15f, -0.7f, -0.1f), Vector3.Zero, 0.12f, Palette.Crimson);
        b.Ball(Vector3.Zero, 0.22f, Paint.Glowing(Color.Hex(0xFFC0A8)));
    });
}
