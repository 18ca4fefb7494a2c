/*
 * Builds the port's containers, lorries, crane and sheds as extension methods on Site, with
 * Container on MeshBuilder as the shape that several of them share. A method usually gives the
 * site a size and a lambda, and the lambda draws the mesh about a local origin on the ground. The
 * crane and the scanner arch have room to pass beneath, so they place their legs one by one and
 * draw what is overhead through Model. Choices come from the dice of the site or the builder, and
 * an entry listed twice has twice the chance. Frames opened with using last to the end of their
 * scope.
 */
using Duskhold.Content.Town;

namespace Duskhold.Content.Harbour;

/// <summary>Containers, and the machines and sheds that handle them.</summary>
static class Cargo
{
    /// <summary>
    /// Full sizes, not halves: a container centred on the origin reaches 4.8 either way along X and
    /// 1.75 either way along Z.
    /// </summary>
    public const float ContainerLength = 9.6f, ContainerWidth = 3.5f;
    /// <summary>
    /// Also the rise from one level of a stack to the next. The freighter's deck cargo repeats it
    /// as a plain 3.1, and the crane's ropes are cut to suit it, so a change here has to be carried
    /// over to both.
    /// </summary>
    const float ContainerHeight = 3.1f;

    extension(Site s)
    {
        /// <summary>One container or a stack of them, lying along X, of any line or of the one given.</summary>
        public void Containers(int high = 1, (Color Paint, string Name)? line = null) =>
            s.Prop(ContainerLength, high * ContainerHeight, ContainerWidth, b =>
            {
                // With no line given, the dice pick afresh at each level, so one stack can mix
                // colours, while a given line paints every level alike. A height of 0 draws
                // nothing.
                for (int level = 0; level < high; level++)
                {
                    // Shift and turn are multiplied by the level, so the bottom container stands
                    // exactly on its place and the third may be off by twice as much as the
                    // second. The size given to Prop stays that of a straight stack.
                    using (b.At(b.Dice.Spread(0.2f) * level, level * ContainerHeight, 0, b.Dice.Spread(2) * level))
                        b.Container(line ?? b.Dice.Pick(Brine.Lines));
                }
            }, Stuff.Metal);

        /// <summary>A container whose load has poured out of its open end.</summary>
        public void Spill()
        {
            s.Containers();
            // Moves the frame to x = 4.8, the container's end, until the method returns, so that
            // the goods and the cleared ground are both measured from the opening. The container
            // has to be placed first, or it would move along with them.
            using var end = s.At(ContainerLength / 2, 0);
            s.Model(5, 3, b =>
            {
                // The container is a closed block, so this dark panel stands for the opening. It
                // is 0.1 thick and centred 0.02 outside the end, which leaves 0.07 of it showing
                // in front of the steel.
                b.Box(new(0.02f, 1.5f, 0), new(0.1f, 2.7f, 3), Palette.Rubber);
                var goods = b.Dice.Pick([Palette.SafetyOrange, Palette.SafetyYellow, Palette.Rose, Palette.Toxic]);
                for (int i = 0; i < 16; i++)
                    b.Ball(new(b.Dice.Range(0.3f, 4.2f), 0.22f, b.Dice.Spread(2)), 0.28f, goods, 4);
            });
            s.KeepClear(8, 4);
        }

        /// <summary>A portal crane whose legs stand 14 apart along X and whose boom reaches along +Z.</summary>
        public void Crane(Color paint)
        {
            const float Span = 14, Base = 8, Top = 20;
            // Puts the legs at x = 7 and -7 and z = 4 and -4. Each gets a solid of its own, which
            // leaves the ground between them open; one solid for the whole crane would close it.
            // The solids are 3.9 high, though the drawn legs rise to 20.
            foreach (var leg in Points.Of((1, 1), (1, -1), (-1, 1), (-1, -1)))
                s.Put(leg.X * Span / 2, leg.Z * Base / 2, 0, _ => s.Solid(1.4f, 3.9f, 2, Stuff.Metal));
            s.Lamp(new(0, 6, 0), Brine.Sodium, 15);
            s.Model(32, Top + 12, b =>
            {
                b.AtCorners(Span, Base, () =>
                {
                    b.Block(default, new(1.4f, 1.1f, 2.2f), Palette.Charcoal, 0.2f);
                    b.Stack(
                        Section.Square,
                        Palette.SafetyYellow,
                        new Ring(1.1f, 0.9f),
                        new Ring(1.9f, 0.9f, Palette.Charcoal),
                        new Ring(2.5f, 0.9f, paint),
                        new Ring(Top, 0.7f));
                });
                b.OnWalls(Span, Base, (_, length) => b.Box(new(0, Top, 0), new(length + 1, 1, 0.8f), paint));
                b.BothSides(() =>
                {
                    b.Beam(new(Span / 2, 6, -Base / 2), new(Span / 2, Top - 1, Base / 2), 0.35f, 0.35f, paint);
                    b.Beam(new(1.2f, Top + 1, -9), new(1.2f, Top + 1, 30), 0.6f, 1.1f, Palette.Chalk);
                    // Half of a mast whose head is at height 30 over z = 2; its mirror image is
                    // the other half. The stays below start from that head and run forward to z =
                    // 26 and back to z = -8, just short of the boom's ends at 30 and -9.
                    b.Beam(new(3, Top, 2), new(0, Top + 10, 2), 0.5f, 0.5f, paint);
                    b.Beam(new(0, Top + 10, 2), new(1.2f, Top + 1.5f, 26), 0.16f, 0.16f, Palette.Steel);
                    b.Beam(new(0, Top + 10, 2), new(1.2f, Top + 1.5f, -8), 0.16f, 0.16f, Palette.Steel);
                    // The ropes end at height 13, and the hanging container stands at 10 and is
                    // 3.1 high, so they reach 0.1 into its roof and leave no gap. Both are at z =
                    // 19 and have to move together.
                    b.Beam(new(1, Top, 19), new(3, 13, 19), 0.08f, 0.08f, Palette.Charcoal);
                });
                using (b.At(0, 10, 19))
                    b.Container();
            });
        }

        public void Forklift() => s.Prop(2.3f, 2.4f, 3.6f, b =>
        {
            b.Block(new(0, 0.35f, -0.3f), new(2, 1.1f, 2.9f), Palette.SafetyYellow, 0.2f);
            b.Block(new(0, 0.5f, -1.5f), new(2.1f, 1.3f, 0.7f), Palette.Charcoal, 0.2f);
            b.Axle(0.7f, 2.3f, 0.48f);
            b.Axle(-1.1f, 2.3f, 0.42f);
            using (b.At(0, 1.4f, -0.1f))
                b.Table(1.8f, 1.6f, 1.7f, Palette.SafetyOrange, Palette.Charcoal);
            b.BothSides(() =>
            {
                b.Block(new(0.55f, 0.1f, 1.35f), new(0.2f, 3.3f, 0.24f), Palette.Gunmetal);
                // The forks are 1.8 long about z = 2.3, so they run from 1.4 to 3.2, beyond the
                // 1.8 at which the footprint of 3.6 ends.
                b.Block(new(0.55f, 0.2f, 2.3f), new(0.22f, 0.1f, 1.8f), Palette.Steel);
            });
        }, Stuff.Metal);

        public void ContainerLorry()
        {
            var cab = s.Dice.Pick(Vehicles.Paints);
            s.Prop(3.5f, 4, 11, b =>
            {
                b.LorryChassis(cab);
                // The scale works along the container's own axes, before the turn: 9.6 * 0.8 gives
                // a length of 7.68, which lies along Z from -5.44 to 2.24. That keeps it within
                // the lorry's 11 and behind the cab.
                using (b.At(new Vector3(0, 1.2f, -1.6f), Quaternion.Euler(0, 90, 0), new Vector3(0.8f, 0.95f, 1)))
                    b.Container();
            }, Stuff.Metal);
        }

        public void CableReel() => s.Prop(2, 2.2f, 2.4f, b => b.BothSides(() =>
        {
            b.Rod(new(0, 1.2f, 0), new(0.75f, 1.2f, 0), 0.8f, Palette.Charcoal, sides: 8);
            // A radius of 1.25 about an axle at height 1.2 sinks the rim 0.05 into the ground, so
            // the reel doesn't seem to float.
            b.Rod(new(0.75f, 1.2f, 0), new(0.95f, 1.2f, 0), 1.25f, Palette.Wood, sides: 10);
        }));

        public void Pipes() => s.Prop(2.9f, 1.7f, 7, b =>
        {
            (float X, float Y)[] pile = [(-0.95f, 0.46f), (0, 0.46f), (0.95f, 0.46f), (-0.48f, 1.26f), (0.48f, 1.26f)];
            // Three pipes below and two above, in the hollows between them. Neighbours lie 0.95
            // apart and the upper ones 0.8 higher, which is about 0.93 from centre to centre, a
            // little less than the width of 0.98, so the pile touches everywhere.
            foreach (var (x, y) in pile)
            {
                using (b.At(x, y, b.Dice.Spread(0.3f)))
                    b.LoftAlongZ(
                        Section.Round(6),
                        Palette.Rubber,
                        new Ring(-3.3f, 0.7f),
                        new Ring(-3.4f, 0.98f, Palette.Rust.Shade(b.Dice.Range(0.85f, 1.15f))),
                        new Ring(3.4f, 0.98f, Palette.Rubber),
                        new Ring(3.3f, 0.7f));
            }
        }, Stuff.Metal);

        /// <summary>Goods under a roped tarpaulin.</summary>
        public void Tarped() => s.Prop(3.2f, 1.9f, 2.6f, b =>
        {
            b.Block(default, new(3.3f, 0.25f, 2.7f), Palette.Wood);
            b.Block(
                new(0, 0.25f, 0),
                new(3, 1.6f, 2.4f),
                b.Dice.Pick([Palette.Cobalt, Brine.Net, Palette.SafetyOrange]),
                0.35f);
            // The ropes are single slabs through the whole load. They show because they are 0.03
            // higher than the cover (1.88 against 1.85) and 0.03 deeper on either side.
            b.BothSides(() => b.Block(new(0.7f, 0.2f, 0), new(0.09f, 1.68f, 2.46f), Brine.Rope));
        });

        /// <summary>A shed of ribbed sheeting that can be entered, with goods inside.</summary>
        public void Warehouse(float width, float depth, string name, Color roof)
        {
            var wall = Color.Hex(0x8C9CA6);
            s.Hall(width, 5.4f, depth, wall, Brine.Quay, b =>
            {
                b.GableRoof(width, depth, 5.4f, 1.8f, roof, wall);
                // Repeats the skylights, the name and the ribs after half a turn, so that both
                // long sides look alike.
                b.Around(2, _ =>
                {
                    b.Spaced(
                        width - 4,
                        6,
                        () => b.Box(
                            new(0, 6.5f, depth / 4),
                            new(2.4f, 0.14f, depth / 4),
                            Color.Hex(0x9CC4D4),
                            new(12.5f, 0, 0)));
                    // The board grows with the name: seven letters make it 0.8 * 7 + 1 = 6.6 wide.
                    // A long name needs a wide shed.
                    b.NameBoard(
                        name, new(0, 4.7f, depth / 2 + 0.9f), 0.8f * name.Length + 1, Palette.Navy, Palette.Chalk);
                    b.BothSides(() =>
                    {
                        // The ribs start at 4.2 from the middle to stay clear of the door, which
                        // is 7 wide and so ends at 3.5. A wider door needs a later start.
                        for (float x = 4.2f; x < width / 2; x += 0.9f)
                            b.Plate(new(x, 3.4f, depth / 2 + 0.02f), 0.22f, 3.8f, wall.Shade(0.8f));
                    });
                });
            }, door: 7);
            s.Lamp(new(0, 4.5f, depth / 2 + 2), Brine.Sodium, 12);
            // Goods stand in two rows, 2.6 in from the side walls, and the middle stays free for
            // whoever comes in by the door. The rows stop 3 short of the front and back, so the
            // depth has to be more than 6. The dice pick one of the three methods for each place,
            // and the trailing brackets call it.
            foreach (float x in (float[])[-width / 2 + 2.6f, width / 2 - 2.6f])
                s.Row(
                    new(x, 3 - depth / 2),
                    new(x, depth / 2 - 3),
                    4.5f,
                    90,
                    _ => s.Dice.Pick<Action>([s.Tarped, s.Boxes, s.CableReel])());
            s.Put(-width / 5, 0, 30, _ => s.Pallet());
            s.Put(width / 5, 2, 0, _ => s.Cartons());
        }

        /// <summary>
        /// An arch that sees through a container on a lorry driven under it, across X. Its lamp shows red: it was
        /// looking when the power went.
        /// </summary>
        public void ScannerArch()
        {
            const float Span = 5.4f, Height = 5.6f;
            s.Lamp(new(0, Height - 0.6f, -2), Palette.Crimson, 9);
            foreach (float side in (float[])[-1, 1])
            {
                // The angle comes to 0 for the post at +X and 180 for the one at -X. The dark
                // panel is on the post's own -X face, so the turn makes both panels look inward.
                // Between the posts 5.4 - 1 = 4.4 stays open, enough for a lorry 3.5 wide.
                s.Put(side * Span / 2, 0, 90 - 90 * side, _ => s.Prop(1, Height, 1.6f, b =>
                {
                    b.Block(default, new(1, Height, 1.6f), Palette.SafetyYellow, 0.1f);
                    b.Block(new(-0.52f, 1.2f, 0), new(0.06f, 1.8f, 1.2f), Palette.Gunmetal);
                }, Stuff.Metal));
            }

            s.Model(Span + 2, Height + 0.8f, b =>
            {
                b.Block(new(0, Height, 0), new(Span + 1, 0.8f, 1.6f), Palette.SafetyYellow, 0.1f);
                b.Around(2, _ => b.Sign("SCAN", new(0, Height + 0.4f, 0.82f), 0.5f, Palette.Ink));
                b.Ball(new(Span / 2 - 0.4f, Height + 0.95f, 0), 0.2f, Paint.Glowing(Palette.Crimson), 5);
            });
        }

        /// <summary>A rack of sockets that kept the reefers cold, with its lamps still green; along X.</summary>
        public void ReeferRack(float length)
        {
            var green = Color.Hex(0x7CF0A8);
            s.Lamp(new(0, 2.4f, -1.4f), green, 8, 0.7f);
            s.Prop(length, 2.2f, 0.6f, b =>
            {
                b.Block(default, new(length, 0.2f, 0.6f), Palette.Steel);
                b.Block(new(0, 1.9f, 0), new(length, 0.3f, 0.5f), Palette.Steel);
                // The socket boxes and their lamps are on the -Z side, as is the light above, so
                // the rack has to be turned with that side to the reefers.
                b.Spaced(length - 0.6f, 1.4f, () =>
                {
                    b.Block(default, new(0.14f, 1.9f, 0.14f), Palette.Gunmetal);
                    b.Block(new(0, 1.1f, -0.3f), new(0.5f, 0.6f, 0.2f), Palette.Chalk.Shade(0.8f));
                    b.Ball(new(0, 1.55f, -0.42f), 0.09f, Paint.Glowing(green), 4);
                });
            }, Stuff.Metal);
        }

        /// <summary>A mast of orange lamps.</summary>
        public void LightMast() => s.LampPost(Brine.Sodium);

        /// <summary>Odds and ends of a working quay.</summary>
        public void Dunnage() => s.Dice.Pick<Action>(
        [
            s.Pallet, s.Pallet, s.Boxes, s.Tyres, s.Cone, s.Cartons, s.RopeCoil, s.Gulls, s.Gulls, s.Remains, s.Tarped,
            () => s.Drum(s.Dice.Pick([Palette.Cobalt, Palette.Teal, Palette.Steel])),
        ])();
    }

    /// <summary>A container along X, standing on the origin, in the colours of any shipping line.</summary>
    public static void Container(this MeshBuilder b) => b.Container(b.Dice.Pick(Brine.Lines));

    /// <summary>A container along X, standing on the origin, in the colours of the line given.</summary>
    public static void Container(this MeshBuilder b, (Color Paint, string Name) line)
    {
        var (paint, name) = line;
        b.Block(default, new(ContainerLength, ContainerHeight, ContainerWidth), paint);
        // Draws the ribs as thin strips 0.01 outside the block, because strips in the same plane
        // as the steel would flicker. The half turn puts them on both long sides; the ends stay
        // plain.
        b.Spaced(ContainerLength - 0.8f, 0.8f, () =>
        {
            b.Patch(new(0, ContainerHeight + 0.01f, 0), 0.3f, ContainerWidth - 0.4f, paint.Shade(0.82f));
            b.Around(
                2,
                _ => b.Plate(
                    new(0, ContainerHeight / 2, ContainerWidth / 2 + 0.01f),
                    0.3f,
                    ContainerHeight - 0.5f,
                    paint.Shade(0.8f)));
        });
        // The name lies at 0.04, in front of the ribs at 0.01. A paint with much green in it, such
        // as white or yellow, counts as light and gets dark letters.
        b.Around(
            2,
            _ => b.Sign(
                name, new(0, 1.7f, ContainerWidth / 2 + 0.04f), 1.1f, paint.G > 0.7f ? Palette.Navy : Palette.Chalk));
        // Half of the containers get a patch of rust on the roof. Its centre strays by up to 3.4
        // and 0.6 and its radius is 0.9, so it reaches 4.3 and 1.5 at most and stays within the
        // roof's 4.8 and 1.75.
        if (b.Dice.Percent(50))
            b.Disc(
                new(b.Dice.Spread(3.4f), ContainerHeight + 0.03f, b.Dice.Spread(0.6f)),
                0.9f,
                Palette.Rust,
                8,
                roughness: 0.5f);
    }
}
