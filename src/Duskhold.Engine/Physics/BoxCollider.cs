namespace Duskhold.Engine;

/// <summary>A box that turns with its object.</summary>
public class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    private protected override (Vector3 Core, float Radius) Dimensions(Vector3 scale) => (Size * scale / 2, 0);
}
