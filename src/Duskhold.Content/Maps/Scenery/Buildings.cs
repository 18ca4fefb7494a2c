namespace Duskhold.Content;

/// <summary>The parts that buildings are made of. A building's front is its +Z.</summary>
public static class Buildings
{
    public const float DoorWidth = 4.4f;
    const float WallThickness = 0.6f;

    extension(Site s)
    {
        /// <summary>
        /// The floor and walls of a building that can be entered, with a doorway in the middle of its front and of its
        /// back, so that it is never a trap. Its upper walls go with the roof, so nothing inside is ever hidden.
        /// </summary>
        /// <param name="upper">
        /// The roof and all that is fixed to the walls above knee height, modelled in place.
        /// </param>
        public void Hall(
            float width,
            float height,
            float depth,
            Color wall,
            Cover floor,
            Action<MeshBuilder> upper,
            float door = DoorWidth)
        {
            const float Knee = 1.5f, Lintel = 3.9f;
            float wing = (width - door) / 2, face = (depth - WallThickness) / 2;
            (Vector3 Foot, float Width, float Depth)[] walls =
            [
                new(new((width - WallThickness) / 2, 0, 0), WallThickness, depth - 2 * WallThickness),
                new(new((width - wing) / 2, 0, face), wing, WallThickness),
                new(new((wing - width) / 2, 0, face), wing, WallThickness),
            ];
            s.Pave(floor, width, depth);
            s.KeepClear(width, depth);
            s.KeepClear(door, depth + 8);
            foreach (var (foot, across, deep) in walls)
            {
                s.Put(foot.X, foot.Z, 0, part => part.Solid(across, 3.5f, deep));
                s.Put(-foot.X, -foot.Z, 0, part => part.Solid(across, 3.5f, deep));
            }

            void Walls(MeshBuilder b, float from, float to, Color color) => b.Around(2, _ =>
            {
                foreach (var (foot, across, deep) in walls)
                    b.Block(foot with { Y = from }, new(across, to - from, deep), color);
            });

            s.Model(MathF.Max(width, depth) / 2 + 1, Knee, b => Walls(b, 0, Knee, wall.Shade(0.82f)));
            s.Roof(width, depth, height, b =>
            {
                Walls(b, Knee, height, wall);
                b.Around(2, _ => b.Block(new(0, Lintel, face), new(door, height - Lintel, WallThickness), wall));
                upper(b);
            });
        }

        /// <summary>The walls of a building that is shut, and whatever else is modelled on them.</summary>
        public void Shell(float width, float height, float depth, Color wall, Action<MeshBuilder> details)
        {
            s.Solid(width, height + 1, depth);
            s.Model(MathF.Max(width, depth) / 2 + 4, height + 9, b =>
            {
                b.Block(default, new(width + 0.2f, 0.6f, depth + 0.2f), Palette.Concrete.Shade(0.85f));
                b.Block(default, new(width, height, depth), wall);
                details(b);
            });
        }
    }

    extension(MeshBuilder b)
    {
        /// <summary>Models on each of a building's four walls, as if it faced +Z through the origin.</summary>
        /// <param name="model">Is given the wall's number, 0 for the front and on clockwise, and its width.</param>
        public void OnWalls(float width, float depth, Action<int, float> model) => b.Around(4, side =>
        {
            using (b.At(0, 0, (side % 2 == 0 ? depth : width) / 2))
                model(side, side % 2 == 0 ? width : depth);
        });

        /// <summary>A window on a wall facing +Z; by chance dark, lit by night, or boarded up.</summary>
        public void Window(Vector3 center, float width, float height, Color frame)
        {
            int fate = b.Dice.Range(0, 10);
            using var place = b.At(center);
            b.Plate(new(0, 0, 0.03f), width + 0.3f, height + 0.3f, frame);
            b.Plate(
                new(0, 0, 0.05f), width, height, fate < 3 ? Paint.Glowing(Color.Hex(0xD9A85C), 0.8f) : Palette.Glass);
            b.Block(new(0, -height / 2 - 0.24f, 0.12f), new(width + 0.5f, 0.16f, 0.3f), frame);
            if (fate < 6)
            {
                b.Plate(new(0, 0, 0.07f), 0.1f, height, frame);
                b.Plate(new(0, 0, 0.08f), width, 0.1f, frame);
                return;
            }

            for (int board = -1; board <= 1; board++)
                b.Plate(
                    new(0, board * height * 0.3f, 0.1f + 0.01f * board),
                    width + 0.6f,
                    0.3f,
                    Palette.Wood,
                    b.Dice.Spread(14));
        }

        /// <summary>A shut door on a wall facing +Z.</summary>
        public void Door(float x, Color color, Color frame)
        {
            b.Plate(new(x, 1.75f, 0.12f), 2.2f, 3.5f, frame);
            b.Plate(new(x, 1.65f, 0.14f), 1.8f, 3.3f, color);
            b.Plate(new(x, 2.5f, 0.16f), 1, 0.8f, Palette.Glass);
            b.Plate(new(x + 0.62f, 1.5f, 0.16f), 0.16f, 0.16f, Palette.Brass);
        }

        /// <summary>A pitched roof with its ridge along X, in courses of tiles, with the gables under it.</summary>
        public void GableRoof(float width, float depth, float eaves, float rise, Color tiles, Color gable)
        {
            const float Overhang = 0.6f;
            using var place = b.At(0, eaves, 0);
            b.Profile(width, gable, new(-depth / 2, 0), new(0, rise - 0.1f), new(depth / 2, 0));
            b.Box(
                new(0, rise + 0.08f, 0),
                new(width + 2 * Overhang + 0.1f, 0.3f, 0.3f),
                tiles.Shade(0.75f),
                new(45, 0, 0));
            b.Grain = 0.045f;
            var slope = new Vector3(0, -rise, depth / 2) * (1 + 2 * Overhang / depth);
            int courses = (int)MathF.Ceiling(slope.Length() / 1.2f);
            b.Around(2, _ =>
            {
                for (int course = 0; course < courses; course++)
                {
                    Vector3 top = Vector3.Up * rise + slope * course / courses, foot = top + slope / courses
                        + Vector3.Up * 0.13f;
                    int count = (int)MathF.Ceiling(width / 2.6f);
                    var half = Vector3.Right * (width / 2 + Overhang) / count;
                    b.Spaced(width + 2 * Overhang, 2 * half.X,
                        () => b.Face(tiles, top + half, top - half, foot - half, foot + half));
                    Vector3 whole = half * count, lip = foot + Vector3.Down * 0.16f;
                    b.Face(tiles.Shade(0.7f), foot + whole, foot - whole, lip - whole, lip + whole);
                }
            });
        }

        /// <summary>A flat roof with a parapet, stains and a few vents.</summary>
        public void FlatRoof(float width, float depth, float eaves, Color edge, Color? felt = null)
        {
            var color = felt ?? Color.Hex(0x6E6C70);
            using var place = b.At(0, eaves, 0);
            b.Block(default, new(width, 0.1f, depth), color);
            b.OnWalls(width, depth,
                (side, length) => b.Block(new(0, -0.2f, -0.15f), new(length + 0.3f, 0.75f + 0.01f * side, 0.6f), edge));
            b.Spaced(width, 3, () => b.Patch(new(0, 0.11f, 0), 0.08f, depth - 0.6f, color.Shade(0.85f)));
            b.Spaced(width - 2, 5, () =>
            {
                b.Disc(
                    new(b.Dice.Spread(1), 0.12f, b.Dice.Spread(depth / 2 - 2)),
                    1.4f,
                    color.Shade(0.88f),
                    9,
                    roughness: 0.4f);
                using var vent = b.At(b.Dice.Spread(1), 0.1f, b.Dice.Spread(depth / 2 - 2));
                if (b.Dice.Percent(50))
                {
                    b.Stack(
                        Section.Round(6),
                        Palette.Steel,
                        new Ring(0, 0.5f),
                        new Ring(0.7f, 0.5f),
                        new Ring(0.7f, 0.95f),
                        new Ring(1.1f, 0.2f));
                    return;
                }

                b.Block(default, new(2, 1, 1.5f), Palette.Steel.Shade(1.15f), 0.1f);
                b.Disc(new(0.25f, 1.01f, 0), 0.55f, Palette.Charcoal, 8);
            });
        }

        /// <summary>A striped awning on a wall facing +Z.</summary>
        public void Awning(float width, float height, Color color, float reach = 2)
        {
            int stripe = 0, count = (int)MathF.Round(width / 0.8f);
            float half = width / count / 2, low = height - 0.8f;
            b.Spaced(width, 2 * half, () =>
            {
                var paint = stripe++ % 2 == 0 ? color : Palette.Chalk;
                b.Sheet(
                    paint, new(half, height, 0), new(-half, height, 0), new(-half, low, reach), new(half, low, reach));
                b.Plate(new(0, low - 0.17f, reach), 2 * half, 0.34f, paint);
            });
        }
    }
}
