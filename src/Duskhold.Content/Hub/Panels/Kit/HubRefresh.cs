namespace Duskhold.Content;

/// <summary>Updates a look that no rule drives: when its element is shown, and if asked in every frame.</summary>
sealed class HubRefresh(Action refresh, bool everyFrame) : Component, IEveryFrame
{
    public void OnFrame()
    {
        if (everyFrame)
            refresh();
    }

    protected override void OnEnable() => refresh();
}
