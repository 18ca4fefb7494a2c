/*
 * Turns the playing states of all layers into one pose and writes it to the objects. The
 * constructor records what the objects hold at that moment as the rest pose. Pose starts from
 * rest, folds states into a layer and layers into the whole, lowest first, while Sample marks the
 * driven slots. The arrays share the slot numbers of ChannelMap.
 */
namespace Duskhold.Engine;

/// <summary>
/// Blends what an animator is playing and writes it to the objects. A channel that no playing clip drives goes back
/// to rest and is then left alone.
/// </summary>
sealed class PoseMixer
{
    readonly ChannelMap map;
    readonly SceneObject[] targets;
    readonly Vector4[] rest;
    readonly bool[] driven;
    readonly bool[] wasDriven;

    public PoseMixer(ChannelMap map, SceneObject root)
    {
        this.map = map;
        targets = Array.ConvertAll(map.Channels, channel => channel.Find(root));
        rest = [.. map.Channels.Zip(targets, (channel, target) => channel.Read(target))];
        driven = new bool[rest.Length];
        wasDriven = new bool[rest.Length];
    }

    public void Pose(Animator animator, LayerPlayback[] layers)
    {
        Span<Vector4> pose = stackalloc Vector4[rest.Length];
        Span<Vector4> layerPose = stackalloc Vector4[rest.Length];
        Span<Vector4> statePose = stackalloc Vector4[rest.Length];
        rest.CopyTo(pose);
        Array.Clear(driven);

        for (int i = 0; i < layers.Length; i++)
        {
            if (layers[i].Weight <= 0)
                continue;
            var playing = layers[i].Playing;
            for (int n = 0; n < playing.Length; n++)
            {
                // Each state starts from the layers below, so they show through wherever its clip
                // or the mask leaves a channel out.
                pose.CopyTo(statePose);
                Sample(animator, playing[n], map.Masks[i], statePose);
                // The lowest state has nothing under it in this layer, so it replaces layerPose
                // entirely, even if its own fade is unfinished.
                Blend(layerPose, statePose, n == 0 ? 1 : playing[n].Weight);
            }

            Blend(pose, layerPose, layers[i].Weight);
        }

        for (int slot = 0; slot < pose.Length; slot++)
        {
            // A channel released since the last call is written once more, now with its rest
            // value.
            if (driven[slot] || wasDriven[slot])
                map.Channels[slot].Write(targets[slot], pose[slot]);
            wasDriven[slot] = driven[slot];
        }
    }

    void Sample(Animator animator, in LayerPlayback.Entry entry, bool[] mask, Span<Vector4> pose)
    {
        var state = entry.State;
        if (state.Clip is null)
            return;
        // Counting in laps of the first clip keeps blended clips in step: 0.5 s into a 1 s clip is
        // half a lap, so a 2 s clip beside it is sampled at 1 s.
        float laps = entry.Time / state.Clip.Length;
        var (index, next) = state.Choose(state.BlendFrom is { } number ? animator.GetFloat(number) : 0);
        Sample(state.Clips[index].Clip, laps, 1, mask, pose);
        if (next > 0)
            Sample(state.Clips[index + 1].Clip, laps, next, mask, pose);
    }

    void Sample(AnimationClip clip, float laps, float weight, bool[] mask, Span<Vector4> pose)
    {
        float time = clip.Wrap(laps * clip.Length);
        int[] slots = map.Slots[clip];
        for (int track = 0; track < slots.Length; track++)
        {
            int slot = slots[track];
            if (!mask[slot])
                continue;
            pose[slot] = map.Channels[slot].Blend(pose[slot], clip.Tracks[track].Sample(time), weight);
            driven[slot] = true;
        }
    }

    void Blend(Span<Vector4> pose, Span<Vector4> toward, float amount)
    {
        for (int slot = 0; slot < pose.Length; slot++)
            pose[slot] = map.Channels[slot].Blend(pose[slot], toward[slot], amount);
    }
}
