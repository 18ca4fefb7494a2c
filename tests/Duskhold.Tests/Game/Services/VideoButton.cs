/*
 * Stands in for a game panel in the video tests: Press starts a request, and State gathers the
 * payments, loading mark and failure note for one comparison.
 */
namespace Duskhold.Tests;

/// <summary>The least that a panel with a video button has.</summary>
sealed class VideoButton : Component
{
    public SceneObject Mark { get; } = new SceneObject("Loading").Hidden();

    public SceneObject Note { get; } = new SceneObject("Failed").Hidden();

    public int Paid { get; private set; }

    public (int Paid, bool Loading, bool Failed) State => (Paid, Mark.Shown, Note.Shown);

    public VideoButton Press(AdTimeout timeout, bool onlyWhileLoading = false)
    {
        // Each reward adds one, so a double payment shows as 2.
        new RewardedVideoRequest(this, Mark, Note, timeout) { OnlyWhileLoading = onlyWhileLoading }
            .Start(AdPlacements.Revive, (_, _) => Paid++);
        return this;
    }
}
