/*
 * Plays one state machine as a short stack of states, the newest last, which PoseMixer blends from
 * the bottom up. Restart must come first, since Current needs an entry. TakeTransition puts a new
 * state on top. Advance moves the time of every entry, drops the covered ones once the newest has
 * faded in, and raises the current clip's events, whose handlers may themselves change the state.
 */
namespace Duskhold.Engine;

/// <summary>Where one animator is in one layer: the current state, on top of those that are still fading out.</summary>
sealed class LayerPlayback(AnimatorLayer layer)
{
    const int MostAtOnce = 4;

    readonly Entry[] entries = new Entry[MostAtOnce];
    int count;
    int nextEvent;
    /// <summary>
    /// Goes up with each Enter, so RaiseEvents notices when a handler has entered a state, even the
    /// same one again.
    /// </summary>
    int visit;
    bool hasEnded;

    public float Weight { get; set; }

    /// <summary>The current state is the last.</summary>
    public ReadOnlySpan<Entry> Playing => entries.AsSpan(0, count);

    public ref Entry Current => ref entries[count - 1];

    public void Restart()
    {
        Weight = layer.Weight;
        Enter(layer.States[0], fade: 0);
    }

    public void Enter(AnimatorState state, float fade, float startAt = 0)
    {
        // Without a fade nothing beneath would show, so the stack is emptied. When all four places
        // are taken the oldest is shifted out, which leaves room for the new entry.
        if (fade <= 0)
            count = 0;
        else if (count == MostAtOnce)
            Array.Copy(entries, 1, entries, 0, --count);
        entries[count++] = new Entry { State = state, Time = startAt, Fade = fade };
        hasEnded = false;
        visit++;
        nextEvent = 0;
        // A state begun at 0.5 skips an event at 0.4 but still raises one at exactly 0.5.
        while (state.Clip is { } clip && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time < startAt)
            nextEvent++;
    }

    /// <summary>Takes the first transition whose condition holds, and returns the trigger it used.</summary>
    public string? TakeTransition(Animator animator)
    {
        if ((FirstOpen(layer.FromAny, animator) ?? FirstOpen(Current.State.Transitions, animator)) is not { } taken)
            return null;
        Enter(taken.To, taken.Fade);
        return taken.When.Trigger;
    }

    public void Advance(Animator animator, float seconds)
    {
        foreach (ref var entry in entries.AsSpan(0, count))
        {
            float pace = entry.State.SpeedFrom is { } number ? animator.GetFloat(number, unset: 1) : 1;
            entry.Time += seconds * MathF.Max(0, entry.State.Speed * pace);
            entry.Age += seconds;
        }

        // The newest now covers the rest completely, so it moves to the bottom. Current is read
        // before count changes.
        if (count > 1 && Current.Age >= Current.Fade)
            (entries[0], count) = (Current, 1);
        RaiseEvents(animator);
    }

    AnimatorTransition? FirstOpen(List<AnimatorTransition> transitions, Animator animator)
    {
        foreach (var transition in transitions)
        {
            // Without this, a condition that stays true would restart its own state every frame.
            bool leadsNowhere = transitions == layer.FromAny && transition.To == Current.State
                && transition.When.Trigger is null;
            if (!leadsNowhere && transition.When.Holds(animator, hasEnded))
                return transition;
        }

        return null;
    }

    /// <summary>Only the current state raises events, so an interrupted blow never lands.</summary>
    void RaiseEvents(Animator animator)
    {
        if (Current.State.Clip is not { } clip)
        {
            hasEnded = true;
            return;
        }

        int thisVisit = visit;
        while (true)
        {
            while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= Current.Time + Time.Tolerance)
            {
                // The index moves on before the handler runs, so an Enter inside the handler can
                // reset it without being overwritten.
                Log.Guard(animator, animator.Owner, clip.Events[nextEvent++].Raise);
                if (visit != thisVisit || !animator.IsActive)
                    return;
            }

            if (Current.Time + Time.Tolerance < clip.Length)
                return;
            // This stays set until the next Enter, so for a looping clip it holds from the end of
            // the first lap.
            hasEnded = true;
            if (!clip.Loops)
                return;
            // The overshoot is kept: a 1 s clip at 1.25 goes on from 0.25, and the loop then
            // raises the new lap's events up to there. The tolerance can end a lap slightly early,
            // hence the floor at 0.
            Current.Time = MathF.Max(0, Current.Time - clip.Length);
            nextEvent = 0;
        }
    }

    public struct Entry
    {
        public AnimatorState State;

        /// <summary>Seconds into the clip.</summary>
        public float Time;

        /// <summary>Seconds since the state was entered, whatever its speed.</summary>
        public float Age;
        public float Fade;

        public readonly float Weight => Fade > 0 ? Maths.SmoothStep(Age / Fade) : 1;
    }
}
