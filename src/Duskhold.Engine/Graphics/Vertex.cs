using System.Runtime.InteropServices;

namespace Duskhold.Engine;

/// <summary>
/// One corner of a triangle, 20 bytes. The colour's alpha is glow (0 none) under an opaque material and opacity
/// under a blended one. A vertex follows exactly one bone.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct Vertex(Vector3 position, Vector3 normal, uint color, byte bone = 0)
{
    const float NormalScale = 127;

    public readonly Vector3 Position = position;
    public readonly uint Color = color;
    public readonly sbyte NormalX = (sbyte)(normal.X * NormalScale);
    public readonly sbyte NormalY = (sbyte)(normal.Y * NormalScale);
    public readonly sbyte NormalZ = (sbyte)(normal.Z * NormalScale);
    public readonly byte Bone = bone;

    public Vector3 Normal => new Vector3(NormalX, NormalY, NormalZ) / NormalScale;
}
