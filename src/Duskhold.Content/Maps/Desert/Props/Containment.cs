/*
 * Builds the quarantine camp's laboratory, its fittings, and the warning props around it.
 * Laboratory is the large composition: it raises a hall, then fills it by calling the tank, bench,
 * cot and puddle methods inside Put and Row, whose callbacks ignore their argument and call the
 * same site, so they depend on the site's frame being moved while they run. The smaller props
 * follow the pattern of a solid plus a mesh callback, and Contamination runs one of them picked by
 * the site's dice. Biohazard is a shared drawing helper on MeshBuilder, used by the roof, the dome
 * and the sign.
 */
using Duskhold.Content.Town;

namespace Duskhold.Content.Desert;

/// <summary>The apparatus of quarantine and research.</summary>
static class Containment
{
    extension(Site s)
    {
        /// <summary>A white laboratory block that can be entered.</summary>
        public void Laboratory(float width, float depth, string name)
        {
            s.Hall(width, 5, depth, Arid.Clinical, Arid.Ward, b =>
            {
                b.FlatRoof(width, depth, 5, Palette.Teal, Color.Hex(0xB4BCBE));
                b.OnWalls(width, depth, (side, length) => b.BothSides(() =>
                {
                    // Even sides start at 4.4 to leave the middle free for a doorway, odd sides at
                    // 2. On a side 20 long the limit is 8.5, so an even side gets panels at 4.4
                    // and 7.8 in each half. Even sides up to 11.8 long and odd ones up to 7 get
                    // none.
                    for (float x = side % 2 == 0 ? 4.4f : 2; x < length / 2 - 1.5f; x += 3.4f)
                        b.Plate(new(x, 2.9f, 0.03f), 2.6f, 1.2f, Paint.Glowing(Color.Hex(0x4FB8A8), 0.7f));
                }));
                // The board grows with the text: a name of 6 letters gets 0.8 * 6 + 1 = 5.8.
                // Nothing here checks that against the width of the hall.
                b.NameBoard(
                    name,
                    new(0, 4.7f, depth / 2 + 0.5f),
                    0.8f * name.Length + 1,
                    Palette.Teal.Shade(0.6f),
                    Palette.Chalk);
                b.Biohazard(new(0, 5.16f, 0), depth / 5);
            });
            s.Lamp(new(0, 4, 0), Color.Hex(0x9AF0D0), 14);
            // Tanks fill the back wall left of x -4.4 and benches right of x 5, which keeps its
            // middle open. The rows run left to right only if the hall is wider than 13.8 for the
            // tanks and 16 for the benches.
            s.Row(
                new(2.5f - width / 2, 2.2f - depth / 2), new(-4.4f, 2.2f - depth / 2), 3.2f, 0, _ => s.SpecimenTank());
            s.Row(new(5, 2 - depth / 2), new(width / 2 - 3, 2 - depth / 2), 4.6f, 0, _ => s.LabBench());
            s.Put(width / 4 + 1, depth / 2 - 3, 0, _ => s.LabBench());
            s.Put(-width / 4 - 1, depth / 2 - 3, 20, _ => s.Cot());
            s.Put(-3, 0.5f, 0, _ => s.Seep());
        }

        /// <summary>A glass tank with something floating in it; some have burst.</summary>
        public void SpecimenTank()
        {
            // Rolled before the model because two places need the same answer: the mesh callback,
            // and the puddle that is put down after it. The solid is the same either way.
            bool burst = s.Dice.Percent(30);
            s.SolidRound(1.1f, 3.4f, Stuff.Metal);
            s.Model(1.6f, 4, b =>
            {
                b.Stack(
                    Section.Round(8),
                    Palette.Gunmetal,
                    new Ring(0, 2.4f),
                    new Ring(0.6f, 2.3f, Paint.Glowing(Arid.Ooze, 0.5f)),
                    new Ring(0.62f, 1.9f));
                if (burst)
                {
                    // Seven shards stand in a ring on the base at 0.6, each with its own random
                    // tip between 1 and 2.1, so the broken edge is uneven.
                    b.Around(
                        7,
                        _ => b.Sheet(
                            Color.Hex(0xBFE8DC),
                            new(-0.4f, 0.6f, 0.95f),
                            new(0, b.Dice.Range(1f, 2.1f), 0.95f),
                            new(0.4f, 0.6f, 0.95f)));
                    // Leaves only the mesh callback, so the column, its lid and the floating shape
                    // are skipped while the puddle below is still placed.
                    return;
                }

                // Two rings share height 3 with widths 1.9 and 2.2; that step forms the flat
                // underside of the lid where it overhangs the glass.
                b.Stack(
                    Section.Round(8),
                    Paint.Glowing(Arid.Ooze, 0.6f),
                    new Ring(0.6f, 1.9f),
                    new Ring(3, 1.9f, Palette.Steel),
                    new Ring(3, 2.2f),
                    new Ring(3.4f, 1.6f));
                b.Around(2, _ =>
                {
                    b.Plate(new(0, 2.35f, 0.9f), 0.55f, 0.55f, Palette.Forest);
                    b.Plate(new(0, 1.5f, 0.9f), 0.66f, 1, Palette.Forest);
                });
            });
            if (burst)
                s.Put(0.6f, 1.2f, 0, _ => s.Seep(1.2f));
        }

        public void LabBench() => s.Prop(4, 1.3f, 1.6f, b =>
        {
            b.Block(default, new(4, 1.2f, 1.5f), Arid.Clinical.Shade(0.85f));
            b.Block(new(0, 1.2f, 0), new(4.1f, 0.1f, 1.6f), Palette.Gunmetal);
            b.Spaced(3.6f, 0.7f, () =>
            {
                // The bench body is 1.2 high and its top 0.1 thick, so flasks stand at 1.3.
                // Position and brew are rolled inside the callback, which lets neighbours differ.
                using var flask = b.At(0, 1.3f, b.Dice.Spread(0.45f));
                var brew = Paint.Glowing(b.Dice.Pick([Arid.Ooze, Arid.Crystal, Palette.Sky]), 0.5f);
                b.Stack(
                    Section.Round(5),
                    brew,
                    new Ring(0, 0.5f),
                    new Ring(0.35f, 0.16f, Palette.Chalk),
                    new Ring(0.6f, 0.16f));
            });
        });

        /// <summary>A shower arch that is walked through along Z.</summary>
        public void ShowerArch()
        {
            // Only the two legs are solid. They are 0.6 wide and centred at 2.9 on either side,
            // which leaves a free passage of 5.2 between them.
            s.Stand(() => s.Solid(0.6f, 3.9f, 0.8f, Stuff.Open), new(-2.9f, 0), new(2.9f, 0));
            s.Model(4, 5, b =>
            {
                b.Tube(
                    0.36f,
                    0.36f,
                    Palette.SafetyYellow,
                    6,
                    new(-2.9f, 0, 0),
                    new(-2.9f, 3.4f, 0),
                    new(-1.8f, 4.5f, 0),
                    new(1.8f, 4.5f, 0),
                    new(2.9f, 3.4f, 0),
                    new(2.9f, 0, 0));
                b.Spaced(3.6f, 1.2f, () => b.Rod(new(0, 4.2f, 0), new(0, 3.85f, 0), 0.08f, Palette.Steel, 0.24f, 5));
            });
            s.Mark(3.5f, b =>
            {
                b.Patch(new(0, 0.03f, 0), 5, 2.6f, Color.Hex(0x5F8A96));
                // The grating bars lie 0.02 above the wet floor patch, which itself lies just
                // above the ground, so none of the flat layers coincide.
                b.Spaced(4.8f, 0.5f, () => b.Patch(new(0, 0.05f, 0), 0.14f, 2.4f, Palette.Gunmetal));
            });
            s.KeepClear(6, 5);
        }

        /// <summary>An inflated isolation dome.</summary>
        public void Dome()
        {
            s.SolidRound(3.9f, 3.8f);
            s.Model(6, 5, b =>
            {
                b.Grain = 0.05f;
                b.Stack(
                    Section.Round(10),
                    Palette.SafetyOrange,
                    new Ring(0, 8.2f),
                    new Ring(0.6f, 8.2f, Arid.Clinical),
                    new Ring(2.2f, 7.4f),
                    new Ring(3.5f, 5.2f),
                    new Ring(4.1f, 2.8f));
                // The stack ends at 4.1, so the mark lies just above the top instead of inside it.
                b.Biohazard(new(0, 4.12f, 0), 1.2f);
                // The entrance is centred at z 3.4 and 1.4 deep, so its front is at 4.1; the
                // glowing door is set at 4.11 to stay visible. Move both together.
                b.Block(new(0, 0, 3.4f), new(2.4f, 2.8f, 1.4f), Arid.Clinical, 0.4f);
                b.Plate(new(0, 1.2f, 4.11f), 1.4f, 2.2f, Paint.Glowing(Color.Hex(0x4FB8A8), 0.6f));
            });
        }

        /// <summary>Yellow drums of waste, one of them leaking.</summary>
        public void Waste()
        {
            s.Stand(() => s.Drum(Palette.SafetyYellow.Shade(0.92f)), new(-0.7f, 0), new(0.7f, 0.3f));
            s.Put(0, -1.4f, 0, _ => s.Seep(1));
        }

        /// <summary>A cage whose door has been bent open from inside.</summary>
        public void Cage() => s.Prop(3.4f, 3, 3.4f, b =>
        {
            b.Block(default, new(3.4f, 0.2f, 3.4f), Palette.Gunmetal);
            b.OnWalls(3.2f, 3.2f, (side, length) =>
            {
                b.Box(new(0, 3, 0), new(3.4f, 0.18f, 0.18f), Palette.SafetyOrange);
                // Bars on side 0 end only 1.7 up, 1 unit outwards and randomly sideways, which
                // makes the burst door. The other three sides get upright bars that meet the rail
                // at 3.
                b.Spaced(
                    length,
                    0.55f,
                    () => b.Beam(
                        default,
                        side == 0 ? new(b.Dice.Spread(1), 1.7f, 1) : Vector3.Up * 3,
                        0.09f,
                        0.09f,
                        Palette.Steel));
            });
            // Raises the bones by the thickness of the floor plate, as the litter is drawn from
            // ground level.
            using (b.At(0, 0.2f, 0))
                Litter.Bones(b);
        }, Stuff.Open);

        public void HazardSign() => s.Pole(2.6f, Palette.Gunmetal, b =>
        {
            // Biohazard draws a level mark, so the whole frame is pitched by 62 degrees to show it
            // to someone in front. The backing box is centred on its position and tops out at
            // -0.02, just behind the mark.
            using var facing = b.At(new Vector3(0, 0, 0.2f), new Vector3(62, 0, 0));
            b.Box(new(0, -0.06f, 0), new(1.7f, 0.08f, 1.7f), Palette.Charcoal);
            b.Biohazard(default, 0.75f);
        });

        /// <summary>A band of warning stripes on the ground, as a stretch along X.</summary>
        public void HazardStripe(float length) => s.Mark(length / 2 + 1, b =>
        {
            b.Patch(new(0, 0.03f, 0), length, 0.7f, Roads.YellowPaint);
            // Each bar is a parallelogram: its near edge is shifted by 0.4 against its far edge
            // for the slant, and its depth of 0.7 matches the yellow band exactly.
            b.Spaced(length, 1.1f, () => b.Face(
                Palette.Charcoal,
                new(0.45f, 0.04f, 0.35f),
                new(0.05f, 0.04f, -0.35f),
                new(-0.45f, 0.04f, -0.35f),
                new(-0.05f, 0.04f, 0.35f)));
        });

        /// <summary>Odds and ends of quarantine.</summary>
        public void Contamination() => s.Dice.Pick<Action>(
            [
                s.Waste,
                s.Shroud,
                s.Shroud,
                s.Cot,
                s.Cone,
                s.HazardSign,
                s.Luggage,
                s.Cartons,
                s.RubbishBags,
                () => s.Seep(),
            ])();
    }

    /// <summary>The camp's warning mark, lying level: three rings on yellow.</summary>
    public static void Biohazard(this MeshBuilder b, Vector3 center, float radius)
    {
        // Scales only across the ground. Heights stay unscaled, so the gaps of 0.01 between the
        // layers are the same for a sign of radius 0.75 and for a roof mark of several units.
        using var place = b.At(center, Quaternion.Identity, new Vector3(radius, 1, radius));
        b.Disc(default, 1, Palette.SafetyYellow, 14);
        b.Around(3, _ =>
        {
            b.Disc(new(0, 0.01f, 0.38f), 0.42f, Palette.Charcoal);
            // Cuts the opening of a ring by covering the dark disc with yellow. It reaches out to
            // 0.54 + 0.29 = 0.83 while the dark disc ends at 0.80, so each ring is open on its
            // outer side.
            b.Disc(new(0, 0.02f, 0.54f), 0.29f, Palette.SafetyYellow);
        });
        b.Disc(new(0, 0.02f, 0), 0.12f, Palette.SafetyYellow, 6);
    }
}
