/*
 * Checks small rules that need no running game, each through a table of inputs and results or a
 * short stretch of played time. Currency, the date stamp, the network time and the quality setting
 * take their input from the preferences, the clock or the platform, which a test must set before
 * the call. The bar and the fading object are spawned into a scene and need time to reach their
 * result.
 */
namespace Duskhold.Tests;

/// <summary>Currency, the day stamp, the network time, quality and the small components.</summary>
public sealed class SmallRuleTests : EngineTest
{
    /// <summary>
    /// Gold is capped at 999,999 and gems at 210,000,000, so 999,998 plus 5 is cut for gold alone.
    /// The last row would overflow an int if simply added.
    /// </summary>
    [Theory]
    [InlineData(30, 10, 40, 40)]
    [InlineData(30, -50, 0, 0)]
    [InlineData(999_998, 5, 1_000_003, 999_999)]
    [InlineData(999_998, int.MaxValue, 210_000_000, 999_999)]
    public void Gold_and_gems_stay_between_nothing_and_their_caps(int owned, int change, int gold, int gems)
    {
        var purse = SDTool.instatce;
        Preferences.SetInt("Gold", owned);
        Preferences.SetInt("Gem", owned);

        Action<int>[] payments = change > 0 ? [purse.AddGold, purse.AddGem] : [purse.SubGold, purse.SubGem];
        foreach (var pay in payments)
            pay(Math.Abs(change));

        Assert.Equal((gold, gems), (Preferences.GetInt("Gold"), Preferences.GetInt("Gem")));
        // Exactly what is owned is enough, and one more is not.
        Assert.True(purse.IsEnough(gold) && purse.isEngouhGem(gems));
        Assert.False(purse.IsEnough(gold + 1) || purse.isEngouhGem(gems + 1));
    }

    /// <summary>
    /// The numbers are joined without padding, so month 3 and day 5 give 35, while 1 with 12 and 11
    /// with 2 both give 112.
    /// </summary>
    [Theory]
    [InlineData(1, 12, 112)]
    [InlineData(11, 2, 112)]
    [InlineData(3, 5, 35)]
    [InlineData(10, 10, 1010)]
    public void The_day_stamp_joins_month_and_day(int month, int day, int stamp)
    {
        Clock.Set(new DateTime(2025, month, day));

        Assert.Equal(stamp, Consts.GetNowDay());
    }

    /// <summary>
    /// Parts that the reply lacks stay 0, and without a reply all six do.
    /// </summary>
    [Theory]
    [InlineData("2018-07-05 09:03:41 UTC", "2018 7 5 9 3 41")]
    [InlineData("2018-07-05", "2018 7 5 0 0 0")]
    [InlineData(null, "0 0 0 0 0 0")]
    public void The_network_time_is_read_as_far_as_it_makes_sense(string? reply, string parts)
    {
        Platform.Current = new WindowlessPlatform { Web = _ => reply };
        var time = GetTime.instatce;

        time.GetNetTime();

        Assert.Equal(parts, $"{time.year} {time.mouth} {time.day} {time.hour} {time.min} {time.sec}");
    }

    /// <summary>
    /// Ten segments share the full value, so 35 of 100 fills three and half of a fourth, which is
    /// not shown. Values above full stop at ten, and a full value of 5, less than one per segment,
    /// shows none.
    /// </summary>
    [Theory]
    [InlineData(100, 35, 3)]
    [InlineData(100, 0, 0)]
    [InlineData(100, 500, 10)]
    [InlineData(5, 5, 0)]
    public void A_segmented_bar_shows_the_whole_segments_of_its_latest_value(int full, int value, int segments)
    {
        foreach (bool oneByOne in new[] { false, true })
        {
            SceneObject[] objs = [.. Enumerable.Range(0, 10).Select(_ => new SceneObject("Segment"))];
            var bar = Spawn(new ShowImage { objs = objs, number = full, isAnimator = oneByOne });
            bar.UpdateUI(full);
            // Too short a pause to count on a step-by-step fill being finished, so the second
            // value may arrive in the middle of it and must still win.
            Play(0.2f);

            bar.UpdateUI(value);
            Play(1);

            Assert.Equal(segments, objs.Count(segment => segment.Shown));
        }
    }

    /// <summary>
    /// Bloom and vignette belong to level 2 alone. Level 3 keeps the details and the full tint but
    /// goes without them.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, 0.65f)]
    [InlineData(1, true, false, 0.65f)]
    [InlineData(2, true, true, 0.84f)]
    [InlineData(3, true, false, 1)]
    public void The_stored_quality_decides_details_and_effects(int stored, bool details, bool effects, float tint)
    {
        var camera = Scene.Add(new SceneObject("Camera") { Tag = Camera.MainTag }).Add(new Camera());
        var (high, low) = (new SceneObject("High"), new SceneObject("Low").Hidden());
        var quality = Spawn(new Quality { high = high, low = low, sceneMat = [new()] });
        Preferences.SetInt("SetQuality", stored);

        quality.UpdateLevelQuality();

        Assert.Equal((details, !details), (high.Shown, low.Shown));
        Assert.Equal((effects, effects, tint), (camera.Bloom, camera.Vignette, quality.sceneMat[0].Color.R));
    }

    [Fact]
    public void A_fading_object_dims_its_own_material_and_goes_when_its_time_is_up()
    {
        var shared = Material.Additive();
        var renderer = new MeshRenderer(new Mesh([])) { Material = shared };
        var ghost = Scene.Add(new SceneObject("Ghost").With(renderer, new FadInout()));

        Play(1.9f);
        // The factor 0.99 is applied once every 0.02 seconds, which makes 95 steps in 1.9 seconds
        // and leaves about 0.385.
        Assert.Equal(MathF.Pow(0.99f, 95), renderer.Material.Color.A, tolerance: 1e-3f);
        Assert.Equal(1, shared.Color.A);
        Assert.False(ghost.IsGone);
        // This brings the total to 2.1 seconds, so the object's end must fall between 1.9 and 2.1.
        Play(0.2f);
        Assert.True(ghost.IsGone);
    }
}
