using static Duskhold.Content.Skull;

namespace Duskhold.Content;

/// <summary>What death has done to a figure: its skin, its stare, its wounds and its rags.</summary>
public static class Rot
{
    public static readonly Color Moss = Color.Hex(0x7BA857);
    public static readonly Color Sickly = Color.Hex(0xA3B866);
    public static readonly Color Mould = Color.Hex(0x78B595);
    public static readonly Color Ashen = Color.Hex(0xB4C0BC);
    public static readonly Color Bruised = Color.Hex(0x9E84B2);
    public static readonly Color Drowned = Color.Hex(0x66A3AD);
    public static readonly Color Raw = Color.Hex(0xC4766C);
    public static readonly Color Charred = Color.Hex(0x3B3436);

    public static readonly Color YellowStare = Color.Hex(0xFFF04A);
    public static readonly Color RedStare = Color.Hex(0xFF4A2A);
    public static readonly Color ColdStare = Color.Hex(0x7CF2FF);

    static readonly Color Brains = Color.Hex(0xF08FA0);

    public static FigurePiece Slack => Face(YellowStare, mismatch: 0.8f, frown: -14);

    public static FigurePiece Snarl => Face(YellowStare, mismatch: 0.3f, frown: 22);

    public static FigurePiece Fury => Face(RedStare, mismatch: 0, frown: 28, maw: 0.58f);

    /// <summary>Burning eyes under a heavy brow, two holes for a nose, and a hanging jaw.</summary>
    public static FigurePiece Face(Color stare, float mismatch, float frown, float maw = 0.46f) =>
        Features.GlowingEyes(stare, 1.1f, mismatch) + Mouths.Maw(maw, maw > 0.5f ? 5 : 3) + (t =>
        {
            Features.Brows(t.Skin.Shade(0.55f), frown, 0.07f)(t);
            using var head = t.On(Joint.Head);
            t.Mesh.BothSides(() => t.Mesh.Plate(OnFace(0.035f, 0.38f), 0.035f, 0.07f, t.Skin.Shade(0.3f), 14));
            t.Mesh.Plate(OnFace(0.1f, 0.17f), 0.06f, 0.09f, Palette.Gore);
        });

    /// <summary>A broken crown, with what it held.</summary>
    public static FigurePiece OpenSkull => Features.OnHead(b =>
    {
        b.Disc(new(0.14f, 1.085f, 0.06f), 0.36f, Palette.Gore, sides: 7, roughness: 0.25f);
        b.Ball(new(0.2f, 1.02f, 0.08f), new Vector3(0.56f, 0.42f, 0.6f), Brains, sides: 6, roughness: 0.12f);
    });

    /// <summary>A hole in the chest with the ribs showing.</summary>
    public static FigurePiece Ribs(float side = 1, float gap = 0.035f) => t =>
    {
        t.Panel(Palette.Gore.Shade(0.7f), side * 0.55f - 0.5f, side * 0.55f + 0.5f, 0.2f, 0.66f, gap, taper: 0.6f);
        for (float height = 0.3f; height < 0.62f; height += 0.12f)
            t.Panel(Palette.Bone, side * 0.55f - 0.4f, side * 0.55f + 0.4f, height, height + 0.05f, gap + 0.012f);
    };

    /// <summary>Blood down the front, and claw marks across the back.</summary>
    public static FigurePiece Stains(float gap = 0.035f) => t =>
    {
        t.Panel(Palette.Gore, -0.95f, -0.15f, 0.42f, 0.86f, gap, taper: 0.25f);
        t.Panel(Palette.Gore, 0.3f, 0.8f, 0.08f, 0.28f, gap, taper: 0.5f);
        for (int claw = -1; claw <= 1; claw++)
            t.Panel(Palette.Gore, claw * 0.5f - 0.12f, claw * 0.5f + 0.12f, 0.3f + claw * 0.08f, 0.85f, gap, true, 0);
    };

    /// <summary>Shreds of the top that hang from the waist.</summary>
    public static FigurePiece Rags(Color color, float length = 0.32f) => Garment.OnTorso((t, b) =>
    {
        var waist = t.TorsoRing(0, 0.03f);
        using var oval = b.At(new Vector3(0, 0, waist.Shift), Quaternion.Identity, new(waist.Width, 1, waist.Depth));
        b.Around(7, _ => b.Sheet(
            color, new(-0.2f, 0, 0.5f), new(0.2f, 0, 0.5f), new(0, -length * b.Dice.Range(0.6f, 1.3f), 0.62f)));
    });

    /// <summary>The left forearm is gone but for the bone.</summary>
    public static FigurePiece Stump => t =>
    {
        t.Omit(Joint.LeftForearm, Joint.LeftHand);
        t.Cuff(Joint.LeftUpperArm, Palette.Gore, 0.85f, 1.05f, 0.02f);
        using var forearm = t.On(Joint.LeftForearm);
        t.Mesh.Rod(default, new(0, -0.36f, 0), 0.06f, Palette.Bone, sides: 4);
        t.Mesh.Box(new(0, -0.38f, 0), new(0.2f, 0.11f, 0.12f), Palette.Bone);
    };

    public static FigurePiece Claws(Paint paint, float length = 0.42f) => t => t.OnBoth(Joint.RightHand, () =>
    {
        for (int finger = -1; finger <= 1; finger++)
            t.Mesh.Rod(new(0, finger * 0.11f, 0.1f), new(-0.1f, finger * 0.2f, 0.1f + length), 0.07f, paint, 0, 3);
    });

    /// <summary>A row of spikes down the backbone.</summary>
    public static FigurePiece Spines(Paint paint, float length, int count = 4) => Garment.OnTorso((t, b) =>
    {
        for (int i = 0; i < count; i++)
        {
            float height = 0.15f + 0.78f * i / (count - 1);
            var root = t.Back(0, height, -0.04f);
            b.Rod(root, root + new Vector3(0, 0.1f, -length * (0.6f + 0.5f * height)), length * 0.36f, paint, 0, 4);
        }
    });

    /// <summary>Lumps all over the trunk and the shoulders.</summary>
    public static FigurePiece Boils(Paint paint, int count, float size) => Scattered(count, (b, place, _) =>
        b.Ball(place, size * b.Dice.Range(0.65f, 1.2f), paint, sides: 5));

    /// <summary>Shards that have grown out through the trunk.</summary>
    public static FigurePiece Shards(Paint paint, int count, float length) => Scattered(count, (b, place, outward) =>
    {
        var shard = (outward + Vector3.Up * b.Dice.Range(0.4f, 1.4f)).Normalized * length * b.Dice.Range(0.6f, 1.2f);
        if (outward.Z > 0)
            shard *= 0.4f;
        b.Rod(place - shard * 0.2f, place + shard * 0.7f, length * 0.11f, paint.Shade(0.8f), length * 0.16f, 4);
        b.Rod(place + shard * 0.7f, place + shard * 1.1f, length * 0.16f, paint, 0, 4);
    });

    /// <summary>Glowing cracks in the chest and the back.</summary>
    public static FigurePiece Veins(Color glow, float gap = 0.04f) => t =>
    {
        foreach (bool back in (bool[])[false, true])
        {
            for (int i = 0; i < 4; i++)
            {
                float across = -0.75f + i * 0.5f, top = t.Mesh.Dice.Range(0.6f, 0.95f);
                t.Panel(Paint.Glowing(glow), across - 0.13f, across + 0.13f, top - 0.5f, top, gap, back, taper: 0);
            }
        }
    };

    /// <summary>A piece modelled on both upper arms, round the shoulder.</summary>
    public static FigurePiece OnShoulders(Action<MeshBuilder> model) => t =>
        t.OnBoth(Joint.RightUpperArm, () => model(t.Mesh));

    /// <summary>Something else in the place of the head.</summary>
    public static FigurePiece InsteadOfHead(Action<MeshBuilder> model) =>
        Features.OnHead(model) + (t => t.Omit(Joint.Head));

    /// <summary>Two in three go on the back, which the level's camera sees most of.</summary>
    static FigurePiece Scattered(int count, Action<MeshBuilder, Vector3, Vector3> model) => Garment.OnTorso((t, b) =>
    {
        for (int i = 0; i < count; i++)
        {
            float across = Maths.Sin(i * 97 + 50) * 1.4f, height = 0.25f + 0.68f * (i + 0.5f) / count;
            bool front = i % 3 == 0;
            var place = front ? t.Front(across, height * 0.75f, -0.03f) : t.Back(across, height, -0.05f);
            model(b, place, new Vector3(across * 0.6f, 0, front ? 1 : -0.8f));
        }
    });
}
