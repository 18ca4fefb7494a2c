namespace Duskhold.Engine;

/// <summary>An image the interface can show. It is only a description until the host first draws it.</summary>
public abstract class Picture(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public Vector2 Size => new(width, height);
}
