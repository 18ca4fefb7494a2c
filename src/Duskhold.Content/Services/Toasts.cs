namespace Duskhold.Content;

/// <summary>Notices that slide in over everything, one after the other, and last through a change of scene.</summary>
public sealed class Toasts : Component
{
    /// <summary>
    /// Tags a screen that writes along its foot. While it shows, notices keep to the top, and one that is already at
    /// the foot moves up.
    /// </summary>
    public const string KeepsFootClear = nameof(KeepsFootClear);

    /// <summary>
    /// Tags a screen with controls along its foot. While it shows and the game runs, notices there stand above them;
    /// while a panel has stopped the game they keep to the foot, below the panel.
    /// </summary>
    public const string RaisesFoot = nameof(RaisesFoot);

    const int Order = 1100;
    const float SecondsShown = 4;
    const float SecondsShownInAQueue = 2;
    const float Inset = 28, SlideDistance = 60;

    // Clear of the level's weapon belt, with the same gap as at the top.
    const float RaisedInset = ItemHud.Reach + Inset;

    readonly Queue<(SceneObject Notice, bool AtBottom, float Seconds)> waiting = [];
    Routine? showing;

    /// <summary>Queues a panel that has been given its size.</summary>
    /// <param name="seconds">
    /// How long it shows. While others wait, a notice of the usual length or less gives way after a shorter time, and
    /// a longer one is shown whole.
    /// </param>
    public static void Show(SceneObject notice, bool atBottom, float seconds = SecondsShown)
    {
        var toasts = Scene.TryFindByTag(nameof(Toasts))?.Get<Toasts>() ?? Create();
        toasts.waiting.Enqueue((notice, atBottom, seconds));
        if (toasts.showing is not { IsRunning: true })
            toasts.showing = toasts.Run(toasts.ShowInTurn());
    }

    static bool FootIsTaken => Scene.TryFindByTag(KeepsFootClear) is not null;

    static float FootInset => Time.Scale > 0 && Scene.TryFindByTag(RaisesFoot) is not null ? RaisedInset : Inset;

    static Toasts Create() => Scene.Add(new SceneObject(nameof(Toasts)) { Tag = nameof(Toasts), OutlivesScene = true })
        .With(new Canvas { SortOrder = Order })
        .Add(new Toasts());

    IEnumerable<Wait> ShowInTurn()
    {
        while (waiting.TryDequeue(out var next))
        {
            bool atBottom = next.AtBottom && !FootIsTaken;
            Owner.AddChild(next.Notice);
            var motion = SlideIn(next.Notice, atBottom);
            bool cutShort = waiting.Count > 0 && next.Seconds <= SecondsShown;
            double shownUntil = Time.UnscaledNow + (cutShort ? SecondsShownInAQueue : next.Seconds);
            while (Time.UnscaledNow < shownUntil)
            {
                // At once, not by sliding away: the screen's own text is already there.
                if (atBottom && FootIsTaken)
                {
                    motion.Enabled = false;
                    motion = SlideIn(next.Notice, atBottom = false);
                }

                yield return Wait.NextFrame;
            }

            motion.PlayBackward();
            while (motion.IsPlaying)
                yield return Wait.NextFrame;
            next.Notice.Destroy();
        }
    }

    /// <summary>Places the notice at an edge and slides it in from beyond that edge.</summary>
    static TweenAnimation SlideIn(SceneObject notice, bool atBottom)
    {
        var (edge, inset, inward) = atBottom ? (Anchor.Bottom, FootInset, 1) : (Anchor.Top, Inset, -1);
        notice.At(edge, 0, inset * inward).SlidesIn(0, -SlideDistance * inward, out var motion);
        motion.PlayForward();
        return motion;
    }
}
