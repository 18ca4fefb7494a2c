namespace Duskhold.Desktop;

/// <summary>Chooses the lamps that matter to a view, and of those the ones that reach each thing drawn.</summary>
sealed class LampPicker
{
    public const int MostForOneDraw = 8;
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

    /// <summary>Writes the shader's rows for the lamps that reach a box, and returns how many lamps do.</summary>
    public int Write(in Bounds box, Span<Vector4> rows)
    {
        int count = 0;
        foreach (var lamp in chosen)
        {
            if (count == MostForOneDraw || !lamp.Lights(box))
                continue;
            int row = count++ * RowsPerLamp;
            (rows[row], rows[row + 1], rows[row + 2]) = (lamp.Source, lamp.Radiance, lamp.Cone);
        }

        rows[(count * RowsPerLamp)..].Clear();
        return count;
    }
}
