namespace Duskhold.Content;

/// <summary>
/// Shows the survivor, with all he holds, as an outlined likeness in his own colour wherever zombies or props stand
/// between him and the camera, so that a crowd never swallows him.
/// </summary>
public sealed class ShowsThroughCover(Color color) : Component
{
    /// <summary>The level hangs his weapons on him as it builds him, before anything of his starts.</summary>
    protected override void OnStart()
    {
        foreach (var renderer in Owner.GetAllInTree<MeshRenderer>())
        {
            if (renderer.Material.Blend == Blend.Opaque)
                renderer.Material.Covered = color;
        }
    }
}
