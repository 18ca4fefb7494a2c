/*
 * Plays a looping clip under a five-second countdown and reports through a callback whether the
 * countdown ran out. Build assembles the object tree and puts the player and this component on its
 * root, and OnFrame then counts down. The end of the time, the close button and the destruction of
 * the object all lead to Close. Whichever comes first decides the answer, because isClosed turns
 * later calls away.
 */
namespace Duskhold.Content;

/// <summary>A rewarded video over the game: a clip, a countdown and a close button, all on real time.</summary>
public sealed class RewardedVideoScreen(Action<bool> closed, Label countdown, Image ring) : Component, IEveryFrame
{
    public const float Seconds = 5;

    static readonly string[] Clips = ["NewGameAdv/Promo1.webm", "NewGameAdv/Glimmerhaze.webm"];

    float secondsLeft = Seconds;
    bool isClosed;

    /// <param name="closed">Told, once, whether the video was watched to its end.</param>
    public static SceneObject Build(Action<bool> closed)
    {
        var player = new VideoPlayer
        {
            Source = Chance.Looks.Pick(Clips),
            Loops = true,
            Volume = GameData.m_UserArgs.OptionSound,
        };
        var picture = Theme.Group(
            "Picture",
            Theme.Photo(Logo.Dusk, Theme.ControlCorner),
            Theme.Icon(Logo.Full, 0).Sized(560, 336).At(Anchor.Center, 0, 50).Pulses(1.04f, seconds: 2.5f),
            VideoImage.Of(player, corner: Theme.ControlCorner));
        var panel = Theme.Panel(
            Theme.Group(
                "Heading",
                Theme.Ring(Palette.Amber, 4, out var ring).Sized(44).At(Anchor.Left, 18)
                    .With(Theme.Text(TextStyle.Strong).Filling().Out(out Label countdown)),
                Theme.Caption(TextStyle.Heading.OfSize(22).Left, "VideoRewardText").Filling(76, 0, 400, 0),
                Theme.Caption(TextStyle.Note.Right, "VideoCloseText").Sized(310, 24).At(Anchor.Right, -74),
                Theme.CloseButton().At(Anchor.Right, -18).Out(out Button close)).Along(Anchor.Top, 70),
            picture.Filling(14, 70, 14, 14));

        var screen = new RewardedVideoScreen(closed, countdown, ring);
        close.Clicked += () => screen.Close(watched: false);
        return Theme.Group("Video", Theme.Shade(0.9f).FadesIn(), panel.Sized(1052, 660).PopsIn()).With(player, screen);
    }

    public void OnFrame()
    {
        secondsLeft -= Time.UnscaledDelta;
        ShowTimeLeft();
        if (secondsLeft <= 0)
            Close(watched: true);
    }

    protected override void OnEnable() => ShowTimeLeft();

    // A change of scene takes the screen with it, and the provider must not go on waiting for it.
    protected override void OnDestroy() => Close(watched: false);

    void ShowTimeLeft()
    {
        // Rounded up, so 4.2 seconds left reads 5, and 0 appears only when the time is up. Max
        // matters when a long frame overshoots by a second or more: -1.4 would otherwise read -1.
        countdown.Text = $"{Math.Max(0, (int)MathF.Ceiling(secondsLeft))}";
        ring.Fill = secondsLeft / Seconds;
    }

    void Close(bool watched)
    {
        if (isClosed)
            return;
        // Set before the canvas goes, because its destruction leads to OnDestroy, which calls
        // Close again with false. That call must find the flag set, or closed would be told twice.
        isClosed = true;
        Owner.TryGetInParents<Canvas>()?.Owner.Destroy();
        closed(watched);
    }
}
