namespace Duskhold.Content;

/// <summary>Shows what a video player plays, and a still for as long as it has no picture.</summary>
public sealed class VideoImage(VideoPlayer player, Picture? still) : Component, ILateFrame
{
    /// <summary>An element that the video fills, losing two edges if it must. The caller places the player.</summary>
    public static SceneObject Of(VideoPlayer player, Picture? still = null, float corner = 0) =>
        Theme.Photo(still, corner).Named("Video").With(new VideoImage(player, still));

    public void OnLateFrame()
    {
        var image = Get<Image>();
        image.Picture = player.Frame ?? still;
        image.Enabled = image.Picture is not null;
    }

    protected override void OnEnable() => OnLateFrame();
}
