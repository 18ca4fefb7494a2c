namespace Duskhold.Desktop;

/// <summary>The sun's view of just what a camera sees.</summary>
/// <param name="ViewProjection">From the world to the shadow map's clip space, with depth from 0 to 1.</param>
/// <param name="Texel">The longer side of one texel, in world units.</param>
readonly record struct ShadowFit(Matrix4x4 ViewProjection, float Texel)
{
    /// <summary>How far toward the sun a thing may stand and still throw its shadow into the view.</summary>
    const float CasterDistance = 60;

    /// <summary>The map grows and shrinks in steps of this factor, so that it mostly keeps its size.</summary>
    const float SizeStep = 1.12f;

    /// <summary>Room for the fading border.</summary>
    const float Margin = 1.05f;

    /// <param name="shot">The camera's view.</param>
    /// <param name="seen">A box round everything in that view.</param>
    /// <param name="rays">The direction the sun shines in.</param>
    /// <param name="mapSize">The side of the map in texels.</param>
    public static ShadowFit Of(in Shot shot, in Bounds seen, Vector3 rays, int mapSize)
    {
        // The map's rows run along X where they can, as the wide side of the level camera's view does.
        var across = MathF.Abs(rays.X) < 0.98f ? Vector3.Right : Vector3.Forward;
        var toSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, rays, Vector3.Cross(rays, across));
        var box = shot.Camera.Target is null
            ? ViewAbove(shot, floor: 0, Reach(shot.Eye.Translation.Y), toSun)
            : Common(ViewAbove(shot, seen.Min.Y, shot.Camera.Far, toSun), seen.Transformed(toSun));

        // Moving only by whole texels keeps the edges of shadows from crawling as the camera moves.
        var size = new Vector2(Stepped(box.Size.X), Stepped(box.Size.Y));
        var texel = size / mapSize;
        var corner = Vector2.Round((box.Center.AsVector2() - size / 2) / texel) * texel;
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            corner.X, corner.X + size.X, corner.Y, corner.Y + size.Y, box.Min.Z - CasterDistance, box.Max.Z + 8);
        return new ShadowFit(toSun * projection, MathF.Max(texel.X, texel.Y));
    }

    /// <summary>How far shadows are drawn. A low camera sees them close up, so it trades reach for detail.</summary>
    static float Reach(float cameraHeight) => Math.Clamp(20 + 2.5f * cameraHeight, 24, 140);

    /// <summary>A box, in the sun's space, round the part of a view that lies above a floor.</summary>
    static Bounds ViewAbove(in Shot shot, float floor, float distance, in Matrix4x4 toSun)
    {
        var box = Bounds.Empty;
        for (int corner = 0; corner < 4; corner++)
        {
            var sight = shot.Camera.ScreenToRay(new Vector2(corner & 1, corner >> 1) * shot.Camera.ViewSize);
            var end = sight.At(distance / Vector3.Dot(sight.Direction, shot.Forward));
            if (end.Y < floor && sight.AtHeight(floor) is { } ground)
                end = ground;
            box = box.Including(Vector3.Transform(sight.Origin, toSun))
                .Including(Vector3.Transform(end, toSun))
                .Including(Vector3.Transform(end with { Y = floor }, toSun));
        }

        return box;
    }

    static Bounds Common(in Bounds a, in Bounds b) => new(Vector3.Max(a.Min, b.Min), Vector3.Min(a.Max, b.Max));

    static float Stepped(float length) =>
        MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(MathF.Max(length, 1) * Margin, SizeStep)));
}
