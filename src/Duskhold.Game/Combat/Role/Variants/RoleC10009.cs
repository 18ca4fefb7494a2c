/*
 * Switches recovery times and glow between day and night through SunComing and MoonComing, which
 * both tween the material that OnCreate must have set first.
 */
namespace Duskhold.Game;

/// <summary>Thrives at night and recovers nothing by day.</summary>
public sealed class RoleC10009 : RoleBase
{
    /// <summary>
    /// Used as a recovery time, it is long enough to mean no recovery.
    /// </summary>
    const float Never = 10000;
    const float GlowSeconds = 0.5f;

    public required SceneObject effect;
    public required SceneObject eyeEffect;

    /// <summary>The body, whose outline glows <see cref="red"/> at night.</summary>
    public required SkinnedRenderer smr;
    public Color red;

    Material mat = null!;

    public override void SunComing()
    {
        effect.Shown = eyeEffect.Shown = false;
        walkVitTime = idleVitTime = idleHpTime = Never;
        mat.TweenRimColor(Color.Black, GlowSeconds);
    }

    public override void MoonComing()
    {
        effect.Shown = eyeEffect.Shown = true;
        (walkVitTime, idleVitTime, idleHpTime) = (0.1f, 0.05f, 0.2f);
        mat.TweenRimColor(red, GlowSeconds);
    }

    /// <summary>
    /// A copy of its own keeps the glow off others that share the material.
    /// </summary>
    protected override void OnCreate() => mat = smr.Material = smr.Material.Copy();
}
