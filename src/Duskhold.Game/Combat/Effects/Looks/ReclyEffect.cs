namespace Duskhold.Game;

/// <summary>Hides its object a while after it was shown, so that showing it again plays it again.</summary>
public sealed class ReclyEffect : Component
{
    public required float ReclyTime;

    protected override void OnEnable() => After(ReclyTime, CloseEffect);

    void CloseEffect() => Owner.Hide();
}
