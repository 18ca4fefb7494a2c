namespace Duskhold.Content;

/// <summary>
/// A place as laid out through a <see cref="Site"/>, sorted into square cells. It holds only descriptions: a cell's
/// meshes are modelled when it first comes into view, and are let go with the scene.
/// </summary>
public sealed class Scenery
{
    const float CellSize = 16;

    /// <summary>The lowest ground lies this deep, which leaves room for many layers under the height 0.</summary>
    const float Bedrock = -0.12f;

    readonly Dictionary<(int X, int Z), Cell> cells = [];
    readonly List<(Vector3[] Corners, Color Color, float Height)> plan = [];
    readonly List<(Vector3 Position, Func<Material, SceneObject> Build)> fixtures = [];
    readonly List<(Matrix4x4 Placement, Func<SceneObject> Build)> solids = [];
    readonly List<(Matrix4x4 Placement, Func<SceneObject> Make)> lamps = [];

    public Scenery(Action<Site> layOut) => layOut(new Site(this));

    /// <summary>Where fires burn, and how large they are.</summary>
    public List<(Vector3 Position, float Size)> Fires { get; } = [];

    /// <summary>The ground under solids and roofs, where a film must not put anything.</summary>
    internal Footprints BuiltOn { get; } = new();

    /// <summary>Everything but the litter, as one tree.</summary>
    /// <param name="within">Builds only what touches this part of the world, as for a picture.</param>
    /// <param name="outskirts">A material of their own for the cells that lie wholly outside an area.</param>
    public SceneObject Build(Rect? within = null, (Rect Area, Material Material)? outskirts = null)
    {
        var material = new Material();
        var root = new SceneObject("Scenery");
        foreach (var cell in CellsWithin(within))
        {
            var own = outskirts is { } outer && !Touches(outer.Area, cell.Area) ? outer.Material : material;
            root.AddChild("Ground").Add(cell.Flat(own));
            if (cell.Standing.Count > 0)
                root.AddChild("Things").Add(cell.Upright(own));
        }

        bool IsWithin(Vector3 point) => within?.Contains(new Vector2(point.X, point.Z)) ?? true;
        foreach (var (_, build) in fixtures.Where(fixture => IsWithin(fixture.Position)))
            root.AddChild(build(material));
        foreach (var (placement, build) in solids.Where(solid => IsWithin(solid.Placement.Translation)))
            root.AddChild(Site.Placed(build(), placement));

        var lights = root.AddChild("Lamps");
        foreach (var (placement, make) in lamps.Where(lamp => IsWithin(lamp.Placement.Translation)))
            lights.AddChild(Site.Placed(make(), placement));
        return root.With(
            new NightLights(lights, outskirts is null ? [material] : [material, outskirts.Value.Material]));
    }

    /// <summary>The tufts, cracks and scraps on the ground, which low quality does without.</summary>
    public SceneObject BuildLitter(Rect? within = null)
    {
        var material = new Material();
        return new SceneObject("Litter").With(
            [.. CellsWithin(within).Select(cell => new SceneObject("Litter").With(cell.Litter(material)))]);
    }

    /// <summary>The ground plan that the corner map and the big map show.</summary>
    public SceneObject BuildPlan()
    {
        var mesh = MeshBuilder.Make(b =>
        {
            b.Grain = 0;
            foreach (var (corners, color, height) in plan.OrderByDescending(shape => shape.Height))
                b.Face(color, Array.ConvertAll(corners, corner => corner with { Y = height }));
        });
        return new SceneObject("GroundPlan") { Layer = Layers.MapBase }
            .With(new MeshRenderer(mesh) { CastsShadow = false, Material = new Material { Unlit = true } });
    }

    internal Cover? CoverAt(Vector3 point) => CellAt(point).Ground.CoverAt(point);

    internal void AddGround(GroundShape shape)
    {
        // A tile belongs to the cell its middle is in, and that can be any cell the shape touches.
        var touched = new List<Cell>();
        for (int x = Index(shape.Bounds.Min.X); x <= Index(shape.Bounds.Max.X); x++)
        {
            for (int z = Index(shape.Bounds.Min.Z); z <= Index(shape.Bounds.Max.Z); z++)
                touched.Add(CellAt(new Vector3(x + 0.5f, 0, z + 0.5f) * CellSize));
        }

        var inner = shape.Bounds.Grown(-0.05f);
        float height = touched.Max(cell => cell.Ground.TopUnder(inner)) + Ground.Step ?? Bedrock;
        foreach (var cell in touched)
            cell.Ground.Add(shape, height);
        AddToPlan([.. shape.Corners], shape.Cover.PlanColor, 1 + 5 * height);
    }

    internal void AddToPlan(Vector3[] corners, Color color, float height) => plan.Add((corners, color, height));

    internal void AddModel(in Matrix4x4 placement, Bounds bounds, Action<MeshBuilder> model, bool flat)
    {
        var cell = CellAt(placement.Translation);
        (flat ? cell.Marks : cell.Standing).Add(new Part(placement, bounds.Transformed(placement), model));
    }

    internal void AddFixture(Vector3 position, Func<Material, SceneObject> build) => fixtures.Add((position, build));

    internal void AddSolid(in Matrix4x4 placement, Func<SceneObject> build) => solids.Add((placement, build));

    internal void AddLamp(in Matrix4x4 placement, Func<SceneObject> make) => lamps.Add((placement, make));

    static int Index(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    static bool Touches(Rect a, Rect b) => a.Intersect(b) is { Width: > 0, Height: > 0 };

    IEnumerable<Cell> CellsWithin(Rect? area) =>
        cells.Values.Where(cell => area is null || Touches(area.Value, cell.Area));

    Cell CellAt(Vector3 point)
    {
        var (x, z) = (Index(point.X), Index(point.Z));
        if (!cells.TryGetValue((x, z), out var cell))
            cells[(x, z)] = cell = new Cell(
                new Rect(new Vector2(x, z) * CellSize, new Vector2(x + 1, z + 1) * CellSize));
        return cell;
    }

    readonly record struct Part(Matrix4x4 Placement, Bounds Bounds, Action<MeshBuilder> Model);

    sealed class Cell(Rect area)
    {
        /// <summary>How far tiles and litter may reach over the cell's edge.</summary>
        const float Overhang = 3;

        public Rect Area => area;

        public Ground Ground { get; } = new(area);

        public List<Part> Marks { get; } = [];

        public List<Part> Standing { get; } = [];

        Bounds Floor => new(
            new Vector3(area.Min.X - Overhang, Bedrock, area.Min.Y - Overhang),
            new Vector3(area.Max.X + Overhang, 1, area.Max.Y + Overhang));

        public MeshRenderer Flat(Material material) => Render(material, Marks, Floor, Ground.Model, shadow: false);

        public MeshRenderer Upright(Material material) => Render(material, Standing, Bounds.Empty, null, shadow: true);

        public MeshRenderer Litter(Material material) => Render(material, [], Floor, Ground.Strew, shadow: false);

        MeshRenderer Render(Material material, List<Part> parts, Bounds bounds, Action<MeshBuilder>? last, bool shadow)
        {
            var mesh = MeshBuilder.Make(
                b =>
                {
                    foreach (var part in parts)
                    {
                        using (b.Within(part.Placement))
                            part.Model(b);
                    }

                    last?.Invoke(b);
                },
                parts.Aggregate(bounds, (all, part) => all.Including(part.Bounds)),
                seed: (int)(area.Min.X * 7919 + area.Min.Y * 31));
            return new MeshRenderer(mesh) { Material = material, CastsShadow = shadow };
        }
    }
}
