namespace Duskhold.Content;

/// <summary>
/// The trails a bullet may leave. Each shot picks one of them, so that a burst does not look stamped from one mould;
/// a trail lingers and fades where its bullet stopped.
/// </summary>
static class BulletTrails
{
    /// <summary>Lingering trails, as heavy rounds leave, last this many times as long.</summary>
    const float Lingering = 2.5f;

    /// <summary>Of each trail: its share of the tracer's width, its seconds, its strength, and whether it is smoke.</summary>
    static readonly (float Width, float Seconds, float Alpha, bool Smoke)[] Kinds =
    [
        (0.6f, 0.07f, 0.85f, false), // a hot glint
        (1.8f, 0.12f, 0.3f, false), // a wide haze of light
        (1.3f, 0.3f, 0.22f, true), // a wisp of powder smoke
    ];

    /// <summary>Gives a bullet its trails, at the height and distance of the tracer that they follow.</summary>
    public static TraManager On(SceneObject bullet, Volley volley, Vector3 tracer)
    {
        float lasting = volley.LingeringTrails ? Lingering : 1;
        var trails = Array.ConvertAll(Kinds, kind =>
        {
            var trail = new Trail
            {
                Width = volley.Width * kind.Width,
                Seconds = kind.Seconds * lasting,
                Color = (kind.Smoke ? Palette.Chalk : volley.Color).WithAlpha(kind.Alpha),
            };
            if (kind.Smoke)
                trail.Material = new Material { Blend = Blend.Alpha, Unlit = true };
            var placed = new SceneObject(kind.Smoke ? "Smoke trail" : "Trail") { LocalPosition = tracer };
            return bullet.AddChild(placed.With(trail).Hidden());
        });
        return bullet.Add(new TraManager { tras = trails });
    }
}
