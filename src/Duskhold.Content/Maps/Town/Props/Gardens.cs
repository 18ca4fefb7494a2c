/*
 * Builds plants, play equipment and garden clutter on a Site. Pieces passed to Prop carry a width,
 * height and depth; those passed to Model carry only a reach and a height, and Trampoline and
 * Barbecue pair Model with a separate SolidRound. Repetition is left to helpers such as Around,
 * Spaced and BothSides, which run a callback in several frames, so one drawn part often stands for
 * two or more. Shed and Kennel are sizes of Hut, and Blooms is shared with other props that need a
 * row of flowers.
 */
namespace Duskhold.Content.Town;

/// <summary>What grows and stands in gardens and parks.</summary>
static class Gardens
{
    extension(Site s)
    {
        /// <summary>A tree of any colour, in a ring of the leaves it has shed.</summary>
        public void ShadeTree()
        {
            // Picked once and kept, so that the fallen leaves match the crown above them.
            var crown = s.Dice.Pick(TownLook.Crowns);
            var leaves = Litter.Leaves(crown, crown.Shade(1.25f), Palette.Brass);
            s.Tree(crown, 0.92f);
            s.Mark(4, b => b.Around(7, _ =>
            {
                // Each heap gets its own distance from the trunk, from 1 to 2.6, while Around
                // supplies the angle; 0.02 lifts it off the ground surface.
                using (b.At(0, 0.02f, b.Dice.Range(1f, 2.6f)))
                    leaves(b);
            }));
        }

        public void Shrub()
        {
            float size = s.Dice.Range(0.75f, 1.1f);
            s.Bush(TownLook.Leaf.Shade(s.Dice.Range(0.8f, 1.15f)), size);
            // Half the shrubs stop here and stay plain green.
            if (s.Dice.Percent(50))
                return;
            var blossom = s.Dice.Pick([Palette.Rose, Palette.Chalk, Palette.Violet]);
            s.Model(2, 2, b => b.Around(6, i =>
            {
                // Blossoms alternate between a high inner place and a low outer one, so they
                // follow the curve of the bush. Both places are multiplied by size, which keeps
                // them on the surface of a bush of another scale; at size 0.75 the high one sits
                // at about 0.92.
                var place = i % 2 == 0 ? new Vector3(0, 1.22f, 0.4f) : new Vector3(0, 0.97f, 0.8f);
                b.Box(place * size, new(0.24f), blossom, new(30, 0, 30));
            }));
        }

        public void FlowerBed(float length = 4) => s.Model(length / 2 + 1, 1.2f, b =>
        {
            b.Block(default, new(length + 0.3f, 0.14f, 1.7f), TownLook.Stone);
            // Soil lies 0.01 above the 0.14 kerb block, which is solid right across and would
            // otherwise hide it.
            b.Patch(new(0, 0.15f, 0), length, 1.35f, Palette.Soil);
            b.Blooms(length);
        });

        public void VegetableBed() => s.Model(3.4f, 1.4f, b =>
        {
            // One pick outside the loops gives the whole bed a single crop; only the size is
            // rolled for each plant.
            var crop = b.Dice.Pick([Color.Hex(0x8CC05A), Color.Hex(0x7A5A94), TownLook.Leaf, Palette.SafetyOrange]);
            b.Block(default, new(5, 0.28f, 3), Palette.Wood.Shade(0.8f));
            b.Patch(new(0, 0.29f, 0), 4.6f, 2.6f, Palette.Soil.Shade(0.8f));
            // The row is drawn at Z 0.65 and repeated after a half turn, which makes the second
            // row at -0.65.
            b.Around(2, _ => b.Spaced(4.4f, 1.1f, () =>
                b.Ball(new(0, 0.45f, 0.65f), b.Dice.Range(0.28f, 0.48f), crop, 5, roughness: 0.2f)));
        });

        public void Pool()
        {
            s.Put(0, 0, 0, _ => s.Pave(Covers.Tiles, 9, 7.5f));
            s.Prop(6.6f, 1, 4.4f, stuff: Stuff.Open, model: b =>
            {
                // Each wall is 0.5 longer than the water's edge, so neighbours overlap at the
                // corners. The side number adds 0.01 to the height, 0.30 for side 0 and 0.31 for
                // side 1, so the overlapping tops never lie in one plane.
                b.OnWalls(6.4f, 4.2f, (side, width) =>
                    b.Block(default, new(width + 0.5f, 0.3f + 0.01f * side, 0.5f), Palette.Chalk));
                b.Patch(new(0, 0.1f, 0), 6.4f, 4.2f, Paint.Glowing(Color.Hex(0x48AEC0), 0.25f));
                b.Disc(new(-1.4f, 0.12f, 0.4f), 1.1f, Color.Hex(0x6C7080), 9, roughness: 0.4f);
                b.Halo(new(1.2f, 0.2f, -0.4f), 0.35f, Palette.Rose, 0.8f, Palette.Blood, 10);
                b.Block(new(2.9f, 0.4f, 0.8f), new(2, 0.12f, 0.8f), Palette.Cobalt);
            });
        }

        public void Trampoline()
        {
            s.SolidRound(2, 1, Stuff.Open);
            s.Model(2.6f, 1.2f, b =>
            {
                b.Around(6, _ => b.Block(new(0, 0, 1.8f), new(0.14f, 0.8f, 0.14f), Palette.Steel));
                // Ring takes a height and then a full width, while Disc takes a radius: the frame
                // is about 2.1 in radius and the 1.6 mat leaves a rim of roughly 0.45. The legs
                // end at 0.8, where the first ring starts.
                b.Loft(Section.Round(12), Palette.Cobalt, new Ring(0.8f, 4.2f), new Ring(1, 4.1f));
                b.Disc(new(0, 1.01f, 0), 1.6f, Palette.Charcoal, 12);
            });
        }

        public void Barbecue()
        {
            s.SolidRound(0.6f, 1.2f, Stuff.Metal);
            s.Model(1.4f, 2.4f, b =>
            {
                // The legs lean inward and end at height 1, inside the bowl that starts at 0.85,
                // so their tops are hidden.
                b.Around(3, _ => b.Rod(new(0, 0, 0.6f), new(0, 1, 0.2f), 0.05f, Palette.Steel, sides: 3));
                b.Loft(Section.Round(8), Palette.Charcoal, new Ring(0.85f, 0.6f), new Ring(1.35f, 1.5f));
                b.Disc(new(0, 1.36f, 0), 0.6f, Paint.Glowing(Palette.Rust, 0.7f), 8);
                b.Spaced(0.9f, 0.3f, () => b.Block(new(0, 1.36f, 0), new(0.16f, 0.12f, 0.6f), Palette.DarkWood));
            });
        }

        public void PicnicTable() => s.Prop(3.2f, 1.2f, 2.8f, b =>
        {
            b.Table(3.2f, 1.2f, 1.4f, Palette.Wood, Palette.DarkWood);
            // The half turn repeats everything in the callback: a bench on each long side, a
            // crossbar under each end and a plate for each side. Plate positions are rolled
            // afresh, so the two don't mirror each other.
            b.Around(2, _ =>
            {
                b.Block(new(0, 0.6f, 1.2f), new(3.2f, 0.12f, 0.5f), Palette.Wood.Shade(0.9f));
                b.Block(new(1.2f, 0, 0), new(0.16f, 0.6f, 2.7f), Palette.DarkWood);
                b.Disc(new(b.Dice.Range(0.3f, 1.2f), 1.22f, 0.2f), 0.3f, Palette.Chalk, 7);
            });
            b.Block(new(0, 1.2f, 0), new(0.2f, 0.5f, 0.2f), Palette.Crimson);
        });

        public void Picnic() => s.Model(2.6f, 1.2f, b =>
        {
            var check = b.Dice.Pick(TownLook.Brights);
            // Covers a 5 by 5 cloth: the remainder is the column and the quotient the row, so 0
            // lands at (-1.3, -1.3) and 24 at (1.3, 1.3). Because a row has an odd number of
            // squares, i % 2 alternates down the columns too: 4 ends the first row even and 5
            // starts the next odd. An even row length would give stripes.
            for (int i = 0; i < 25; i++)
                b.Patch(
                    new(0.65f * (i % 5 - 2), 0.07f, 0.65f * (i / 5 - 2)),
                    0.65f,
                    0.65f,
                    i % 2 == 0 ? check : Palette.Chalk);
            b.Block(new(0.7f, 0, 0.6f), new(1.1f, 0.65f, 0.75f), Palette.Wood, 0.1f);
            b.Rod(new(-0.9f, 0.2f, -0.2f), new(-0.3f, 0.2f, -0.7f), 0.16f, Palette.Forest, 0.07f);
        });

        public void Swings()
        {
            s.Prop(5, 1.2f, 1, stuff: Stuff.Open, model: b =>
            {
                var paint = b.Dice.Pick(TownLook.Brights);
                b.Rod(new(-2.5f, 3.6f, 0), new(2.5f, 3.6f, 0), 0.13f, paint);
                // The corner rectangle has no depth, so legs start at the bar's ends and spread
                // 1.2 to front and back, meeting under the bar at 3.6.
                b.AtCorners(4.8f, 0, () => b.Rod(new(0, 0, 1.2f), new(0, 3.6f, 0), 0.11f, paint, sides: 4));
                b.Spaced(4, 2, () =>
                {
                    // The frame's origin is on the bar, so the tilt of up to 14 degrees turns
                    // chains and seat about the point they hang from. Parts below it therefore use
                    // negative heights: chains run from 0 to -2.8, where the seat is.
                    using var swung = b.At(new Vector3(0, 3.6f, 0), new Vector3(b.Dice.Spread(14), 0, 0));
                    b.BothSides(() => b.Box(new(0.45f, -1.4f, 0), new(0.05f, 2.8f, 0.05f), Palette.Steel));
                    b.Box(new(0, -2.8f, 0), new(1.1f, 0.1f, 0.5f), Palette.SafetyYellow);
                });
            });
        }

        public void Slide() => s.Prop(2, 2.2f, 6, stuff: Stuff.Open, model: b =>
        {
            b.Beam(new(0, 2.1f, -1), new(0, 0.15f, 3), 1.2f, 0.14f, Palette.SafetyYellow);
            b.BothSides(() => b.Beam(new(0.65f, 2.25f, -1), new(0.65f, 0.3f, 3), 0.14f, 0.4f, Palette.Crimson));
            // Stays in force to the end of the callback, so the chute has to be drawn before it.
            // The platform reaches from -3 to -1 along Z and meets the top of the chute there.
            using var tower = b.At(0, 0, -2);
            b.Block(new(0, 2, 0), new(2, 0.16f, 2), Palette.Wood);
            b.AtCorners(1.8f, 1.8f, () => b.Block(default, new(0.18f, 4, 0.18f), Palette.Cobalt));
            b.Canopy(1.2f, 4, 1, Palette.Crimson, Palette.SafetyOrange, 4);
        });

        public void Sandpit() => s.Model(3, 1.2f, b =>
        {
            b.OnWalls(
                3.6f, 3.6f, (side, width) => b.Block(default, new(width, 0.3f + 0.01f * side, 0.35f), Palette.Wood));
            b.Patch(new(0, 0.12f, 0), 3.6f, 3.6f, Palette.Sand);
            b.Rod(new(-0.6f, 0, 0.4f), new(-0.6f, 0.8f, 0.4f), 0.6f, Palette.Sand, 0.3f);
            b.Rod(new(0.8f, 0.1f, -0.5f), new(0.8f, 0.6f, -0.5f), 0.22f, Palette.Crimson, 0.3f);
        });

        public void Ball() => s.Model(1, 1, b => b.Ball(new(0, 0.38f, 0), 0.4f, b.Dice.Pick(TownLook.Brights)));

        public void WashingLine() => s.Model(3.6f, 3.2f, b =>
        {
            b.BothSides(() => b.Block(new(3, 0, 0), new(0.14f, 3, 0.14f), Palette.Chalk));
            b.Box(new(0, 2.85f, 0), new(6, 0.04f, 0.04f), Palette.Chalk);
            b.Spaced(5.4f, 1.3f, () =>
            {
                Vector3 peg = new(0.5f, 2.85f, 0), hang = new(0, -b.Dice.Range(0.9f, 1.6f), b.Dice.Range(0.3f, 0.7f));
                var other = peg with { X = -0.5f };
                // Corners go round the edge in order, along the line and back along the hem;
                // swapping two would cross the sheet. The Z part of hang makes the cloth blow
                // toward +Z.
                b.Sheet(b.Dice.Pick(TownLook.Pastels).Shade(1.1f), peg, other, other + hang, peg + hang);
            });
        });

        public void Hut(float width, float height, float depth) => s.Prop(width, height, depth, b =>
        {
            var paint = b.Dice.Pick([Palette.Wood, Palette.Brick, Color.Hex(0x6E9484)]);
            b.Block(default, new(width, height, depth), paint);
            // The door plate is centred at 0.42 of the height and is 0.84 tall, so it starts at
            // the ground; Around repeats it on the opposite face.
            b.Around(
                2,
                _ => b.Plate(new(0, 0.42f * height, depth / 2 + 0.02f), 0.4f * width, 0.84f * height, TownLook.Soot));
            // The roof is drawn in a frame turned by 90 degrees, which is why depth is passed
            // before width.
            using (b.Turned(0, 90, 0))
                b.GableRoof(depth - 0.6f, width - 0.4f, height, 0.3f * width, b.Dice.Pick(TownLook.Roofs), paint);
        });

        public void Shed() => s.Hut(3.8f, 3, 3.4f);

        public void Kennel() => s.Hut(1.8f, 1.3f, 2);

        public void Mailbox() => s.Pole(1.4f, Palette.Wood, b =>
        {
            b.Block(
                default, new(0.55f, 0.55f, 0.95f), b.Dice.Pick([Palette.Chalk, Palette.Denim, TownLook.Iron]), 0.16f);
            b.Block(new(0.3f, 0.3f, 0.1f), new(0.06f, 0.5f, 0.22f), Palette.Blood);
        });

        public void Mower() => s.Model(2, 1.6f, b =>
        {
            b.Block(new(0, 0.15f, 0), new(1.1f, 0.35f, 1.4f), Palette.Crimson, 0.14f);
            b.Block(new(0, 0.5f, 0), new(0.55f, 0.3f, 0.55f), Palette.Charcoal);
            b.AtCorners(1.2f, 1, () => b.Block(default, new(0.16f, 0.4f, 0.4f), Palette.Rubber));
            // Each half of the handle ends at X 0, so the mirrored copies join into one bar.
            b.BothSides(() => b.Tube(
                0.05f, 0.05f, Palette.Steel, 3, new(0.45f, 0.4f, -0.6f), new(0.45f, 1.5f, -1.6f), new(0, 1.5f, -1.6f)));
        });

        public void LeafPile() => s.Model(2, 1, b =>
        {
            b.Grain = 0.16f;
            b.Ball(new(0, 0.05f, 0), new Vector3(2.6f, 1.2f, 2.2f), Color.Hex(0xC87030), 8, roughness: 0.14f);
            b.Beam(new(0.2f, 0.7f, 0), new(2, 0.1f, 1), 0.08f, 0.08f, Palette.Wood);
        });
    }

    /// <summary>A row of flowering plants along X.</summary>
    public static void Blooms(this MeshBuilder b, float length)
    {
        // Rolled once, so a row has one colour. Plants start 0.1 above the frame's origin, and a
        // caller with raised soil must move the frame first, as Planter does.
        var petals = b.Dice.Pick([Palette.Rose, Palette.SafetyYellow, Palette.Blood, Palette.Violet, Palette.Chalk]);
        b.Spaced(length, 0.9f, () =>
        {
            b.Stack(Section.Round(5), TownLook.Leaf, new Ring(0.1f, 0.7f), new Ring(0.4f, 1.05f), new Ring(0.6f, 0.5f));
            // The three petals step up by 0.03, to 0.66, 0.69 and 0.72, so that patches that
            // overlap near the middle don't share a plane.
            b.Around(3, i => b.Patch(new(b.Dice.Spread(0.15f), 0.66f + 0.03f * i, 0.28f), 0.27f, 0.27f, petals));
        });
    }
}
