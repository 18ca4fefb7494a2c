namespace Duskhold.Engine;

/// <summary>Everybody on foot in this step, sorted into squares, and the manners that keep them apart.</summary>
sealed class Crowd
{
    const float SquareSize = 2;

    /// <summary>
    /// The squares wrap round after this many in each direction; far-off strangers just fail the distance test.
    /// </summary>
    const int Wrap = 64;

    /// <summary>Walkers begin to step round each other at this gap.</summary>
    const float Courtesy = 0.3f;

    /// <summary>Those of one layer keep this gap besides, so a horde reads as figures and not as one heap.</summary>
    const float ElbowRoom = 0.55f;

    /// <summary>The part of an overlap that is undone in one step.</summary>
    const float Firmness = 0.3f;

    const float FastestShove = 6;
    const int Nobody = -1;

    readonly int[] firstInSquare = new int[Wrap * Wrap];
    Member[] members = new Member[256];
    int count;
    float largestRadius;

    /// <summary>The agents come first, so an agent's place in its list is its place here.</summary>
    public void Gather(IReadOnlyList<NavAgent> agents, IReadOnlyList<CharacterController> controllers)
    {
        Array.Fill(firstInSquare, Nobody);
        (count, largestRadius) = (0, 0);
        for (int i = 0; i < agents.Count; i++)
            Add(agents[i].Owner, agents[i].Radius);
        for (int i = 0; i < controllers.Count; i++)
        {
            if (controllers[i].TryGet<NavAgent>() is not { IsActive: true })
                Add(controllers[i].Owner, controllers[i].WorldRadius);
        }
    }

    /// <summary>
    /// Bends a wished-for velocity round the neighbours, and adds the shove of those that stand too close.
    /// </summary>
    public Vector3 Steer(int index, Vector3 wish, out Vector3 shove)
    {
        var self = members[index];
        var met = Physics.LayersMetBy(self.Layer);
        float reach = self.Radius + largestRadius + ElbowRoom + Courtesy;
        Vector3 velocity = wish, resistance = Vector3.Zero;
        shove = Vector3.Zero;
        for (int z = Square(self.Position.Z - reach); z <= Square(self.Position.Z + reach); z++)
        {
            for (int x = Square(self.Position.X - reach); x <= Square(self.Position.X + reach); x++)
            {
                for (int i = firstInSquare[Slot(x, z)]; i != Nobody; i = members[i].Next)
                {
                    ref var other = ref members[i];
                    Vector3 apart = self.Position - other.Position;
                    float touching = self.Radius + other.Radius + (other.Layer == self.Layer ? ElbowRoom : 0);
                    float noticed = touching + Courtesy;
                    if (apart.LengthSquared() >= noticed * noticed || i == index || !met.Contains(other.Layer))
                        continue;

                    // Two on the very same spot part in directions of their own.
                    float distance = apart.Length();
                    Vector3 away = distance > 1e-3f ? apart / distance : Vector3.FromYaw(index * 137.5f);
                    float closeness = Maths.Clamp01((noticed - distance) / Courtesy);
                    Vector3 yielded = away * MathF.Max(0, -Vector3.Dot(velocity, away)) * closeness;
                    velocity += yielded;
                    resistance += yielded;
                    shove += away * MathF.Max(0, touching - distance) * (Firmness / Time.Step);
                }
            }
        }

        shove = Vector3.MoveTowards(Vector3.Zero, shove, FastestShove);

        // Who is held up works round to the side, each always to the same, so a horde flows round its prey.
        Vector3 side = new Vector3(wish.Z, 0, -wish.X).Normalized;
        float lean = Vector3.Dot(velocity, side);
        float hand = MathF.Abs(lean) > 0.05f * wish.Length() ? MathF.Sign(lean) : index % 2 * 2 - 1;
        velocity += side * hand * resistance.Length() * 0.5f;
        return Vector3.MoveTowards(Vector3.Zero, velocity, wish.Length());
    }

    static int Square(float coordinate) => (int)MathF.Floor(coordinate / SquareSize);

    static int Slot(int x, int z) => (z & (Wrap - 1)) * Wrap + (x & (Wrap - 1));

    void Add(SceneObject walker, float radius)
    {
        if (count == members.Length)
            Array.Resize(ref members, 2 * count);
        Vector3 position = walker.Position.Flat;
        ref int first = ref firstInSquare[Slot(Square(position.X), Square(position.Z))];
        members[count] = new Member(position, radius, walker.Layer, first);
        first = count++;
        largestRadius = MathF.Max(largestRadius, radius);
    }

    readonly record struct Member(Vector3 Position, float Radius, int Layer, int Next);
}
