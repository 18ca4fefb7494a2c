namespace Duskhold.Content;

/// <summary>
/// The parts that guns are made of. Spans are given as (from, to): along the gun in Z, then upward in Y.
/// </summary>
static class Gunsmith
{
    public static readonly Color Iron = Color.Hex(0x737E8F);
    public static readonly Color Polymer = Color.Hex(0x4A515F);
    public static readonly Color Chrome = Color.Hex(0xC9D2DC);
    public static readonly Color Walnut = Color.Hex(0xA85A28);
    public static readonly Color Tan = Color.Hex(0xC2A26A);
    public static readonly Color Drab = Color.Hex(0x6F8442);
    public static readonly Color Bore = Color.Hex(0x101114);

    /// <summary>A mesh of something that is held, and so is not darkened toward the ground.</summary>
    public static Mesh Held(Action<MeshBuilder> model) => MeshBuilder.Make(b =>
    {
        b.GroundShade = 0;
        model(b);
    });

    extension(MeshBuilder b)
    {
        /// <summary>A block with cut edges.</summary>
        public void Slab(Between z, Between y, float width, Paint paint, float bevel = 0.025f) =>
            b.SoftBox(Middle(z, y), Extent(z, y, width), paint, bevel);

        /// <summary>A plain block, for details.</summary>
        public void Bit(Between z, Between y, float width, Paint paint) =>
            b.Box(Middle(z, y), Extent(z, y, width), paint);

        /// <summary>A side view given a width; the points are (Z, Y).</summary>
        public void Cut(float width, Paint paint, params (float Z, float Y)[] outline) =>
            b.Profile(width, paint, Array.ConvertAll(outline, point => new Vector2(point.Z, point.Y)));

        public void Pipe(Between z, float y, float radius, Paint paint, float? endRadius = null, float x = 0) =>
            b.Rod(new(x, y, z.Min), new(x, y, z.Max), radius, paint, endRadius, sides: 8);

        /// <summary>A pipe that is open at its front.</summary>
        public void Barrel(Between z, float y, float radius, Paint paint, float x = 0)
        {
            b.Pipe(z, y, radius, paint, x: x);
            b.Pipe((z.Max, z.Max + 0.004f), y, radius * 0.66f, Bore, x: x);
        }

        /// <summary>A row of equal strips: a rail's teeth, a slide's serrations, cooling slots.</summary>
        public void Ribs(int count, Between z, Between y, float width, Paint paint)
        {
            float rib = (z.Max - z.Min) / (2 * count - 1);
            for (int i = 0; i < count; i++)
                b.Bit((z.Min + 2 * i * rib, z.Min + (2 * i + 1) * rib), y, width, paint);
        }

        /// <summary>The raked grip at the origin, with its trigger and guard.</summary>
        public void Grip(Paint paint, Paint guard)
        {
            b.SoftBox(new(0, -0.03f, 0), new(0.15f, 0.38f, 0.18f), paint, 0.035f, angles: new(14, 0, 0));
            b.Cut(
                0.05f, guard, (0.07f, -0.04f), (0.24f, -0.04f), (0.29f, 0.13f), (0.25f, 0.13f), (0.21f, 0), (0.07f, 0));
            b.Cut(0.035f, Chrome, (0.13f, 0.13f), (0.17f, 0.13f), (0.17f, 0.03f));
        }

        /// <summary>An upright handle for the other hand, hanging from a height.</summary>
        public void ForeGrip(float z, float top, Paint paint) =>
            b.Slab((z - 0.07f, z + 0.07f), (top - 0.3f, top), 0.13f, paint, 0.04f);

        /// <summary>A stock from the back of the receiver to its butt, which gets a pad.</summary>
        public void Stock(float from, float butt, Paint paint, Paint pad)
        {
            b.Cut(0.16f, paint, (from, 0.29f), (from, 0.12f), (butt, -0.1f), (butt, 0.25f), (from - 0.16f, 0.24f));
            b.Slab((butt - 0.06f, butt + 0.01f), (-0.12f, 0.27f), 0.18f, pad);
        }

        /// <summary>Front and rear sights, standing on a height.</summary>
        public void Sights(Between z, float y, Paint dot)
        {
            b.Bit((z.Min, z.Min + 0.05f), (y, y + 0.04f), 0.11f, Polymer);
            b.Bit((z.Max - 0.05f, z.Max), (y, y + 0.05f), 0.04f, dot);
        }

        public void Telescope(Between z, float y, Color lens)
        {
            b.Pipe(z, y, 0.06f, Polymer);
            b.Pipe((z.Min, z.Min + 0.14f), y, 0.09f, Polymer, 0.07f);
            b.Pipe((z.Max - 0.22f, z.Max), y, 0.07f, Polymer, 0.115f);
            b.Pipe((z.Max, z.Max + 0.015f), y, 0.09f, Paint.Glowing(lens, 0.6f));
            b.Rod(new(0, y, (z.Min + z.Max) / 2), new(0, y + 0.12f, (z.Min + z.Max) / 2), 0.045f, Palette.Brass);
            b.Ribs(2, (z.Min + 0.2f, z.Max - 0.26f), (y - 0.16f, y), 0.08f, Iron);
        }
    }

    static Vector3 Middle(Between z, Between y) => new(0, (y.Min + y.Max) / 2, (z.Min + z.Max) / 2);

    static Vector3 Extent(Between z, Between y, float width) => new(width, y.Max - y.Min, z.Max - z.Min);
}
