namespace Duskhold.Game;

/// <summary>
/// Lets an object ride on another that it does not belong to. When either is hidden or the carrier is destroyed, it
/// gets off and waits, hidden and whole, where it came from.
/// </summary>
public class Passenger : Component
{
    SceneObject? home;
    bool isAboard;

    /// <summary>Shows the object on a carrier, keeping its local pose.</summary>
    public void Board(SceneObject carrier)
    {
        if (!carrier.IsActive)
            return;
        if (carrier != Owner.Parent)
        {
            (home, isAboard) = (Owner.Parent, true);
            carrier.AddChild(Owner);
        }

        Owner.Show();
    }

    protected override void OnDisable()
    {
        if (!isAboard)
            return;
        isAboard = false;
        Owner.Hide();
        Owner.SetParent(home is { IsGone: false } ? home : null, keepWorldPose: false);
        Owner.LocalScale = Vector3.One;
    }
}
