using System.Runtime.InteropServices;

namespace Duskhold.Engine;

/// <summary>A corner of an interface triangle.</summary>
/// <param name="Position">Screen pixels from the bottom left.</param>
/// <param name="Uv">The place in the picture, from (0, 0) at its top left to (1, 1).</param>
/// <param name="Color">Packed, not premultiplied; it tints the picture.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv, uint Color);
