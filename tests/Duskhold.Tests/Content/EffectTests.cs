/*
 * Plays small scenes frame by frame and judges lamps, fires and bullet trails by what they show
 * over time. The light tests build a scene, set the ambient colour, record each light's intensity
 * per frame and compare the record with a resting or dimmed level. Bursts turns such a record into
 * the lengths of a lamp's stutters. The trail test instead fires real weapons on the firing range
 * and looks at the bullets in flight.
 */
using static Duskhold.Playtest.FiringRange;

namespace Duskhold.Tests;

/// <summary>
/// The lights and trails that keep a scene alive: failing street lamps, breathing fires, bullet trails.
/// </summary>
public sealed class EffectTests : GameTest
{
    const int Fps = 50;
    /// <summary>
    /// Intensities this close to the resting one count as resting.
    /// </summary>
    const float AtRest = 1e-3f;

    static readonly Color NightSky = new(0.2f, 0.22f, 0.4f);

    [Fact]
    public void By_night_most_street_lamps_burn_steady_a_few_stutter_and_all_but_die_and_a_fire_never_rests()
    {
        const int Posts = 17;

        // Seconds; a failing lamp stutters every thirteen or so.
        const int Watch = 120;
        var street = new Scenery(s =>
        {
            // A post every 10 units from 0 to 160, both ends included, makes the 17 of Posts.
            s.Row(new Vector2(0, 0), new Vector2(160, 0), 10, 180, _ => s.LampPost());
            s.Put(0, 30, 0, fire => fire.Fire(1.4f));
        });
        Atmosphere.Current = new Atmosphere { AmbientColor = NightSky };
        Scene.Add(street.Build());
        PlayFrames(1, Fps);
        var lights = Scene.FindAll<Light>();
        // Taken after one frame, so that the lights have met the night sky; the later checks
        // measure against these values.
        var rest = lights.ToDictionary(light => light, light => light.Intensity);
        var seen = lights.ToDictionary(light => light, _ => new List<float>());
        for (int frame = 0; frame < Watch * Fps; frame++)
        {
            PlayFrames(1, Fps);
            foreach (var light in lights)
                seen[light].Add(light.Intensity);
        }

        // The range of 13 tells the street lamps from the fire, which must be the one light left
        // over.
        var posts = lights.Where(light => light.Range == 13).ToList();
        // A lamp counts as failing once it has sunk below half its rest; the good lamps must then
        // hold theirs exactly in all 6000 frames.
        var failing = posts.Where(light => seen[light].Min() < rest[light] / 2).ToList();
        var fire = Assert.Single(lights, light => !posts.Contains(light));
        Assert.Equal(Posts, posts.Count);
        // Whole-number division: between 2 and 5 of the 17 lamps may fail.
        Assert.InRange(failing.Count, 2, Posts / 3);
        Assert.All(posts.Except(failing), light => Assert.All(seen[light], i => Assert.Equal(rest[light], i)));
        foreach (var light in failing)
        {
            var flicker = light.Get<LightFlicker>();
            var bursts = Bursts(seen[light], rest[light]);
            // One dip and return takes twice the flicker's speed value, in seconds.
            float cycle = 2 * flicker.speed;
            Assert.Equal(flicker.value, seen[light].Min(), 0.02f);
            Assert.True(flicker.value < rest[light] / 5, "a failing lamp all but goes out");
            // Fewer than 2000 of the 6000 frames, or 40 of the 120 seconds, may belong to
            // stutters.
            Assert.True(bursts.Sum() < seen[light].Count / 3, "a failing lamp mostly burns");
            Assert.InRange(bursts.Count, 2, int.MaxValue);
            // A stutter runs for 5 to 17 cycles. The 0.03 seconds allow for a frame and a half, as
            // lengths are counted in whole frames of 0.02.
            Assert.All(bursts, frames => Assert.InRange(frames / (float)Fps, 5 * cycle - 0.03f, 17 * cycle + 0.03f));
        }

        // In every second it sinks well down and climbs back to the full.
        for (int second = 0; second < Watch; second++)
        {
            // The seconds are separate windows of 50 frames, so a single calm one is enough to
            // fail.
            var window = seen[fire].GetRange(second * Fps, Fps);
            Assert.True(window.Min() < 0.75f * rest[fire], $"the fire rests in second {second}");
            Assert.True(window.Max() > 0.95f * rest[fire], $"the fire stays low in second {second}");
        }
    }

    [Theory]
    [InlineData(0.59f)]
    [InlineData(0.54f)]
    public void Through_dusk_and_dawn_failing_lamps_and_fires_dim_with_the_good_lamps_and_waver_within_that(float blue)
    {
        const int Failing = 4;
        var street = new Scenery(s =>
        {
            s.Lamp(new Vector3(0, 5, 0), Palette.Lamplight, 13);
            for (int lamp = 1; lamp <= Failing; lamp++)
                s.Lamp(new Vector3(20 * lamp, 5, 0), Palette.Lamplight, 13, failing: true);
            s.Put(0, 30, 0, fire => fire.Fire());
        });
        Atmosphere.Current = new Atmosphere { AmbientColor = NightSky };
        Scene.Add(street.Build());
        var lights = Scene.FindAll<Light>();
        // The good lamp is the only light without a LightFlicker, and serves as the measure for
        // the others.
        var good = Assert.Single(lights, light => light.TryGet<LightFlicker>() is null);
        float full = good.Intensity;

        // The light comes up while the lamps and the fire are in the middle of their wavering.
        Play(3, Fps);
        // Only the blue rises, from 0.4 to the case's value; that alone must dim the lamps.
        Atmosphere.Current = new Atmosphere { AmbientColor = NightSky with { B = blue } };
        var seen = lights.ToDictionary(light => light, _ => new List<float>());
        for (int frame = 0; frame < 40 * Fps; frame++)
        {
            PlayFrames(1, Fps);
            foreach (var light in lights)
                seen[light].Add(light.Intensity);
        }

        float dimmed = good.Intensity;
        // The lamp must be dimmed but still lit, or the comparisons below would show nothing.
        Assert.InRange(dimmed, 0.05f * full, 0.6f * full);
        // Equal from the first recorded frame, so the good lamp takes its new level at once and
        // keeps it.
        Assert.All(seen[good], i => Assert.Equal(dimmed, i));
        // The peak must come near the dimmed level without passing it: a flicker that still
        // climbed to its night-time rest would outshine the good lamp.
        foreach (var light in lights.Where(light => light != good))
            Assert.InRange(seen[light].Max(), 0.9f * dimmed, dimmed + AtRest);
        var fire = Assert.Single(lights, light => light.TryGet<LightFlicker>() is { isFire: true });
        Assert.True(seen[fire].Min() < 0.75f * dimmed, "the fire breathes");
        // At least one failing lamp must still stutter deeply, which shows that dimming has not
        // stopped the flicker.
        Assert.Contains(lights, light => light != fire && seen[light].Min() < dimmed / 5);
    }

    /// <summary>
    /// No light flashes more than three times in any second: a flash falls through the middle of its swing.
    /// </summary>
    [Fact]
    public void No_failing_lamp_or_fire_flashes_more_than_three_times_a_second()
    {
        var flashing = new (string Name, SceneObject Light)[]
        {
            ("a street lamp", EffectKit.FailingLamp(Palette.Lamplight, 13, 1)),
            ("another street lamp", EffectKit.FailingLamp(Palette.Lamplight, 13, 1)),
            ("a tower's lamp", EffectKit.FailingLamp(Palette.Blood, 9, 1.3f)),
            ("a small quick fire", EffectKit.FireLight(Palette.Flame, 7, 1, 0.7f, EffectKit.FastestFire)),
            ("a barrel's quick fire", EffectKit.FireLight(Palette.Flame, 10, 1, 1, EffectKit.FastestFire)),
            ("a big slow fire", EffectKit.FireLight(Palette.Flame, 14, 1, 2.4f, EffectKit.SlowestFire)),
            ("a flare", new SceneObject("Flare").With(new Light(LightKind.Point), EffectKit.Burning(1))),
        };
        // Halfway between the resting intensity and the flicker's low value, read before any frame
        // is played, while the lights still have the intensity they were built with.
        var middles = flashing.Select(f => (f.Light.Get<Light>().Intensity + f.Light.Get<LightFlicker>().value) / 2)
            .ToArray();
        foreach (var (_, light) in flashing)
            Scene.Add(light);
        var flashes = flashing.ToDictionary(light => light.Name, _ => new List<int>());
        var below = new bool[flashing.Length];
        for (int frame = 0; frame < 60 * Fps; frame++)
        {
            PlayFrames(1, Fps);
            for (int i = 0; i < flashing.Length; i++)
            {
                bool low = flashing[i].Light.Get<Light>().Intensity < middles[i];
                // Only the frame of the fall through the middle counts, so a light that stays low
                // adds one flash, not one per frame.
                if (low && !below[i])
                    flashes[flashing[i].Name].Add(frame);
                below[i] = low;
            }
        }

        // Without a single stutter in the minute, the limit below would hold for the street lamps
        // without testing anything.
        Assert.NotEmpty(flashes["a street lamp"].Concat(flashes["another street lamp"]));
        foreach (var (name, frames) in flashes)
        {
            // Compares each flash with the third before it: falls at frames 0, 15, 30 and 50 pass,
            // but 0, 15, 30 and 49 are four within a second. A light with fewer than four flashes
            // passes.
            for (int flash = 3; flash < frames.Count; flash++)
                Assert.True(frames[flash] - frames[flash - 3] >= Fps, $"{name} flashed four times in a second");
        }
    }

    [Fact]
    public void Fires_of_one_size_side_by_side_never_breathe_in_step()
    {
        var yard = new Scenery(s =>
        {
            s.Put(0, 0, 0, fire => fire.Fire());
            s.Put(12, 0, 0, fire => fire.Fire());
        });
        Atmosphere.Current = new Atmosphere { AmbientColor = NightSky };
        Scene.Add(yard.Build());
        PlayFrames(1, Fps);
        var fires = Scene.FindAll<Light>();
        Assert.Equal(2, fires.Count);
        float apart = 0, full = 0;
        for (int frame = 0; frame < 10 * Fps; frame++)
        {
            PlayFrames(1, Fps);
            // Fires in step would keep this greatest difference near zero, however deeply each one
            // breathes.
            apart = MathF.Max(apart, MathF.Abs(fires[0].Intensity - fires[1].Intensity));
            full = MathF.Max(full, fires[0].Intensity);
        }

        Assert.True(apart > 0.2f * full, $"the two fires kept within {apart} of each other");
    }

    [Theory]
    [InlineData("M9")]
    [InlineData("DBS")]
    [InlineData("AWP")]
    [InlineData("Crossbow")]
    public void Each_bullet_leaves_one_of_several_trails_picked_anew_for_each_shot(string weapon)
    {
        Enter(weapon);
        var picked = new HashSet<int>();
        var target = PixelOf(Vector3.Forward * 12);
        // Each pull holds the trigger and then lets go, and bullets are watched in both halves, as
        // one may still be flying after the release.
        for (int pull = 0; pull < 6; pull++)
        {
            Input.Post(InputEvent.PointerDown(target));
            Watch(0.6f);
            Input.Post(InputEvent.PointerUp(target));
            Watch(0.6f);
        }

        void Watch(float seconds)
        {
            for (int frame = 0; frame < seconds * Fps; frame++)
            {
                GameDriver.Frames(1);
                foreach (var bullet in Scene.FindAll<NoPenetrateRemoteEffect>().Where(b => b.weaponEffect.IsActive))
                {
                    // Checked in every frame of a bullet's flight: exactly one trail object is
                    // active and it really holds a Trail. Its index goes into the set.
                    Assert.NotNull(bullet.tra);
                    var trails = bullet.tra.tras;
                    var shown = Assert.Single(trails, trail => trail.IsActive);
                    Assert.NotEmpty(shown.GetAllInTree<Trail>());
                    picked.Add(Array.IndexOf(trails, shown));
                }
            }
        }

        // Two different indices are enough to show that the choice is not fixed.
        Assert.InRange(picked.Count, 2, int.MaxValue);
    }

    /// <summary>
    /// The lengths, in frames, of the spells away from the resting intensity. A cycle may touch the rest for a frame
    /// or two on its way to the next; that is still the same spell.
    /// </summary>
    static List<int> Bursts(List<float> intensities, float rest)
    {
        // So many resting frames may lie inside a spell; one more ends it.
        const int Gap = 3;
        List<int> bursts = [];
        int length = 0, calm = 0;
        foreach (float intensity in intensities)
        {
            if (MathF.Abs(intensity - rest) > AtRest)
            {
                // Resting frames since the last dip turn out to lie within the spell, so they are
                // added too. With a rest of 1, the values 0.5, 0.5, 1, 0.5 and then four of 1 give
                // one spell of 4 frames.
                length += calm + 1;
                calm = 0;
            }
            else if (length > 0 && ++calm > Gap)
            {
                bursts.Add(length);
                (length, calm) = (0, 0);
            }
        }

        // A spell still open when the record ends is left out, since its full length is unknown.
        return bursts;
    }
}
