/*
 * Builds the looks of the weather out of particle styles, lines and lights. Rain takes a heaviness
 * that sets both the slant and the amount of water, and SkyPlan asks for one object per heaviness.
 * Strike is registered as a template and comes hidden, so its timed flash starts when something
 * shows it. In both, a second style is copied from the first using "with", so a change to the
 * first carries over wherever the copy does not override it.
 */
namespace Duskhold.Content;

/// <summary>Rain, and the bolt that very rarely finds the player.</summary>
public static class WeatherLooks
{
    const float CloudHeight = 15, FallSpeed = 36;

    static readonly Color Water = Color.Hex(0xC8DCF4);
    static readonly Color Bolt = Color.Hex(0xBFD8FF);

    /// <summary>Rain over what the level's camera sees, from a shower at 0 to a driving storm at 5.</summary>
    public static SceneObject Rain(int heaviness)
    {
        // Sideways drift per unit of fall: 0.08 in a shower, 0.38 at a heaviness of 5. The cloud's
        // position below depends on it as well.
        float slant = 0.08f + 0.06f * heaviness;
        // A streak lives 1.1 * 15 / 36, about 0.46 seconds, and flies 16.5 units in that time.
        // That is more than the cloud's height because the path is slanted.
        var drops = new ParticleStyle
        {
            Shape = ParticleShape.Streak,
            Colors = [Water.WithAlpha(0), Water.WithAlpha(0.45f), Water.WithAlpha(0.55f), Water.WithAlpha(0.55f)],
            Unlit = true,
            Rate = 800 + 200 * heaviness,
            Life = 1.1f * CloudHeight / FallSpeed,
            Size = (0.05f, 0.085f),
            Speed = FallSpeed,
            Direction = new Vector3(-slant, -1, -0.4f).Normalized,
            Spread = 1.5f,
            Stretch = 0.04f,
            Area = new Vector3(52, 0, 34),
        };
        var ripples = new ParticleStyle
        {
            Shape = ParticleShape.Ripple,
            Colors = [Water.WithAlpha(0.5f), Water.WithAlpha(0)],
            Growth = [0.15f, 0.75f, 1],
            Unlit = true,
            Rate = 110 + 25 * heaviness,
            Life = (0.3f, 0.5f),
            Size = (0.5f, 1),
            Area = new Vector3(56, 0, 36),
            OnGround = true,
        };
        // Shares the streak shape and the 52 by 34 area of the falling drops, but starts at the
        // ground and flies up. Its rate follows the ripples, from 220 in a shower to 470 in a
        // storm.
        var splashes = drops with
        {
            Colors = [Water.WithAlpha(0.7f), Water.WithAlpha(0)],
            Rate = 2 * ripples.Rate,
            Life = 0.22f,
            Size = 0.07f,
            Speed = (3, 5),
            Direction = Vector3.Up,
            Spread = 45,
            Gravity = 20,
            Stretch = 0.07f,
        };
        var rain = new SceneObject("Rain") { LocalPosition = Vector3.Forward * 3 }
            .With(new Particles(ripples), new Particles(splashes));
        // Streaks drift towards negative x as they fall, so the cloud is moved half that drift the
        // other way. At a slant of 0.38 it hangs at x = 2.85 and the streaks come down around
        // -2.85, which keeps the rain centred.
        rain.AddChild("Cloud", new Vector3(slant * CloudHeight / 2, CloudHeight, 2)).Add(new Particles(drops));
        return rain;
    }

    public static SceneObject Strike()
    {
        var flash = new SceneObject("Flash").With(
            new Line { IsLocal = true, From = new(3, 30, 6), Width = 0.7f, Jitter = 1.4f, Color = Color.White },
            new Line { IsLocal = true, From = new(-2, 30, 5), Width = 0.3f, Jitter = 2, Color = Bolt });
        flash.AddChild("Light", Vector3.Up * 4).Add(
            new Light(LightKind.Point) { Color = Bolt, Intensity = 5, Range = 20 });
        var sparks = new ParticleStyle
        {
            Shape = ParticleShape.Streak,
            Blend = Blend.Additive,
            Colors = [Color.White, Bolt, Bolt.WithAlpha(0)],
            Burst = 40,
            Life = (0.3f, 0.8f),
            Size = 0.14f,
            Speed = (8, 20),
            Spread = 80,
            Gravity = 22,
        };
        var wave = sparks with
        {
            Shape = ParticleShape.Ripple,
            Burst = 1,
            Life = 0.5f,
            Size = 14,
            Speed = 0,
            Growth = [0, 0.8f, 1],
        };
        var soot = new ParticleStyle
        {
            Shape = ParticleShape.Splat,
            Colors = [Palette.Ink.WithAlpha(0.8f), Palette.Ink.WithAlpha(0.7f), Palette.Ink.WithAlpha(0)],
            Burst = 1,
            Life = 8,
            Size = 5,
            OnGround = true,
        };
        // Hides the lines and their light after 0.45 seconds, while sparks and soot live on. The
        // tween sits on the root and not on the flash, so hiding the flash does not hide its own
        // timer.
        var lasts = new TweenAnimation(0.45f, (_, amount) => flash.Shown = amount < 1) { PlayOnEnable = true };
        return new SceneObject("God")
            .With(flash).With(new Particles(sparks), new Particles(wave), new Particles(soot), lasts).Hidden();
    }
}
