/*
 * Builds the meshes and muzzle points of the long guns once, in static fields, and WeaponModel
 * later hangs those same meshes on the scene objects it creates. Coordinates start at the main
 * grip and number pairs read as (Z, Y), so the foremost barrel part has to end at the Z of the
 * muzzle point given first. Parts are separate solids that overlap a little or stand slightly
 * proud of what lies beneath, which closes seams and keeps details visible. A Load mesh is kept
 * apart from the body so that it can be hidden while the weapon is empty.
 */
using static Duskhold.Content.Gunsmith;

namespace Duskhold.Content;

/// <summary>Shotguns and rifles.</summary>
static class LongGunModels
{
    /// <summary>A farmer's side-by-side, with spare shells on the stock.</summary>
    public static readonly WeaponModel DBS = new(new(0, 0.23f, 1.25f), Held(b =>
    {
        b.Cut(
            0.16f, Walnut,
            (0.1f, 0.26f), (0.1f, 0.08f), (0, -0.12f), (-0.12f, -0.1f), (-0.16f, 0.02f), (-0.55f, -0.14f),
            (-0.55f, 0.2f), (-0.12f, 0.18f));
        b.Slab((-0.6f, -0.54f), (-0.16f, 0.22f), 0.18f, Polymer);
        b.Slab((0.06f, 0.36f), (0.08f, 0.31f), 0.27f, Chrome);
        // The brass is 0.28 wide against 0.27 for the chrome slab, so it shows on both flanks; at
        // equal widths the faces would coincide and flicker.
        b.Bit((0.12f, 0.28f), (0.14f, 0.24f), 0.28f, Palette.Brass);
        b.Cut(
            0.05f, Palette.Brass,
            (0.05f, -0.03f), (0.22f, -0.03f), (0.28f, 0.1f), (0.24f, 0.1f), (0.2f, 0.01f), (0.05f, 0.01f));
        b.Cut(0.25f, Walnut, (0.38f, 0.08f), (0.76f, 0.09f), (0.86f, 0.19f), (0.38f, 0.19f));
        b.Bit((-0.46f, -0.22f), (0, 0.21f), 0.175f, Palette.DarkWood);
        b.BothSides(() =>
        {
            b.Barrel((0.36f, 1.25f), 0.235f, 0.08f, Iron, x: 0.075f);
            b.Box(new(0.07f, 0.34f, 0.07f), new(0.04f, 0.13f, 0.05f), Polymer, new(-30, 0, 0));
            // The shells stand at Z -0.42, -0.34 and -0.26, inside the dark band that runs from
            // -0.46 to -0.22; a fourth, at -0.18, would hang past it.
            for (int shell = 0; shell < 3; shell++)
            {
                using (b.At(0.095f, 0, -0.42f + shell * 0.08f))
                    b.Loft(
                        Section.Round(6),
                        Palette.Blood,
                        new Ring(0.01f, 0.07f),
                        new Ring(0.16f, 0.07f, Palette.Gold),
                        new Ring(0.21f, 0.07f));
            }
        });
        b.Ball(new(0, 0.31f, 1.2f), 0.03f, Palette.Gold, 4);
    }));

    /// <summary>A tall riot gun with two shell tubes above its barrel.</summary>
    public static readonly WeaponModel UTS15 = new(new(0, 0.2f, 1.12f), Held(b =>
    {
        b.Grip(Polymer, Polymer);
        b.Cut(
            0.22f, Palette.Cobalt,
            (-0.52f, 0.4f), (0.2f, 0.42f), (0.34f, 0.28f), (0.34f, 0.11f), (-0.16f, 0.11f), (-0.3f, -0.06f),
            (-0.52f, -0.08f));
        b.Slab((-0.58f, -0.51f), (-0.1f, 0.42f), 0.24f, Polymer);
        b.Bit((-0.4f, -0.14f), (0.22f, 0.32f), 0.23f, Bore);
        b.Bit((-0.06f, 0.02f), (0.11f, 0.42f), 0.23f, Palette.Chalk);
        b.BothSides(() => b.Pipe((0.2f, 0.96f), 0.35f, 0.075f, Iron, x: 0.06f));
        b.Barrel((0.3f, 1.04f), 0.2f, 0.065f, Polymer);
        // Starts 0.02 before the thinner barrel ends, so no gap opens between them, and stops at
        // 1.12, the muzzle's Z.
        b.Barrel((1.02f, 1.12f), 0.2f, 0.085f, Palette.Steel);
        // Closes off the shell tubes, whose front ends at Z 0.96 lie inside this block.
        b.Slab((0.9f, 0.99f), (0.11f, 0.44f), 0.29f, Palette.Cobalt);
        b.Slab((0.4f, 0.8f), (0.05f, 0.25f), 0.24f, Polymer, 0.05f);
        b.Ribs(5, (0.44f, 0.76f), (0.04f, 0.21f), 0.25f, Iron);
        b.Ribs(9, (-0.2f, 0.86f), (0.41f, 0.47f), 0.09f, Polymer);
    }))
    {
        // The red bands sit at the height of the shell tubes. A tube reaches 0.06 + 0.075 = 0.135
        // from the middle, or 0.27 across the pair, so a width of 0.275 just lets the red show;
        // thicker tubes would swallow it.
        Load = Held(b => b.Ribs(4, (0.36f, 0.84f), (0.32f, 0.38f), 0.275f, Palette.Blood)),
    };

    /// <summary>
    /// A rifle with walnut furniture, whose curved orange magazine is the part that disappears when
    /// it is empty.
    /// </summary>
    public static readonly WeaponModel AK47 = new(new(0, 0.22f, 1.36f), Held(b =>
    {
        b.Grip(Walnut.Shade(0.8f), Polymer);
        b.Stock(-0.12f, -0.56f, Walnut, Polymer);
        b.Slab((-0.14f, 0.52f), (0.11f, 0.27f), 0.18f, Iron);
        b.Pipe((-0.1f, 0.46f), 0.27f, 0.075f, Polymer);
        b.Bit((0.08f, 0.36f), (0.22f, 0.25f), 0.2f, Chrome);
        b.Cut(0.1f, Polymer, (0.42f, 0.27f), (0.58f, 0.27f), (0.58f, 0.38f), (0.42f, 0.4f));
        b.Slab((0.52f, 0.88f), (0.1f, 0.25f), 0.2f, Walnut, 0.045f);
        b.Pipe((0.58f, 0.86f), 0.32f, 0.062f, Walnut);
        b.Tube(0.035f, 0.035f, Iron, 6, new(0, 0.32f, 0.86f), new(0, 0.32f, 1.02f), new(0, 0.23f, 1.1f));
        b.Barrel((0.86f, 1.3f), 0.22f, 0.042f, Iron);
        b.Barrel((1.27f, 1.36f), 0.22f, 0.058f, Polymer);
        b.Cut(0.05f, Polymer, (1.16f, 0.24f), (1.27f, 0.24f), (1.26f, 0.41f), (1.22f, 0.41f));
    }))
    {
        // The magazine's top edge at 0.12 is tucked 0.01 above the receiver's underside at 0.11,
        // so moving one means moving the other. It goes through Held as the body does, because
        // both meshes hang from one root with no offset between them.
        Load = Held(
            b => b.Cut(
                0.12f, Palette.SafetyOrange.Shade(0.85f),
                (0.29f, 0.12f), (0.48f, 0.12f), (0.52f, -0.08f), (0.66f, -0.27f), (0.51f, -0.39f), (0.35f, -0.16f))),
    };

    /// <summary>A green bolt-action rifle with a thumbhole stock.</summary>
    public static readonly WeaponModel AWP = new(new(0, 0.26f, 1.72f), Held(b =>
    {
        b.Grip(Drab, Polymer);
        // A single outline cannot contain a hole, so the thumbhole is a notch open toward +Z,
        // between Y 0.09 and about -0.1, and the grip at the origin closes its front.
        b.Cut(
            0.18f, Drab,
            (-0.58f, 0.26f), (-0.1f, 0.22f), (0.92f, 0.22f), (0.88f, 0.09f), (-0.24f, 0.09f), (-0.28f, -0.08f),
            (-0.06f, -0.12f), (-0.06f, -0.21f), (-0.36f, -0.16f), (-0.58f, -0.1f));
        b.Slab((-0.65f, -0.57f), (-0.13f, 0.28f), 0.2f, Polymer);
        b.Slab((-0.5f, -0.22f), (0.24f, 0.32f), 0.17f, Polymer);
        b.Pipe((-0.1f, 0.5f), 0.26f, 0.078f, Iron);
        b.Barrel((0.5f, 1.6f), 0.26f, 0.046f, Iron);
        b.Barrel((1.54f, 1.72f), 0.26f, 0.07f, Polymer);
        // The bolt handle is on the +X side alone, hence no BothSides. Its end and the centre of
        // the knob below are the same point and must move together.
        b.Rod(new(0, 0.28f, 0), new(0.19f, 0.2f, -0.03f), 0.02f, Chrome);
        b.Ball(new(0.19f, 0.2f, -0.03f), 0.045f, Polymer, 6);
        b.Ribs(3, (0.58f, 0.82f), (0.14f, 0.18f), 0.19f, Polymer);
        b.Telescope((-0.14f, 0.62f), 0.47f, Palette.Sky);
    }))
    {
        Load = Held(b => b.Slab((0.3f, 0.52f), (-0.05f, 0.1f), 0.13f, Polymer)),
    };

    /// <summary>A sand-coloured girder with an arrowhead of a muzzle brake.</summary>
    public static readonly WeaponModel M82A1 = new(new(0, 0.26f, 1.9f), Held(b =>
    {
        b.Grip(Polymer, Polymer);
        b.Slab((-0.58f, 1.14f), (0.17f, 0.36f), 0.2f, Tan, 0.04f);
        b.Cut(
            0.18f, Tan.Shade(0.82f),
            (-0.58f, 0.18f), (0.7f, 0.18f), (0.58f, 0.07f), (-0.26f, 0.09f), (-0.42f, -0.08f), (-0.58f, -0.08f));
        b.Slab((-0.66f, -0.57f), (-0.11f, 0.37f), 0.22f, Polymer);
        b.Ribs(5, (0.62f, 1.08f), (0.24f, 0.3f), 0.21f, Bore);
        b.Bit((0.2f, 0.5f), (0.23f, 0.3f), 0.21f, Iron);
        b.Barrel((1.14f, 1.7f), 0.26f, 0.058f, Iron);
        // The rings give a place along Z and a size, so the frame is first raised to the barrel's
        // axis at 0.26. It covers the loft alone; the ribs after it are again measured from the
        // grip.
        using (b.At(0, 0.26f, 0))
            b.LoftAlongZ(Section.Soft, Polymer, new Ring(1.66f, 0.32f, 0.16f), new Ring(1.9f, 0.16f, 0.15f));
        b.Ribs(2, (1.71f, 1.84f), (0.22f, 0.3f), 0.29f, Palette.Steel);
        b.BothSides(() => b.Rod(new(0.06f, 0.17f, 0.96f), new(0.15f, -0.1f, 1.32f), 0.028f, Polymer));
        b.Telescope((-0.16f, 0.56f), 0.52f, Palette.Blood);
    }))
    {
        Load = Held(b => b.Cut(0.14f, Polymer, (0.29f, 0.09f), (0.56f, 0.09f), (0.56f, -0.12f), (0.29f, -0.2f))),
    };
}
