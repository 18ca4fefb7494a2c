namespace Duskhold.Engine;

/// <summary>Keeps pointers, and the keys of the controls it covers, from everything drawn behind it.</summary>
public sealed class InputBlocker : Control
{
    static readonly ActiveSet<InputBlocker> Blockers = new();

    internal static bool Covers(SceneObject element, Vector2 point)
    {
        for (int i = 0; i < Blockers.Members.Count; i++)
        {
            var blocker = Blockers.Members[i];
            if (blocker.IsHit(point) && Canvas.IsInFront(blocker.Owner, element))
                return true;
        }

        return false;
    }

    // A panel blocks from the first moment of fading in.
    internal override bool IsHit(Vector2 point) => UiFrame.Of(Owner).Contains(point);

    protected override void OnEnable()
    {
        base.OnEnable();
        Blockers.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Blockers.Remove(this);
    }
}
