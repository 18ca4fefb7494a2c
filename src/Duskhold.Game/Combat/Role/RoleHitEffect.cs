namespace Duskhold.Game;

/// <summary>One look of being hit, in several copies so that quick hits can overlap. Each copy hides itself.</summary>
public sealed class RoleHitEffect : Component
{
    public required SceneObject[] effects;

    public void ShowEffects() => Array.Find(effects, effect => !effect.Shown)?.Show();

    protected override void OnCreate()
    {
        foreach (var effect in effects)
            effect.Hide();
    }
}
