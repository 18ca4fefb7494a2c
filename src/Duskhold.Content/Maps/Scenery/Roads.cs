namespace Duskhold.Content;

/// <summary>Paint and kerbs. Those with a length are stretches along X, as <see cref="Site.Run"/> lays them.</summary>
public static class Roads
{
    public const float PaintHeight = 0.03f;

    public static readonly Color WhitePaint = Color.Hex(0xD8D5CA);
    public static readonly Color YellowPaint = Color.Hex(0xDDAA3C);

    extension(Site s)
    {
        /// <summary>Kerb stones, low enough to walk over.</summary>
        public void Kerb(float length) => s.Mark(length / 2 + 1, b =>
        {
            int stones = Math.Max(1, (int)MathF.Round(length / 2.6f));
            b.GroundShade = 0.4f;
            b.Spaced(length, 2.6f, () => b.Block(
                new(0, -0.1f, 0),
                new(length / stones - 0.08f, 0.26f, 0.5f),
                Palette.Concrete.Shade(b.Dice.Range(1.02f, 1.16f))));
        });

        public void Dashes(float length, Color color) => s.Mark(length / 2 + 1, b =>
            b.Spaced(length, 4.4f,
                () => b.Patch(new(0, PaintHeight, 0), 2.3f, 0.28f, color.Shade(b.Dice.Range(0.82f, 1f)))));

        public void Stripe(float length, Color color, float width = 0.22f) =>
            s.Mark(length / 2 + 1, b => b.Patch(new(0, PaintHeight, 0), length, width, color));

        /// <summary>A crossing over a road that runs along Z.</summary>
        public void Zebra(float roadWidth) => s.Mark(roadWidth / 2 + 2, b => b.Spaced(
            roadWidth - 1,
            1.5f,
            () => b.Patch(new(0, PaintHeight, 0), 0.8f, 3.6f, WhitePaint.Shade(b.Dice.Range(0.8f, 1f)))));

        public void Manhole() => s.Mark(1, b =>
        {
            b.Disc(new(0, PaintHeight, 0), 0.9f, Palette.Charcoal);
            b.Disc(new(0, PaintHeight + 0.01f, 0), 0.74f, Palette.Gunmetal);
            b.Spaced(1, 0.3f, () => b.Patch(new(0, PaintHeight + 0.02f, 0), 0.08f, 0.9f, Palette.Charcoal));
        });

        /// <summary>The marks of tyres that swerved to a stop here, coming from -Z.</summary>
        public void SkidMarks() => s.Mark(12, b =>
        {
            foreach (float x in (float[])[-1.2f, 1.2f])
            {
                const float Y = PaintHeight + 0.012f;
                b.Stroke(
                    0.36f,
                    Palette.Asphalt.Shade(0.68f),
                    new(x, Y, 0),
                    new(x - 0.3f, Y, -3.5f),
                    new(x - 1.3f, Y, -7),
                    new(x - 2.9f, Y, -10));
            }
        });
    }
}
