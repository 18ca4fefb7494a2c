namespace Duskhold.Content;

/// <summary>Lets its object be seen only for the first moment each time the effect it belongs to is shown.</summary>
sealed class Glimpse(float seconds) : Component
{
    protected override void OnEnable()
    {
        SetSeen(true);
        After(seconds, () => SetSeen(false));
    }

    void SetSeen(bool seen)
    {
        for (int i = 0; i < Owner.Components.Count; i++)
            (Owner.Components[i] as Renderer)?.Enabled = seen;
    }
}
