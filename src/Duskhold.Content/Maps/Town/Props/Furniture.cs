/*
 * Adds furnishing methods to Site, which hand a size and a drawing callback to Prop, Model or
 * Mark; the callback builds the shape on a MeshBuilder around a local origin. Size arguments and
 * drawn shapes are separate numbers, so a change to one has to be carried to the other by hand.
 * Variation comes from b.Dice inside the callbacks, so the same call can give a different piece.
 * Chair extends MeshBuilder instead, so that it can be set inside another model, as Desk does.
 */
namespace Duskhold.Content.Town;

/// <summary>What stands indoors.</summary>
static class Furniture
{
    extension(Site s)
    {
        /// <summary>Shop shelves, stocked on both sides and half plundered.</summary>
        public void Shelves(float length) => s.Prop(length, 2.1f, 1.6f, b =>
        {
            b.Block(default, new(length, 2.1f, 0.3f), TownLook.Trim);
            for (int shelf = 0; shelf < 3; shelf++)
            {
                // Boards get higher and shallower together: heights are 0.3, 0.95 and 1.6, with
                // reaches of 0.85, 0.65 and 0.45. The board is hung 0.1 lower, its own thickness,
                // so goods placed at height rest on top.
                float height = 0.3f + 0.65f * shelf, reach = 0.85f - 0.2f * shelf;
                b.Block(new(0, height - 0.1f, 0), new(length, 0.1f, 2 * reach), Palette.Steel);
                b.Around(2, _ => b.Spaced(length, 0.9f, () =>
                {
                    if (b.Dice.Percent(62))
                        b.Block(new(0, height, reach - 0.18f), new(0.6f, 0.42f, 0.3f), b.Dice.Pick(TownLook.Brights));
                }));
            }
        });

        public void Counter(float length, Color color) => s.Prop(length, 1.25f, 1.4f, b =>
        {
            b.Block(default, new(length - 0.2f, 1.2f, 1.2f), color);
            b.Block(new(0, 1.2f, 0), new(length, 0.14f, 1.5f), TownLook.Trim);
            // Sinks 0.04 into the top, which ends at 1.34; the patch after it lies at 1.36 to stay
            // clear of that surface.
            b.Block(new(length / 2 - 0.8f, 1.3f, 0), new(0.8f, 0.55f, 0.7f), Palette.Gunmetal, 0.12f);
            b.Patch(new(-0.4f, 1.36f, 0), 0.5f, 0.7f, Palette.Khaki, 20);
        });

        public void Desk() => s.Prop(2.2f, 1.2f, 1.3f, b =>
        {
            b.Table(2.2f, 1.2f, 1.3f, Palette.Wood, Palette.Gunmetal);
            b.Block(new(b.Dice.Spread(0.6f), 1.2f, 0), new(0.55f, 0.14f, 0.7f), b.Dice.Pick(TownLook.Brights));
            using (b.At(0, 0, -1.1f, b.Dice.Spread(35)))
                b.Chair(Palette.Denim);
        });

        public void Lockers() => s.Prop(4, 2.8f, 1, stuff: Stuff.Metal, model: b => b.Spaced(4, 1, () =>
        {
            b.Block(default, new(0.95f, 2.8f, 1), Palette.Denim.Shade(b.Dice.Range(0.9f, 1.3f)));
            b.Plate(new(0, 2.3f, 0.51f), 0.55f, 0.25f, Palette.Ink);
        }));

        public void Sofa(Color color, float length = 3.4f) => s.Prop(length, 1.2f, 1.5f, b =>
        {
            b.Block(new(0, 0, -0.55f), new(length, 1.5f, 0.45f), color, 0.14f);
            b.BothSides(() => b.Block(new(length / 2 - 0.18f, 0, 0), new(0.36f, 1.05f, 1.5f), color, 0.1f));
            b.Spaced(
                length - 0.7f,
                1.3f,
                () => b.Block(new(0, 0, 0.1f), new(1.25f, 0.72f, 1.25f), color.Shade(1.15f), 0.1f));
        });

        public void Television() => s.Prop(2, 1.2f, 1, b =>
        {
            b.Block(default, new(2, 0.7f, 1), Palette.DarkWood);
            b.Block(new(0, 0.7f, 0), new(1.6f, 1.2f, 0.8f), Palette.Charcoal, 0.1f);
            b.Plate(new(0, 1.3f, 0.41f), 1.25f, 0.85f, Paint.Glowing(Palette.Gem));
        });

        public void Bed(Color blanket) => s.Prop(1.7f, 0.9f, 3.3f, b =>
        {
            b.Table(1.7f, 0.7f, 3.3f, Palette.Cream, Palette.Gunmetal);
            b.Block(new(0, 0.7f, 0.45f), new(1.74f, b.Dice.Range(0.12f, 0.45f), 2.2f), blanket, 0.1f);
            b.Block(new(0, 0.7f, -1.15f), new(1.1f, 0.24f, 0.65f), Palette.Chalk, 0.1f);
            b.Disc(new(0.2f, 0.72f, -0.7f), 0.5f, Palette.Gore, 7, roughness: 0.4f);
        });

        public void Pew() => s.Prop(4.2f, 1.2f, 1.1f, b =>
        {
            b.Table(4.2f, 0.75f, 1, Palette.Wine, Palette.DarkWood);
            b.Block(new(0, 0, -0.5f), new(4.2f, 1.5f, 0.18f), Palette.DarkWood);
        });

        public void Candles()
        {
            s.Lamp(new(0, 2, 0), Palette.Amber, 8, 1.1f);
            s.Model(1.2f, 1.2f, b => b.Around(6, _ =>
            {
                // Y is the candle's height and Z its distance from the middle; Flat gives the
                // foot, and the full vector is where the flame starts.
                var top = new Vector3(0, b.Dice.Range(0.3f, 0.8f), b.Dice.Range(0.3f, 0.8f));
                b.Block(top.Flat, new(0.18f, top.Y, 0.18f), Palette.Cream);
                b.Rod(top, top + Vector3.Up * 0.26f, 0.08f, Paint.Glowing(Palette.Amber), 0, 4);
            }));
        }

        public void Rug(Color color) => s.Mark(3, b =>
        {
            b.Patch(new(0, 0.04f, 0), 3.6f, 5, Palette.Cream);
            // Layers rise by 0.01 so that they don't share a plane and flicker.
            b.Patch(new(0, 0.05f, 0), 3.1f, 4.5f, color);
            b.Patch(new(0, 0.06f, 0), 1.5f, 1.5f, Palette.Brass, 45);
        });
    }

    /// <summary>A chair facing +Z, or one that was knocked over.</summary>
    public static void Chair(this MeshBuilder b, Color color)
    {
        // About a quarter of chairs are turned 90 degrees about Z to lie on their side, raised
        // 0.45 because half the 0.85 width would otherwise sink below the floor. The other branch
        // moves nothing but gives using a frame to close in both cases.
        using var fallen = b.Dice.Percent(25) ? b.At(Vector3.Up * 0.45f, new Vector3(0, 0, 90)) : b.At(0, 0, 0);
        b.Table(0.85f, 0.72f, 0.85f, color, color.Shade(0.7f));
        b.Block(new(0, 0.7f, -0.38f), new(0.85f, 0.75f, 0.1f), color);
    }
}
