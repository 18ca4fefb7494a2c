namespace Duskhold.Game;

/// <summary>Opens a panel by playing its tweens forward, and closes it by playing them backwards.</summary>
public sealed class UIAnimator : Component
{
    public required TweenAnimation[] UIList;

    /// <summary>What is hidden while the panel is open.</summary>
    public SceneObject[] uiGo = [];

    /// <summary>Whether closing shows <see cref="uiGo"/> again, a second later.</summary>
    public bool isOpenObject;

    public void PlayFoward()
    {
        foreach (var covered in uiGo)
            covered.Hide();
        foreach (var tween in UIList)
            tween.PlayForward();
    }

    public void PlayBack()
    {
        foreach (var tween in UIList)
            tween.PlayBackward();
        if (isOpenObject)
            After(1, () => Array.ForEach(uiGo, covered => covered.Show()));
    }
}
