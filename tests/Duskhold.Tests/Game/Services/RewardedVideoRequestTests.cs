/*
 * Checks how a RewardedVideoRequest behaves when the network is slow, fails or stays silent. The
 * constructor registers a SlowNetwork as the provider, and Press starts a request from a
 * VideoButton panel. A test then plays the network's part by hand: it finishes or fails the load,
 * raises Given to grant the reward, or lets frames pass, and compares the panel's payment, loading
 * mark and failure note.
 */
namespace Duskhold.Tests;

public sealed class RewardedVideoRequestTests : EngineTest
{
    readonly SlowNetwork network = new();

    public RewardedVideoRequestTests() => ServiceProviders.RewardedVideo = network;

    [Fact]
    public void A_video_that_loads_after_the_press_is_shown_and_pays_once()
    {
        var panel = Press(AdTimeout.Level);
        Assert.Empty(network.Shown);

        network.FinishLoading(hasVideo: true);
        network.Events.Given?.Invoke("", "");
        network.Events.Given?.Invoke("", "");

        Assert.Equal([AdPlacements.Revive], network.Shown);
        Assert.Equal((1, false, false), panel.State);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_or_empty_load_shows_the_failure_note_once(bool failed)
    {
        var panel = Press(AdTimeout.Level);

        if (failed)
            network.Fail("", "");
        else
            network.FinishLoading(hasVideo: false);

        Assert.Equal((0, false, true), panel.State);
        // The note is hidden by hand and the frames run past the longest time-out, 1500. If the
        // answer had not ended the wait, the note would come up a second time.
        panel.Note.Hide();
        PlayFrames(1600);
        Assert.False(panel.Note.Shown);
    }

    /// <summary>
    /// Stopping one frame short and then playing one more pins the exact frame of giving up. The
    /// Hub wait ends after 500 frames without a note; the Level wait ends after 1500 with one, and
    /// does so while time is stopped.
    /// </summary>
    [Theory]
    [InlineData(AdTimeout.Hub, 1, 500, false)]
    [InlineData(AdTimeout.Level, 0, 1500, true)]
    public void A_request_that_hears_nothing_gives_up(AdTimeout timeout, float timeScale, int frames, bool noted)
    {
        Time.Scale = timeScale;
        var panel = Press(timeout);

        PlayFrames(frames - 1);
        Assert.Equal((0, true, false), panel.State);
        PlayFrames(1);
        Assert.Equal((0, false, noted), panel.State);
    }

    [Theory]
    [InlineData(AdTimeout.Hub)]
    [InlineData(AdTimeout.Level)]
    public void A_video_that_outlasts_the_time_out_still_pays(AdTimeout timeout)
    {
        network.IsReady = true;
        var panel = Press(timeout);

        // Longer than both time-outs, 500 and 1500 frames, so a wait still running behind the open
        // video would show the failure note.
        PlayFrames(1600);
        network.Events.Given?.Invoke("", "");

        Assert.Equal((1, false, false), panel.State);
    }

    [Fact]
    public void Of_two_requesters_only_the_later_is_paid()
    {
        network.IsReady = true;
        var (earlier, later) = (Press(AdTimeout.Hub), Press(AdTimeout.Hub));

        network.Events.Given?.Invoke("", "");

        Assert.Equal((0, 1), (earlier.Paid, later.Paid));
    }

    [Theory]
    [InlineData("another panel opened")]
    [InlineData("the television gave up")]
    [InlineData("the scene was left")]
    public void A_late_load_shows_no_video_once_nobody_waits(string because)
    {
        // In the television's case nothing drops the handlers or destroys the panel, so the lapse
        // of the wait alone, together with OnlyWhileLoading, has to keep the late video from
        // showing.
        var panel = Press(AdTimeout.Hub, onlyWhileLoading: because == "the television gave up");
        if (because == "another panel opened")
            RewardedVideoRequest.DropLoadHandlers();
        if (because == "the scene was left")
            panel.Owner.Destroy();
        Play(11);

        network.FinishLoading(hasVideo: true);

        Assert.Empty(network.Shown);
        Assert.False(panel.Note.Shown);
    }

    static VideoButton Press(AdTimeout timeout, bool onlyWhileLoading = false) =>
        Spawn(new VideoButton()).Press(timeout, onlyWhileLoading);

    sealed class SlowNetwork : IRewardedVideo
    {
        Action<string, string> success = (_, _) => { };

        public Action<string, string> Fail { get; private set; } = (_, _) => { };

        public List<string> Shown { get; } = [];

        public string Version => "slow";

        public bool IsReady { get; set; }

        public RewardEvents Events { get; } = new();

        public void Init(int zone) { }

        public void Configure(AdAudience audience) { }

        /// <summary>
        /// Holds one pair of callbacks, so a later request replaces those of an earlier one.
        /// </summary>
        public void SetLoadCallbacks(Action<string, string> success, Action<string, string> fail) =>
            (this.success, Fail) = (success, fail);

        public void Show(string placement)
        {
            Shown.Add(placement);
            Events.Opened?.Invoke("", "");
        }

        public void FinishLoading(bool hasVideo)
        {
            // Set before the callback, which finds out from IsReady whether the finished load
            // brought a video.
            IsReady = hasVideo;
            success("", "");
        }
    }
}
