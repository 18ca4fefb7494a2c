using System.Runtime.InteropServices;

namespace Duskhold.Desktop;

/// <summary>Chooses the lamps that matter to a view, and of those the ones that reach each thing drawn.</summary>
sealed class LampPicker
{
    public const int RowsPerLamp = 3;

    /// <summary>A lamp dims over this distance before another takes its place, so none pops.</summary>
    const float FadeDistance = 5;

    readonly List<Lamp> chosen = [];

    public void Choose(IReadOnlyList<Light> lights, in Frustum view, Vector3 focus, int most)
    {
        chosen.Clear();
        for (int i = 0; i < lights.Count; i++)
        {
            if (lights[i] is not { Kind: not LightKind.Sun, Intensity: > 0, Range: > 0 } light)
                continue;
            var lamp = Lamp.Of(light, focus);
            if (view.Touches(lamp.Reach))
                chosen.Add(lamp);
        }

        chosen.Sort(static (a, b) => a.Remoteness.CompareTo(b.Remoteness));
        if (chosen.Count <= most)
            return;
        float firstLeftOut = chosen[most].Remoteness;
        chosen.RemoveRange(most, chosen.Count - most);
        for (int i = 0; i < most; i++)
        {
            float share = Maths.Clamp01((firstLeftOut - chosen[i].Remoteness) / FadeDistance);
            chosen[i] = chosen[i] with { Radiance = chosen[i].Radiance * share };
        }
    }

    /// <summary>Writes the shader's rows for the lamps that reach a box, spot lights first.</summary>
    public LampCount Write(in Bounds box, Span<Vector4> rows)
    {
        rows.Clear();
        int spots = Write(box, spots: true, rows[..(LampCount.Most.Spots * RowsPerLamp)]);
        return new LampCount(spots + Write(box, spots: false, rows[(spots * RowsPerLamp)..]), spots);
    }

    int Write(in Bounds box, bool spots, Span<Vector4> rows)
    {
        int row = 0;
        foreach (ref readonly var lamp in CollectionsMarshal.AsSpan(chosen))
        {
            if (row == rows.Length || lamp.IsSpot != spots || !lamp.Lights(box))
                continue;
            rows[row++] = lamp.Source;
            rows[row++] = lamp.Radiance;
            rows[row++] = lamp.Cone;
        }

        return row / RowsPerLamp;
    }
}
