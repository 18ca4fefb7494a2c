namespace Duskhold.Content.SafeHouse;

/// <summary>
/// Lets a click on the street set off a blast among the crowd, unless it is meant for something else.
/// </summary>
sealed class Potshots(CZ_Raycast pointer) : Component, IEveryFrame
{
    /// <summary>Makes an object the stretch of ground that can be clicked.</summary>
    public static SceneObject Over(SceneObject range, Vector3 size)
    {
        var pointer = new CZ_Raycast
        {
            moveThis = range.AddChild("Marker"),
            explosion = new Template("Blast", CrowdZombies.Explosion),
            Enabled = false,
        };
        return range.With(new BoxCollider { Size = size }, new Potshots(pointer), pointer);
    }

    public void OnFrame() => pointer.Enabled =
        Control.At(Input.MousePosition) is null
        && Physics.Raycast(Camera.Main.ScreenToRay(Input.MousePosition), Camera.Main.Far, LayerMask.All, out var hit)
        && hit.Point.Z > YardPlaces.Fence;
}
