namespace Duskhold.Engine;

/// <summary>A picture that a camera draws into on every frame in which it is active.</summary>
public sealed class RenderTarget(int width, int height) : Picture(width, height);
