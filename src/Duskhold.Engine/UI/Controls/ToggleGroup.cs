namespace Duskhold.Engine;

/// <summary>Toggles of which one at most is on. The player can only switch it off by choosing another.</summary>
public sealed class ToggleGroup
{
    public Toggle? Chosen { get; private set; }

    internal void Notice(Toggle changed)
    {
        if (changed.IsOn)
        {
            var previous = Chosen;
            Chosen = changed;
            previous?.IsOn = false;
        }
        else if (Chosen == changed)
        {
            Chosen = null;
        }
    }
}
