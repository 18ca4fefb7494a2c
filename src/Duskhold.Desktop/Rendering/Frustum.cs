using System.Runtime.CompilerServices;

namespace Duskhold.Desktop;

/// <summary>The space a projection sees, as six planes that face inward.</summary>
readonly struct Frustum
{
    readonly InlineArray6<Vector4> planes;

    /// <param name="viewProjection">From the world to clip space, with depth from 0 to 1.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        planes[0] = columns.W + columns.X;
        planes[1] = columns.W - columns.X;
        planes[2] = columns.W + columns.Y;
        planes[3] = columns.W - columns.Y;
        planes[4] = columns.Z;
        planes[5] = columns.W - columns.Z;
    }

    /// <summary>Whether any of a box may be inside. An empty box never is.</summary>
    public bool Touches(in Bounds box)
    {
        Vector4 center = new(box.Center, 1), reach = new(box.Size / 2, 0);
        foreach (var plane in planes)
        {
            if (!(Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0))
                return false;
        }

        return true;
    }
}
