namespace Duskhold.Content;

/// <summary>The ground of one cell of a map: the shapes that touch it, in the order they were laid.</summary>
sealed class Ground(Rect cell)
{
    /// <summary>Each shape lies this much above the one before it, all of them just below the walkers' feet.</summary>
    public const float Step = 0.004f;

    /// <summary>Litter keeps this far from the edge of the ground it belongs to, on either side.</summary>
    public const float LitterRoom = 0.7f;

    readonly List<(GroundShape Shape, float Height)> layers = [];

    public void Add(GroundShape shape, float height) => layers.Add((shape, height));

    /// <summary>The height of the topmost shape that a box overlaps, or null if there is none.</summary>
    public float? TopUnder(Bounds box) => layers
        .Where(layer => Vector3.LessThanAll(box.Min, layer.Shape.Bounds.Max + Vector3.Up)
            && Vector3.LessThanAll(layer.Shape.Bounds.Min - Vector3.Up, box.Max))
        .Max(layer => (float?)layer.Height);

    public Cover? CoverAt(Vector3 point) => layers.FindLast(layer => layer.Shape.Contains(point)).Shape?.Cover;

    /// <summary>Topmost first, so that what is hidden costs no shading.</summary>
    public void Model(MeshBuilder b)
    {
        List<GroundShape> above = [];
        foreach (var (shape, height) in Enumerable.Reverse(layers))
        {
            shape.Model(b, cell, height, above);
            above.Add(shape);
        }
    }

    public void Strew(MeshBuilder b)
    {
        foreach (var cover in layers.Select(layer => layer.Shape.Cover).Distinct())
        {
            foreach (var (density, model) in cover.Litter)
            {
                for (float left = density * cell.Width * cell.Height / 100 - b.Dice.Value; left > 0; left--)
                {
                    var point = new Vector3(
                        b.Dice.Range(cell.Min.X, cell.Max.X), 0, b.Dice.Range(cell.Min.Y, cell.Max.Y));
                    if (!Surrounds(cover, point))
                        continue;

                    // Marks that overlap must not lie at the very same height, or they would flicker.
                    using (b.At(point.X, b.Dice.Range(0.002f, 0.016f), point.Z, b.Dice.Range(0f, 360f)))
                        model(b);
                }
            }
        }
    }

    bool Surrounds(Cover cover, Vector3 point)
    {
        var top = layers.FindLast(layer => layer.Shape.Contains(point, -LitterRoom)).Shape;
        return ReferenceEquals(top?.Cover, cover) && top.Contains(point, LitterRoom);
    }
}
