namespace Duskhold.Game;

/// <summary>Keeps an object creeping on the spot, so that its collider never counts as standing still.</summary>
public sealed class CZ_Hack : Component, IEveryFrame
{
    const float Creep = 0.01f, LeewayX = 0.01f, LeewayZ = 0.007f;

    float curX, curZ;

    public void OnFrame()
    {
        Vector3 next = Position + Owner.Rotation * new Vector3(Creep, 0, Creep) * Time.Delta;
        float x = next.X > curX + LeewayX ? curX : next.X, z = next.Z > curZ + LeewayZ ? curZ : next.Z;
        Position = new Vector3(x, next.Y, z);
    }

    protected override void OnStart() => (curX, curZ) = (Position.X, Position.Z);
}
