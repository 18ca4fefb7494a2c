namespace Duskhold.Desktop;

/// <summary>A point or spot light as the shader takes it.</summary>
/// <param name="Source">Its place, and one over its range squared.</param>
/// <param name="Radiance">Its linear colour.</param>
/// <param name="Cone">Dotted with the direction to the lamp: 0 at the cone's edge, 1 and more well inside.</param>
/// <param name="Reach">A box round all it lights.</param>
/// <param name="Remoteness">The higher, the less it matters to the view.</param>
readonly record struct Lamp(Vector4 Source, Vector4 Radiance, Vector4 Cone, Bounds Reach, float Remoteness)
{
    const float Gain = 2;

    /// <summary>The share of a cone's opening that has the full light.</summary>
    const float ConeCore = 0.6f;

    public bool IsSpot => Cone != Vector4.UnitW;

    public static Lamp Of(Light light, Vector3 focus)
    {
        var pose = light.Owner.DrawnMatrix;
        var place = pose.Translation;
        var reach = Bounds.Around(place, new Vector3(2 * light.Range));
        var cone = Vector4.UnitW;
        if (light.Kind == LightKind.Spot)
        {
            var axis = pose.Z.AsVector3().Normalized;
            float half = Math.Clamp(light.SpotAngle / 2, 1, 89), edge = Maths.Cos(half);
            cone = new Vector4(-axis, -edge) / (Maths.Cos(half * ConeCore) - edge);
            var mouth = Bounds.Around(place + axis * light.Range * edge, Vector3.Zero);
            reach = mouth.Grown(light.Range * Maths.Sin(half)).Including(place);
        }

        return new Lamp(
            new Vector4(place, 1 / (light.Range * light.Range)),
            new Vector4(light.Radiance * Gain, 0),
            cone,
            reach,
            Vector3.Distance(place, focus) - light.Range / 2);
    }

    public bool Lights(in Bounds box)
    {
        var place = Source.AsVector3();
        var nearest = Vector3.Min(Vector3.Max(place, box.Min), box.Max);
        return Vector3.DistanceSquared(place, nearest) * Source.W < 1
            && Vector3.LessThanOrEqualAll(Reach.Min, box.Max)
            && Vector3.LessThanOrEqualAll(box.Min, Reach.Max);
    }
}
