/*
 * Shows a randomly picked trail on Open and remembers it, so that Close hides that same one.
 */
namespace Duskhold.Game;

/// <summary>Gives a projectile one of several trails.</summary>
public sealed class TraManager : Component
{
    public required SceneObject[] tras;

    SceneObject? currectTra;

    public void Open()
    {
        if (tras.Length == 0)
            return;
        currectTra = Chance.Looks.Pick(tras);
        currectTra.Show();
    }

    /// <summary>
    /// Does nothing until a trail has been picked.
    /// </summary>
    public void Close() => currectTra?.Hide();
}
