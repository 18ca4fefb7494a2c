/*
 * Places plants and rocks at the site's origin. Those that block the way first add a simple solid
 * and then a model, while Bush adds only a model. Where a size is taken, the model is built at
 * size 1 inside a scaled scope, but the solid and the room given to Model lie outside that scope
 * and are multiplied by hand, so all three must be kept in step.
 */
namespace Duskhold.Content;

/// <summary>Trees, bushes and rocks. Crowns are kept narrow, since the camera does not see through them.</summary>
public static class Plants
{
    extension(Site s)
    {
        /// <summary>
        /// A broadleaf. Its crown sits low and compact, so that what it hides from the camera lies close behind
        /// the trunk, where nobody can stand.
        /// </summary>
        public void Tree(Color leaves, float size = 1)
        {
            // Rolled once, before the solid and the model, so that both use the same size.
            size *= s.Dice.Range(0.85f, 1.15f);
            s.SolidRound(0.45f * size, 4);
            s.Model(3 * size, 6 * size, b =>
            {
                using var scaled = b.At(default, default, size);
                b.Stack(
                    Section.Round(6), Palette.DarkWood, new Ring(0, 1.2f), new Ring(0.5f, 0.72f), new Ring(2.9f, 0.48f));
                // Set after the trunk is stacked, so it bears only on the crown.
                b.Grain = 0.07f;
                b.Ball(new(0, 4.3f, 0), new Vector3(2.9f, 2.5f, 2.9f), leaves.Shade(1.08f), 7, roughness: 0.14f);
                // Three smaller balls, a third of a turn apart, break up the crown's round
                // outline.
                b.Around(3, _ => b.Ball(
                    new(1.1f, b.Dice.Range(3f, 3.6f), 0),
                    b.Dice.Range(0.9f, 1.15f),
                    leaves.Shade(b.Dice.Range(0.8f, 1f)),
                    5,
                    0.16f));
            });
        }

        public void Pine(Color needles, float size = 1)
        {
            size *= s.Dice.Range(0.8f, 1.2f);
            s.SolidRound(0.6f * size, 4);
            s.Model(2.4f * size, 8 * size, b =>
            {
                using var scaled = b.At(default, default, size);
                b.Stack(Section.Round(5), Palette.DarkWood, new Ring(0, 0.9f), new Ring(1.8f, 0.55f));
                b.Grain = 0.06f;
                for (int tier = 0; tier < 4; tier++)
                {
                    // Tiers start at 1.5, 2.85, 4.2 and 5.55 and are 2.3 high, so each covers the
                    // tip of the one below. The lowest hides the trunk's end at 1.8, and the top
                    // reaches 7.85, just within the 8 given to Model. The turn keeps their corners
                    // from lining up.
                    using (b.At(0, 1.5f + 1.35f * tier, 0, 26 * tier))
                        b.Loft(
                            Section.Round(7),
                            needles.Shade(0.85f + 0.09f * tier),
                            new Ring(0, 4.2f - 0.85f * tier),
                            new Ring(2.3f, 0f));
                }
            });
        }

        public void DeadTree(float size = 1)
        {
            s.SolidRound(0.4f * size, 4);
            s.Model(2.6f * size, 6.5f * size, b =>
            {
                var bark = Color.Hex(0x57483C);
                using var scaled = b.At(default, default, size);
                b.Tube(0.48f, 0.06f, bark, 5, new(0, 0, 0), new(0.15f, 2, 0), new(-0.2f, 4, 0.1f), new(0.2f, 6, 0));
                // Each branch is a quarter turn on from the last, starts 0.7 higher and reaches
                // 0.2 less far, so they wind up the trunk and narrow towards the top.
                b.Around(4, i => b.Tube(
                    0.2f,
                    0.03f,
                    bark,
                    4,
                    new(0, 1.9f + 0.7f * i, 0),
                    new(1.2f, 2.6f + 0.7f * i, 0.2f),
                    new(2 - 0.2f * i, 4 + 0.6f * i, -0.2f)));
            });
        }

        /// <summary>It can be walked through.</summary>
        public void Bush(Color leaves, float size = 1) => s.Model(2 * size, 2 * size, b =>
        {
            using var scaled = b.At(default, default, size);
            b.Grain = 0.07f;
            // Its middle is lower than half its height, so the underside is sunk in the ground and
            // no gap shows.
            b.Ball(new(0, 0.55f, 0), new Vector3(2, 1.5f, 1.8f), leaves, 6, roughness: 0.16f);
            b.Ball(new(0.85f, 0.35f, 0.4f), 0.62f, leaves.Shade(1.14f), 5, roughness: 0.16f);
        });

        public void Hedge(float length, Color leaves)
        {
            s.Solid(length, 1.8f, 1.3f);
            s.Model(length / 2 + 1, 2.2f, b =>
            {
                b.Grain = 0.06f;
                // Rounding up keeps clumps at most 1.7 apart: a length of 10 gives 6, about 1.67
                // apart. A length of zero gives none.
                int clumps = (int)MathF.Ceiling(length / 1.7f);
                for (int i = 0; i < clumps; i++)
                {
                    // The extra 0.25 makes neighbours overlap, so no gap opens between them; the
                    // end clumps stick out 0.125 past the solid.
                    var size = new Vector3(
                        length / clumps + 0.25f, b.Dice.Range(1.6f, 1.9f), b.Dice.Range(1.25f, 1.5f));
                    b.Block(
                        new(length * ((i + 0.5f) / clumps - 0.5f), 0, 0),
                        size,
                        leaves.Shade(b.Dice.Range(0.88f, 1.1f)),
                        0.32f);
                }
            });
        }

        public void Rock(Color color, float size = 1)
        {
            s.SolidRound(1.05f * size, 1.4f * size);
            s.Model(2.2f * size, 2 * size, b =>
            {
                using var scaled = b.At(default, default, size);
                b.Grain = 0.05f;
                b.Ball(new(0, 0.5f, 0), new Vector3(2.6f, 2, 2.2f), color, 6, roughness: 0.2f);
                // This smaller stone lies about 1.39 from the middle, outside the solid, so it is
                // only for show.
                b.Ball(new(1.2f, 0.15f, 0.7f), 0.5f, color.Shade(0.9f), 5, roughness: 0.25f);
            });
        }
    }
}
