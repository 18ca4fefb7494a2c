namespace Duskhold.Game;

/// <summary>The splats that cover the screen while the player is blinded.</summary>
public sealed class GrowBlind : Component
{
    const float GrowSeconds = 0.5f;
    const float FadeSeconds = 0.5f;
    const float ShrinkSeconds = 0.1f;

    /// <summary>Three or more, hidden and at scale 0.</summary>
    public required Image[] images;
    public required Color colorStart;
    public required Color colorEnd;

    public void OpenGrowBlind()
    {
        // Blinded again while the last splats fade: their closing must not take the new ones with it.
        StopRoutines();
        foreach (var image in images)
        {
            Tween.KillAll(image);
            image.Owner.Show();
            image.Color = colorStart;
        }

        Run(StartGrow());
    }

    public void CloseGrowBlindWait()
    {
        foreach (var image in images)
            image.TweenColor(colorEnd, FadeSeconds);
        Run(EndGrow());
    }

    IEnumerable<Wait> StartGrow()
    {
        int first = Chance.Looks.Range(0, 2) * 2;
        Grow(first);
        yield return Wait.Seconds(0.1f);
        Grow(1);
        yield return Wait.Seconds(0.05f);
        Grow(2 - first);

        void Grow(int index) => images[index].Owner.TweenScale(1, GrowSeconds).Ease(Ease.OutElastic);
    }

    IEnumerable<Wait> EndGrow()
    {
        yield return Wait.Seconds(FadeSeconds);
        foreach (var image in images)
            image.Owner.TweenScale(0, ShrinkSeconds);
        yield return Wait.Seconds(ShrinkSeconds);
        foreach (var image in images)
            image.Owner.Hide();
    }
}
