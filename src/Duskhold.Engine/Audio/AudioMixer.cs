/*
 * Fades its groups' levels toward a mix of snapshots. BlendTo fixes a start and a goal for each
 * group and enters the mixer in AudioScene.Blending, from where AudioScene calls Advance until the
 * time is up and the mixer takes itself out.
 */
namespace Duskhold.Engine;

/// <summary>
/// Groups of sounds and snapshots of their levels. It starts at its first snapshot and outlives scenes.
/// </summary>
public sealed class AudioMixer
{
    readonly AudioGroup[] groups;
    readonly AudioSnapshot[] snapshots;
    readonly (AudioLevel From, AudioLevel To)[] blends;
    double blendStart;
    float blendSeconds;

    public AudioMixer(AudioGroup[] groups, AudioSnapshot[] snapshots)
    {
        (this.groups, this.snapshots) = (groups, snapshots);
        blends = new (AudioLevel, AudioLevel)[groups.Length];
        BlendTo([snapshots[0]], [1], 0);
    }

    public AudioGroup Group(string name) =>
        Array.Find(groups, group => group.Name == name) ?? throw new MissingAssetException("mixer group", name);

    public AudioSnapshot Snapshot(string name) =>
        Array.Find(snapshots, shot => shot.Name == name) ?? throw new MissingAssetException("mixer snapshot", name);

    /// <summary>Moves every group to the weighted mean of some snapshots, over real seconds.</summary>
    public void BlendTo(ReadOnlySpan<AudioSnapshot> targets, ReadOnlySpan<float> weights, float seconds)
    {
        for (int g = 0; g < groups.Length; g++)
        {
            // Weights that add up to 0 leave the group at its present level.
            var mean = groups[g].Level;
            float total = 0;
            for (int i = 0; i < targets.Length; i++)
            {
                total += weights[i];
                // This is a running mean: weights 1 and 3 lerp by 1 and then by 0.75, which leaves
                // shares of 0.25 and 0.75.
                if (total > 0)
                    mean = AudioLevel.Lerp(mean, targets[i][groups[g].Name], weights[i] / total);
            }

            // Starting from the present level lets a new blend interrupt another without a jump.
            blends[g] = (groups[g].Level, mean);
        }

        (blendStart, blendSeconds) = (Time.UnscaledNow, seconds);
        AudioScene.Blending.Add(this);
        // With 0 seconds this reaches the goal at once, as the constructor relies on.
        Advance();
    }

    internal void Advance()
    {
        float progress = blendSeconds > 0 ? (float)(Time.UnscaledNow - blendStart) / blendSeconds : 1;
        for (int g = 0; g < groups.Length; g++)
            groups[g].Level = AudioLevel.Lerp(blends[g].From, blends[g].To, progress);
        if (progress >= 1)
            AudioScene.Blending.Remove(this);
    }
}
