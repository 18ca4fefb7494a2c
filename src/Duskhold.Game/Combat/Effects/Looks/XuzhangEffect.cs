namespace Duskhold.Game;

/// <summary>Shows a model's effects at the events of its clips.</summary>
public sealed class XuzhangEffect : Component
{
    public required SceneObject effect1;
    public required SceneObject effect2;
    public required SceneObject bloodEffect;

    public void Shot1() => effect1.Show();

    public void Shot2() => effect2.Show();

    public void Blood() => bloodEffect.Show();
}
