namespace Duskhold.Content;

/// <summary>Notices that slide in over everything, one after the other, and last through a change of scene.</summary>
public sealed class Toasts : Component
{
    const int Order = 1100;
    const float SecondsShown = 4;
    const float SecondsShownInAQueue = 2;

    readonly Queue<(SceneObject Notice, bool AtBottom)> waiting = [];
    Routine? showing;

    /// <summary>Queues a panel that has been given its size.</summary>
    public static void Show(SceneObject notice, bool atBottom)
    {
        // A notice may lie over text, which must not show through its glass.
        var glass = notice.Get<Image>();
        (glass.Color, glass.GradientTo) = (glass.Color.WithAlpha(1), glass.GradientTo?.WithAlpha(1));

        var toasts = Scene.TryFindByTag(nameof(Toasts))?.Get<Toasts>() ?? Create();
        toasts.waiting.Enqueue((notice, atBottom));
        if (toasts.showing is not { IsRunning: true })
            toasts.showing = toasts.Run(toasts.ShowInTurn());
    }

    static Toasts Create() => Scene.Add(new SceneObject(nameof(Toasts)) { Tag = nameof(Toasts), OutlivesScene = true })
        .With(new Canvas { SortOrder = Order })
        .Add(new Toasts());

    IEnumerable<Wait> ShowInTurn()
    {
        while (waiting.TryDequeue(out var next))
        {
            var (edge, inward) = next.AtBottom ? (Anchor.Bottom, 1) : (Anchor.Top, -1);
            Owner.AddChild(next.Notice.At(edge, 0, 28 * inward).SlidesIn(0, -60 * inward, out var motion));
            motion.PlayForward();
            yield return Wait.RealSeconds(waiting.Count == 0 ? SecondsShown : SecondsShownInAQueue);
            motion.PlayBackward();
            while (motion.IsPlaying)
                yield return Wait.NextFrame;
            next.Notice.Destroy();
        }
    }
}
