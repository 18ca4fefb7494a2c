namespace Duskhold.Content;

/// <summary>The flat signs that only the two maps show. Each is a child for the thing it marks.</summary>
public static class MapMarkers
{
    /// <summary>The lowest marker floats this high; more important ones lie above it.</summary>
    public const float Height = 20;

    static readonly Vector3 Above = Vector3.Up * 0.1f;

    static readonly Mesh Arrow = Flat(b =>
    {
        void Dart(float size, float y, Color color)
        {
            using (b.At(Vector3.Up * y, scale: size))
                b.BothSides(() => b.Sheet(color, new(0, 0, 1.15f), new(0.85f, 0, -0.85f), new(0, 0, -0.4f)));
        }

        Dart(8, 0, Palette.Ink);
        Dart(5.6f, 0.1f, Color.White);
    });

    static readonly Mesh CrateSign = Flat(b =>
    {
        b.Patch(Vector3.Zero, 13, 13, Palette.Ink);
        b.Patch(Above, 10.5f, 10.5f, Palette.Mint);
        b.Patch(2 * Above, 7.5f, 2.4f, Palette.Ink);
        b.Patch(2 * Above, 2.4f, 7.5f, Palette.Ink);
    });

    static readonly Mesh ExitSign = Flat(b =>
    {
        b.Patch(Vector3.Zero, 34, 15, Palette.Ink);
        b.Patch(Above, 31.5f, 12.5f, Palette.Mint);
        b.Writing("EXIT", 2 * Above, 8.5f, Palette.Ink);
    });

    static readonly Mesh MachineSign = Flat(b =>
    {
        b.Disc(Vector3.Zero, 6, Palette.Ink, sides: 14);
        b.Disc(Above, 4.8f, Palette.Gold, sides: 14);
        b.Patch(2 * Above, 3.2f, 3.2f, Palette.Ink);
    });

    static readonly Mesh Diamond = Flat(b =>
    {
        b.Patch(Vector3.Zero, 5.6f, 5.6f, Palette.Ink, yaw: 45);
        b.Patch(Above, 3.8f, 3.8f, Color.White, yaw: 45);
    });

    // A pickup's sign is edged in white, where a zombie's dot is edged in ink: the two share colours.
    static readonly Mesh ItemEdge = Flat(b => b.Patch(Vector3.Zero, 6.4f, 6.4f, Color.White, yaw: 45));
    static readonly Mesh ItemCore = Flat(b => b.Patch(Vector3.Zero, 4.2f, 4.2f, Color.White, yaw: 45));

    static readonly Mesh Dot = Flat(b =>
    {
        b.Disc(Vector3.Zero, 2.3f, Palette.Ink, sides: 8);
        b.Disc(Above, 1.7f, Color.White, sides: 8);
    });

    static readonly Mesh Circle = Flat(b => b.Halo(Vector3.Zero, 24, Palette.Mint, 26, Palette.Mint, sides: 28));

    public static SceneObject Player() => Marker(Arrow, Layers.MapBase, rank: 9);

    public static SceneObject Crate() => Marker(CrateSign, Layers.MapBase, rank: 8);

    public static SceneObject Exit() => Marker(ExitSign, Layers.MapBase, rank: 8);

    public static SceneObject Machine() => Marker(MachineSign, Layers.MapMachines, rank: 2);

    /// <summary>A place that matters all through a level, such as a tower.</summary>
    public static SceneObject Post(Color color) => Marker(Diamond, Layers.MapBase, rank: 3, color);

    /// <summary>
    /// A diamond for each of the two maps. The corner map shows the pickups around the player from the start, so that
    /// food can be found; the whole level's show once the big map is given them.
    /// </summary>
    public static SceneObject Pickup(Color color) => new SceneObject("MapMarkers").With(
        ItemSign(Layers.CornerMapOnly, color),
        ItemSign(Layers.MapPickups, color));

    static SceneObject ItemSign(int layer, Color color) =>
        Marker(ItemEdge, layer, rank: 1).With(Sign(ItemCore, layer, color, Above));

    /// <summary>A dot for each of the two maps; the larger a zombie's size, the higher it lies.</summary>
    public static SceneObject Zombie(Color color, float size)
    {
        int rank = 2 + (int)(2 * size);
        SceneObject near = Marker(Dot, Layers.CornerMapOnly, rank, color);
        SceneObject far = Marker(Dot, Layers.BigMapZombies, rank, color);
        (near.LocalScale, far.LocalScale) = (new Vector3(size), new Vector3(1.4f * size));
        return new SceneObject("MapMarkers").With(near, far);
    }

    /// <summary>A ring that keeps spreading from where a crate or an exit waits.</summary>
    public static SceneObject DropArea() => Marker(Circle, Layers.MapBase, rank: 0).With(
        new TweenAnimation(1.4f, (ring, amount) => ring.LocalScale = new Vector3(0.3f + amount))
        {
            PlayOnEnable = true,
            Loops = Tween.Forever,
        });

    static Mesh Flat(Action<MeshBuilder> model) => MeshBuilder.Make(b =>
    {
        b.Grain = b.GroundShade = 0;
        model(b);
    });

    static SceneObject Marker(Mesh sign, int layer, int rank, Color? color = null) =>
        Sign(sign, layer, color ?? Color.White, Vector3.Up * (Height + 2 * rank));

    static SceneObject Sign(Mesh sign, int layer, Color color, Vector3 place) =>
        new SceneObject("MapMarker") { Layer = layer, LocalPosition = place }.With(
            new MeshRenderer(sign)
            {
                CastsShadow = false,
                Material = new Material { Unlit = true, Color = color },
            });
}
