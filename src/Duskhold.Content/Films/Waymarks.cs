namespace Duskhold.Content;

/// <summary>Paints arrows on the ground along the walk from each stop to the next.</summary>
sealed class Waymarks(Vector3[] stops, Color color) : Component
{
    const float Spacing = 9;

    /// <summary>The walk keeps this far from walls, so that the arrows lie in the open.</summary>
    const float Berth = 1.2f;

    static readonly Mesh Arrow = EffectKit.GlowMesh(b => b.BothSides(() =>
    {
        Vector3 lift = Vector3.Up * 0.01f;
        b.Sheet(Palette.Ink.WithAlpha(0.45f), new(0, 0, 1), new(1.1f, 0, -0.1f), new(1.1f, 0, -1), new(0, 0, 0));
        using (b.At(lift))
            b.Sheet(Color.White, new(0, 0, 0.8f), new(0.95f, 0, -0.15f), new(0.95f, 0, -0.68f), new(0, 0, 0.2f));
    }));

    protected override void OnStart()
    {
        foreach (var (from, to) in stops.Zip(stops.Skip(1)))
            Mark(from, Navigation.Route(from, to, Berth) ?? []);
    }

    void Mark(Vector3 from, List<Vector3> corners)
    {
        float next = Spacing / 2;
        foreach (var corner in corners)
        {
            float length = Vector3.Distance(from, corner);
            for (; next < length; next += Spacing)
            {
                var arrow = Owner.AddChild(EffectKit.Tinted("Arrow", Arrow, color.WithAlpha(0.85f)));
                arrow.Position = Vector3.MoveTowards(from, corner, next) + Vector3.Up * EffectKit.MarkHeight;
                arrow.LocalEuler = Vector3.Up * (corner - from).Yaw;
            }

            (from, next) = (corner, next - length);
        }
    }
}
