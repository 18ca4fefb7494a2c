namespace Duskhold.Content;

/// <summary>The few phrases that layouts are written in.</summary>
static class Shorthand
{
    extension(Site s)
    {
        /// <summary>Lays the same thing on each spot; without a yaw it faces the camera.</summary>
        public void Stand(Action thing, params ReadOnlySpan<Spot> spots)
        {
            foreach (var spot in spots)
            {
                using (s.At(spot))
                    thing();
            }
        }

        /// <summary>Lays something here if there is room, and keeps others off it.</summary>
        public void IfRoom(float room, Action thing)
        {
            if (!s.HasRoom(room))
                return;
            thing();
            s.KeepClear(room, room);
        }

        /// <summary>Strews a mixture of things over an area around here.</summary>
        public void Strew(float width, float depth, int count, float room, Cover? on, params Action[] things) =>
            s.Scatter(width, depth, count, room, _ => s.IfRoom(room, s.Dice.Pick(things)), on);

        /// <summary>A solid thing whose model keeps close to its box, though it may rise well above it.</summary>
        public void Prop(float width, float height, float depth, Action<MeshBuilder> model, Stuff stuff = Stuff.Wall)
        {
            s.Solid(width, height, depth, stuff);
            s.Model(MathF.Max(width, depth) / 2 + 2, height + 5, model);
        }

        /// <summary>Something thin that stands on a pole.</summary>
        public void Pole(float height, Color color, Action<MeshBuilder> top, float reach = 2)
        {
            s.SolidRound(0.2f, height, Stuff.Open);
            s.Model(reach, height + 2, b =>
            {
                b.Stack(Section.Round(5), color, new Ring(0, 0.28f), new Ring(height, 0.17f));
                using (b.At(0, height, 0))
                    top(b);
            });
        }
    }

    extension(MeshBuilder b)
    {
        /// <summary>Models something at each of a rectangle's four corners.</summary>
        public void AtCorners(float width, float depth, Action model) => b.BothSides(() => b.Around(2, half =>
        {
            using (b.At((half == 0 ? width : -width) / 2, 0, depth / 2))
                model();
        }));

        /// <summary>A top on four legs.</summary>
        public void Table(float width, float height, float depth, Color top, Color legs)
        {
            b.Block(new(0, height - 0.14f, 0), new(width, 0.14f, depth), top);
            b.AtCorners(width - 0.3f, depth - 0.3f, () => b.Block(default, new(0.15f, height - 0.1f, 0.15f), legs));
        }

        /// <summary>A round, pointed roof in segments of two colours.</summary>
        public void Canopy(float radius, float eaves, float rise, Color one, Color other, int segments = 8)
        {
            float half = radius * MathF.Tan(MathF.PI / segments), drop = 0.12f * radius;
            b.Around(segments, i =>
            {
                var color = i % 2 == 0 ? one : other;
                b.Sheet(color, new(0, eaves + rise, 0), new(-half, eaves, radius), new(half, eaves, radius));
                b.Plate(new(0, eaves - drop / 2, radius), 2 * half, drop, color);
            });
        }

        /// <summary>A board facing +Z, with a word that fits it and glows by night.</summary>
        public void NameBoard(string word, Vector3 center, float width, Color board, Color ink, float height = 1.2f)
        {
            using var leaning = b.At(center, new Vector3(-14, 0, 0));
            b.Box(default, new(width, height, 0.24f), board);
            float letters = MathF.Min(0.72f * height, (width - 0.5f) / (0.8f * word.Length));
            b.Sign(word, new(0, 0, 0.14f), letters, Paint.Glowing(ink, 0.7f));
        }
    }
}
