/*
 * Builds vehicles on a Site, with X across, Z along and the front toward +Z. Van and Bus are
 * shared bodies that other methods call with colours and lettering, and Van runs an optional
 * callback for additions. Parts that sit on a body use its measurements as plain numbers, such as
 * a roof at 2.36, so resizing a body means moving them too. Beacons and OnFlanks at the end draw
 * warning lights and lettering for several vehicles in whatever frame is open.
 */
namespace Duskhold.Content.Town;

/// <summary>The town's own vehicles, heading along +Z.</summary>
static class Traffic
{
    extension(Site s)
    {
        // Picks an action from the list and the final brackets run it. Repeated entries act as
        // weights: of seven, three are plain cars, two are packed, one is a pickup and one a van.
        // The van's colour is rolled only if the van is chosen.
        public void AnyCar() => s.Dice.Pick<Action>(
        [
            () => s.Car(), () => s.Car(), () => s.Car(), () => s.Pickup(), s.PackedCar, s.PackedCar,
            () => s.Van(s.Dice.Pick(Vehicles.Paints), Palette.Cream, ""),
        ])();

        /// <summary>Loaded for a journey that ended here.</summary>
        public void PackedCar() => s.Car(extras: b =>
        {
            b.Block(new(-0.35f, 2.36f, -0.5f), new(1, 0.5f, 1.6f), Palette.Leather, 0.08f);
            b.Block(new(0.55f, 2.36f, -0.4f), new(0.7f, 0.65f, 1.1f), b.Dice.Pick(TownLook.Brights), 0.1f);
            // An upright panel turned 48 degrees about Y and set outside the body, so it reads as
            // a door left open.
            b.Box(new(1.95f, 1.05f, 0.5f), new(0.14f, 0.95f, 1.6f), Palette.Steel, new(0, -48, 0));
        });

        public void Taxi() => s.Car(Color.Hex(0xF0B428), b =>
        {
            b.Block(new(0, 2.36f, -0.4f), new(1.1f, 0.35f, 0.45f), Paint.Glowing(Palette.Cream, 0.7f), 0.06f);
            b.BothSides(() =>
            {
                // After the quarter turn, local X runs along the car, so Spaced lays the squares
                // from front to back; BothSides copies them to the other flank.
                using (b.At(1.41f, 1.1f, 0, 90))
                    b.Spaced(3.6f, 0.5f, () => b.Plate(default, 0.25f, 0.25f, Palette.Ink));
            });
        });

        public void PatrolCar()
        {
            // Beacons only draws glowing blocks, so the light cast around the car comes from these
            // two lamps, in the same colours and on the same sides.
            s.Lamp(new(-1.5f, 3.4f, 0), Palette.Blood, 8, 1);
            s.Lamp(new(1.5f, 3.4f, 0), Palette.Cobalt, 8, 1.4f);
            s.Prop(2.9f, 2.3f, 6.4f, stuff: Stuff.Metal, model: b =>
            {
                b.CarBody(Palette.Navy, 6.4f);
                b.Cabin(Palette.Chalk, back: -2.1f, front: 1.35f);
                b.Block(new(0, 0.65f, -0.2f), new(2.86f, 0.75f, 2.5f), Palette.Chalk);
                // Uses the width and Z offset of the door panel above, which keeps the word
                // centred on it and 0.02 clear.
                b.OnFlanks(2.86f, "POLICE", 1.02f, 0.45f, Palette.Navy, z: -0.2f);
                b.Beacons(2.36f, -0.3f);
            });
        }

        public void Van(Color paint, Color band, string word, Action<MeshBuilder>? extras = null) =>
            s.Prop(3, 3.3f, 7, stuff: Stuff.Metal, model: b =>
            {
                b.CarBody(paint, 7);
                b.Stack(
                    Section.Chamfered(0.06f),
                    Palette.Glass,
                    new Ring(1.4f, 2.7f, 2, 1.5f),
                    new Ring(2.55f, 2.5f, 1.3f, 1.1f, Paint: paint),
                    new Ring(2.75f, 2.4f, 1.2f, 1.05f));
                b.Block(new(0, 1.2f, -1.2f), new(2.9f, 2.1f, 4.4f), paint, 0.18f);
                // The band is 0.06 larger than the box in width and length, so it stands out 0.03
                // on each face instead of sharing it.
                b.Block(new(0, 1.4f, -1.2f), new(2.96f, 0.4f, 4.46f), band);
                b.OnFlanks(2.92f, word, 2.4f, 0.58f, band, z: -1.2f);
                b.Block(new(0, 3.3f, 0.2f), new(1, 0.14f, 0.8f), Palette.Steel);
                // Runs last and in the van's own frame, so additions use the same coordinates as
                // the body; null adds nothing.
                extras?.Invoke(b);
            });

        public void Ambulance() => s.Van(Palette.Chalk, Palette.Crimson, "AMBULANCE", b =>
        {
            b.Beacons(2.75f, 1.35f);
            // Placed 0.02 above the box roof, which is at 1.2 + 2.1 = 3.3.
            b.Writing("+", new(0, 3.32f, -1.7f), 3.2f, Palette.Teal);
        });

        public void IceCreamVan() => s.Van(Palette.Cream, Palette.Rose, "ICES", b =>
        {
            // Widens from 0.05 to 0.6 toward the front and so forms a cone; the ball covers its
            // open end.
            b.Rod(new(0, 3.6f, -2.8f), new(0, 4, -1), 0.05f, Palette.Wood, 0.6f);
            b.Ball(new(0, 4.1f, -0.7f), 0.75f, Palette.Rose);
        });

        public void Bus(Color paint, string word) => s.Prop(3.4f, 3.9f, 12, stuff: Stuff.Metal, model: b =>
        {
            b.Block(new(0, 0.6f, -0.9f), new(3.3f, 3.2f, 10.2f), paint, 0.4f);
            b.Block(new(0, 0.6f, 5), new(2.8f, 1.6f, 2), paint, 0.3f);
            b.Plate(new(0, 1.3f, 6.01f), 1.6f, 0.9f, Palette.Charcoal);
            b.Axle(4.6f, 3.4f, 0.72f);
            b.Axle(-3.4f, 3.45f, 0.72f);
            // From here Z 0 is the middle of the passenger body. The bonnet, grille and axles
            // above are placed from the middle of the whole bus and must stay before this line.
            using var body = b.At(0, 0, -0.9f);
            b.OnFlanks(3.3f, word, 1.75f, 0.55f, Palette.Ink);
            b.OnWalls(3.3f, 10.2f, (_, width) =>
            {
                b.Plate(new(0, 1.25f, 0.02f), width, 0.14f, Palette.Ink);
                b.Spaced(width - 0.5f, 1.35f, () => b.Plate(new(0, 2.8f, 0.02f), 1.1f, 0.95f, Palette.Glass));
            });
            b.Patch(new(0, 3.81f, 0), 2.3f, 9, Palette.Cream);
            // The half turn gives two roof hatches, at 2.4 before and behind the middle.
            b.Around(2, _ => b.Block(new(0, 3.8f, 2.4f), new(1.2f, 0.16f, 1.2f), Palette.Steel));
        });

        public void SchoolBus() => s.Bus(Color.Hex(0xEDAE22), "SCHOOL BUS");

        public void FireEngine() => s.Prop(3.4f, 3.6f, 10, stuff: Stuff.Metal, model: b =>
        {
            b.LorryChassis(Palette.Crimson);
            b.Beacons(3.5f, 3.5f);
            using var body = b.At(0, 0, -1.35f);
            b.Block(new(0, 1.2f, 0), new(3.3f, 1.9f, 7.2f), Palette.Crimson, 0.12f);
            b.OnWalls(3.3f, 7.2f, (_, width) =>
                b.Spaced(width - 0.4f, 2.2f, () => b.Plate(new(0, 2.2f, 0.02f), 1.8f, 1.1f, Palette.Steel)));
            // Nested in the body frame, so its offset adds to the -1.35. The quarter turn lays
            // local X along the engine and the -6 degrees slopes the ladder; rungs 1.2 long just
            // span the rails at 0.6 either side.
            using var ladder = b.At(new Vector3(0, 3.7f, 0.4f), new Vector3(0, 90, -6));
            b.Around(2, _ => b.Box(new(0, 0, 0.6f), new(7.6f, 0.25f, 0.14f), Palette.Chalk));
            b.Spaced(7.4f, 0.7f, () => b.Box(default, new(0.12f, 0.1f, 1.2f), Palette.Chalk));
        });

        public void OverturnedCar()
        {
            var paint = s.Dice.Pick(Vehicles.Paints);
            s.Prop(2.9f, 2.2f, 6.4f, stuff: Stuff.Metal, model: b =>
            {
                // Rolls the car by 172 degrees, so its roof points down and heights inside the
                // frame count downward from 2.05. The underside at 0.38 therefore ends up near
                // 1.67.
                using var over = b.At(new Vector3(0, 2.05f, 0), new Vector3(5, 0, 172));
                b.CarBody(paint, 6.4f);
                b.Cabin(paint, back: -2.1f, front: 1.35f);
                b.Box(new(0, 0.38f, 0), new(1.9f, 0.1f, 5.2f), Palette.Charcoal);
                b.Rod(new(0.3f, 0.28f, -3), new(-0.2f, 0.28f, 1.8f), 0.13f, Palette.Rust, sides: 4);
            });
        }

        /// <summary>Cars pressed flat and piled up.</summary>
        public void CarStack()
        {
            // Rolled before Prop because the declared height and the loop both depend on it: 3
            // cars give 3.6.
            int count = s.Dice.Range(2, 4);
            s.Prop(3, 1.2f * count, 6.2f, stuff: Stuff.Metal, model: b =>
            {
                for (int i = 0; i < count; i++)
                {
                    var paint = Color.Lerp(b.Dice.Pick(Vehicles.Paints), Palette.Rust, 0.35f);
                    // Cars rise by 1.15 from -0.3, so the second is at 0.85. The frame closes at
                    // the end of each pass; left open, each car would inherit the tilt of those
                    // below. The vector scales the random tilt separately for each axis, with most
                    // of it about Y.
                    using var place = b.At(
                        new Vector3(0, 1.15f * i - 0.3f, 0), b.Dice.Direction() * new Vector3(3, 12, 6));
                    b.CarBody(paint, 6);
                    b.Block(new(0, 1.45f, -0.3f), new(2.3f, 0.2f, 3), Palette.Glass);
                    b.Block(new(0.1f, 1.62f, -0.4f), new(2.1f, 0.12f, 2), paint);
                }
            });
        }
    }

    extension(MeshBuilder b)
    {
        void Beacons(float height, float z)
        {
            // Height is the underside, so callers pass the level of the roof. Blocks 0.85 wide at
            // 0.45 either side leave a gap of 0.05.
            b.Block(new(-0.45f, height, z), new(0.85f, 0.28f, 0.4f), Paint.Glowing(Palette.Blood));
            b.Block(new(0.45f, height, z), new(0.85f, 0.28f, 0.4f), Paint.Glowing(Palette.Cobalt));
        }

        void OnFlanks(float width, string word, float height, float size, Color ink, float z = 0)
        {
            // Moves along the vehicle first and then turns, so local +Z points out of the flank.
            // Half the full width plus 0.02 puts the word just off the surface, 1.45 for a width
            // of 2.86, and the half turn repeats it, facing outward, on the other side.
            using (b.At(0, 0, z, 90))
                b.Around(2, _ => b.Sign(word, new(0, height, width / 2 + 0.02f), size, ink));
        }
    }
}
