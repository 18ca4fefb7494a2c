namespace Duskhold.Content;

/// <summary>Shows the one of three looks that suits what an impact was on.</summary>
sealed class SurfaceLook(SceneObject flesh, SceneObject wall, SceneObject metal) : Component
{
    protected override void OnEnable()
    {
        var surface = Owner.TryGetInParents<HitEffect>()!.Surface;
        flesh.Shown = surface == ImpactSound.Flesh;
        wall.Shown = surface == ImpactSound.Wall;
        metal.Shown = surface == ImpactSound.Metal;
    }
}
