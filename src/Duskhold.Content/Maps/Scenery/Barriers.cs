/*
 * Builds straight barriers centred on the site's origin. Each kind passes its sizes and a
 * modelling callback to Stretch, which adds one plain solid for the whole length and then the
 * detailed model, so gaps and crooked parts in the model do not change what blocks the way. The
 * callbacks mostly repeat a part with Spaced, which fits a whole number of parts to any length,
 * and BrickWall adds loose bricks with Bricks.
 */
namespace Duskhold.Content;

/// <summary>Fences and walls. Each is a stretch of some length along X, as <see cref="Site.Run"/> lays them.</summary>
public static class Barriers
{
    extension(Site s)
    {
        public void PicketFence(float length, Color color) => s.Stretch(length, 1.25f, 0.3f, Stuff.Open, b =>
        {
            b.Box(new(0, 0.8f, 0), new(length, 0.16f, 0.1f), color.Shade(0.85f));
            b.Spaced(length, 0.62f, () =>
            {
                // This leaves only the callback, so about 7 in 100 pickets are missing while the
                // rail and the solid run on.
                if (b.Dice.Percent(7))
                    return;
                using (b.Turned(0, 0, b.Dice.Spread(4)))
                    b.Stack(
                        Section.Square,
                        color,
                        new Ring(0, 0.34f, 0.16f),
                        new Ring(b.Dice.Range(1.2f, 1.4f), 0.3f, 0.16f));
            });
        });

        public void BoardFence(float length, Color color) => s.Stretch(length, 2.6f, 0.4f, Stuff.Wall, b =>
        {
            b.Box(new(0, 1.8f, 0), new(length, 0.22f, 0.3f), color.Shade(0.72f));
            // Boards 0.78 wide at a pitch near 0.85 leave thin gaps, which show the rail behind.
            b.Spaced(length, 0.85f, () =>
                b.Block(default, new(0.78f, b.Dice.Range(2.3f, 2.7f), 0.16f), color.Shade(b.Dice.Range(0.84f, 1.08f))));
        });

        public void WireFence(float length) => s.Stretch(length, 3.2f, 0.3f, Stuff.Open, b =>
        {
            const float Top = 3, Mesh = 1;
            b.Box(new(0, Top, 0), new(length, 0.11f, 0.11f), Palette.Steel);
            // Posts stand in the middle of their parts, not at the ends: a length of 12 has them
            // at -4, 0 and 4.
            b.Spaced(length, 4, () => b.Block(default, new(0.2f, Top + 0.3f, 0.2f), Palette.Gunmetal));
            // Each strand is 0.06 wide and leans 1.5 sideways on its way up. Its mirror image
            // makes the cross, and as panels are only 1 apart, strands also cross those of the
            // next panel.
            b.Spaced(length, Mesh, () => b.BothSides(() =>
                b.Sheet(Palette.Steel, new(-0.78f, 0, 0), new(0.72f, Top, 0), new(0.78f, Top, 0), new(-0.72f, 0, 0))));
        });

        public void BrickWall(float length, Color color, float height = 2.6f) =>
            s.Stretch(length, height, 0.8f, Stuff.Wall, b =>
        {
            b.Block(default, new(length, height - 0.2f, 0.7f), color);
            b.Spaced(length, 2, () => b.Block(new(0, height - 0.2f, 0), new(1.94f, 0.22f, 0.95f), Palette.Concrete));
            // The wall's face is at 0.35, so 0.36 keeps the bricks just in front of it, on both
            // sides.
            b.Around(2, _ => b.Bricks(length, height - 0.3f, 0.36f, color));
        });

        public void Sandbags(float length) => s.Stretch(length, 1.2f, 1.1f, Stuff.Wall, b =>
        {
            for (int course = 0; course < 3; course++)
            {
                // Each course is 0.9 shorter, which steps the ends in by 0.45. Bags are 0.44 high
                // on courses 0.38 apart, so they sink into each other, and the top one ends at
                // 1.2, the solid's height.
                b.Spaced(length - course * 0.9f, 1.25f, () =>
                {
                    using (b.At(0, course * 0.38f, 0, b.Dice.Spread(9)))
                        b.Block(
                            default,
                            new(1.26f, 0.44f, 1.05f - 0.1f * course),
                            Palette.Khaki.Shade(b.Dice.Range(0.86f, 1.05f)),
                            0.2f);
                });
            }
        });

        /// <summary>Concrete road blocks.</summary>
        public void RoadBlocks(float length) =>
            s.Stretch(length, 1.5f, 1.2f, Stuff.Wall, b => b.Spaced(length, 3.6f, () =>
        {
            using var askew = b.Turned(0, b.Dice.Spread(5), 0);
            b.Stack(
                Section.Square,
                Palette.Concrete.Shade(1.08f),
                new Ring(0, 3.3f, 1.25f),
                new Ring(0.3f, 3.3f, 1.25f),
                new Ring(0.7f, 3.3f, 0.62f, Paint: Palette.SafetyOrange),
                new Ring(1.05f, 3.3f, 0.54f, Paint: Palette.Concrete.Shade(1.12f)),
                new Ring(1.5f, 3.3f, 0.45f));
        }));

        /// <summary>Any straight barrier: its solid and its model.</summary>
        public void Stretch(float length, float height, float thickness, Stuff stuff, Action<MeshBuilder> model)
        {
            s.Solid(length, height, thickness, stuff);
            // The model gets more room than the solid because parts may pass it: wire fence posts
            // reach 3.3 on a solid of 3.2.
            s.Model(length / 2 + 1, height + 0.8f, model);
        }
    }

    extension(MeshBuilder b)
    {
        /// <summary>
        /// Models something in the middle of each of the equal parts, about so wide, of a length along X.
        /// </summary>
        public void Spaced(float length, float spacing, Action model)
        {
            // The pitch is stretched or squeezed to fit: 10 at a spacing of 4 gives 2 parts, with
            // middles at -2.5 and 2.5. Even a very short length gets one part, at the origin.
            int count = Math.Max(1, (int)MathF.Round(length / spacing));
            for (int i = 0; i < count; i++)
            {
                using (b.At(length * ((i + 0.5f) / count - 0.5f), 0, 0))
                    model();
            }
        }

        /// <summary>A few bricks that stand out on a wall facing +Z, which is enough to read as brickwork.</summary>
        public void Bricks(float width, float height, float z, Color color)
        {
            for (int i = 0; i < width * height / 3; i++)
            {
                // Heights are multiples of 0.35, so bricks keep to courses. Each lies 0.0005
                // further out than the last, so that two that overlap never share a plane and
                // flicker.
                var place = new Vector3(
                    b.Dice.Spread(width / 2 - 0.4f), 0.35f * b.Dice.Range(1, (int)(height / 0.35f)), z + 0.0005f * i);
                b.Plate(place, 0.7f, 0.27f, color.Shade(b.Dice.Pick([0.84f, 1.14f])));
            }
        }
    }
}
