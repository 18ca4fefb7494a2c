namespace Duskhold.Content;

/// <summary>While its object is shown, the eyes and whatever else glows on the figure above it are lit.</summary>
sealed class EyeGlow : Component
{
    protected override void OnEnable() => Light(1);

    protected override void OnDisable() => Light(0);

    void Light(float glow) => Owner.Parent?.Get<SkinnedRenderer>().Material.Glow = glow;
}
