namespace Duskhold.Content.SafeHouse;

/// <summary>Sits on the stand's spotlight: while that is off, whatever is on the stand is a black shape.</summary>
sealed class Unveiling(SceneObject stand) : Component
{
    protected override void OnEnable() => Tint(Color.White);

    protected override void OnDisable() => Tint(Color.Black);

    void Tint(Color color)
    {
        foreach (var body in stand.GetAllInTree<SkinnedRenderer>())
            body.Material.Color = color;
    }
}
