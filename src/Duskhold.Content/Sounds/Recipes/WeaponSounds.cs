/*
 * Describes how weapons sound and registers the results with SoundLibrary. Register walks the
 * Arsenal table, turns a weapon's weight into a handling pitch, and builds its draw and reload
 * from that pitch beside the shot given in the table; blasts, loops and the hand grenade come from
 * Extras. Gunshot, Twang, Rocket and Explosion make recipes, while Rack and the reload methods
 * only lay sounds on a track they are given. The public methods build the names that game code
 * looks up, so their patterns must match the paths made during registration.
 */
namespace Duskhold.Content;

/// <summary>Each weapon's shot, reload and draw, and the blasts and loops of those that have them.</summary>
public static class WeaponSounds
{
    /// <summary>
    /// Shared by registration and the public name methods, which keeps the two in step. The names
    /// leave out the SoundLibrary.Effects folder that the registered paths begin with.
    /// </summary>
    const string Start = "SFX_Weapon_";

    /// <summary>Weight, from 0 to 1, lowers and slows the sounds of handling.</summary>
    static readonly (string Name, float Weight, Action<Track, float> Reload, SoundRecipe Shot)[] Arsenal =
    [
        ("WUZI", 0.15f, Magazine, Gunshot(0.3f, 0.3f, crack: 3400, body: 210, punch: 0.06f)),
        ("M9", 0.05f, Magazine, Gunshot(0.5f, 0.4f, crack: 2800, body: 190, punch: 0.09f)),
        ("P226", 0.1f, Magazine, Gunshot(0.5f, 0.42f, crack: 2100, body: 165, punch: 0.11f)),
        ("MARK7", 0.3f, Magazine,
            Gunshot(0.9f, 0.55f, crack: 1700, body: 120, punch: 0.2f, t => t.Clang(0.01f, 0.2f, 1400, 0.2f))),
        ("M500", 0.35f, Shells, Gunshot(1.3f, 0.62f, crack: 1300, body: 100, punch: 0.28f, t => t.Click(0.4f, 0.2f))),
        ("AK47", 0.45f, Magazine,
            Gunshot(0.45f, 0.42f, crack: 1900, body: 135, punch: 0.11f, t => t.Clack(0.05f, 0.25f))),
        ("M134", 0.95f, Canister,
            Gunshot(0.25f, 0.34f, crack: 2400, body: 115, punch: 0.07f, t => t.Motor(0, 0.2f, 0.12f, 240))),
        ("DBS", 0.5f, Shells, Gunshot(1.2f, 0.66f, crack: 900, body: 80, punch: 0.36f)),
        ("UTS15", 0.55f, Shells,
            Gunshot(0.9f, 0.6f, crack: 1150, body: 95, punch: 0.26f, t => Rack(t, 0.3f, 0.4f, 850))),
        ("AWP", 0.65f, Magazine,
            Gunshot(1.8f, 0.66f, crack: 3800, body: 105, punch: 0.3f, t => Rack(t, 0.55f, 0.3f, 1200))),
        ("M82A1", 0.85f, Magazine,
            Gunshot(2, 0.74f, crack: 2600, body: 66, punch: 0.5f, t => t.Clang(0.45f, 0.12f, 1700))),
        ("Crossbow", 0.3f, Winch, Twang(150)),
        ("BoomCrossbow", 0.45f, Winch, Twang(105, t => t.Bleep(0.15f, 0.2f, "E6 E6", 0.12f))),
        ("GrenadeLauncher", 0.6f, Shells, new(0.6f, 0.55f, t =>
        {
            // A low thump, a narrow band of noise sliding upwards for the hollow tube, then the
            // mechanism at 0.3 seconds.
            t.Thud(0, 1, 150, 0.22f);
            t.Add(0, 0.8f, t.Noise(0.25f).Band((240, 420), 9).Decay(4));
            t.Clack(0.3f, 0.3f, 800);
        })),
        ("RPG", 0.8f, Canister, Rocket(1.2f, 0.62f, 900)),
        ("AutoRPG", 0.9f, Canister, Rocket(0.6f, 0.45f, 1500)),
        ("LaserGun", 0.4f, Cell, new(0.6f, 0.36f, t =>
        {
            // Both tones plunge, the saw from 2600 to 190 and the sine from 3900 to 300, which
            // gives the falling chirp of the beam.
            t.Add(0, 0.9f, t.Saw(0.28f, (2600, 480, 190)).Plus(t.Sine(0.28f, (3900, 300))).LowPass(6000, 2).Decay(4));
            t.Thud(0, 0.5f, 170, 0.1f);
            t.Reverb(0.5f, 0.3f);
        })),
        ("FlashBall", 0.6f, Cell, new(0.9f, 0.45f, t =>
        {
            t.Zap(0, 1, 0.6f, (420, 90));
            t.Add(0, 0.7f, t.Sine(0.5f, (90, 420, 140)).Decay(3));
            t.Reverb(0.7f, 0.3f);
        })),
        ("Flamethrower", 0.75f, Canister, new(0.4f, 0.25f, t => t.Whoosh(0, 1, 0.4f, (250, 700, 350), peak: 0.2f))),
        ("Chainsaw", 0.7f, Canister, new(0.34f, 0.3f, t => t.Motor(0, 1, 0.34f, (135, 165, 140), 4200))),
    ];

    /// <summary>The name of a weapon's shot among the sound effects.</summary>
    public static string Shot(string weapon) => $"{Start}{weapon}_Shoot_pfb";

    /// <summary>The blast of a weapon that has one: the launchers, the explosive bolt and the lightning ball.</summary>
    public static string Boom(string weapon) => $"{Start}{weapon}_Boom_pfb";

    /// <summary>The running sound of the flamethrower, the chainsaw or the spinning barrels.</summary>
    public static string Loop(string weapon) => $"{Start}{weapon}_Loop_pfb";

    /// <summary>
    /// Reload methods run when the recipe plays out on a track, not here; the lambdas capture the
    /// weight and pitch of their own pass through the loop.
    /// </summary>
    internal static void Register()
    {
        foreach (var (name, weight, reload, shot) in Arsenal)
        {
            // Heavier weapons get a lower pitch: the M9 at 0.05 gets 1456 and the M134 at 0.95
            // gets 664. Weight changes pitch and the thud of the draw, but not the lengths, which
            // are 0.6 seconds for a draw and 1.3 for a reload.
            float hertz = Maths.Lerp(1500, 620, weight);
            var draw = new SoundRecipe(0.6f, 0.34f, t =>
            {
                t.Rustle(0, 0.4f, 0.16f, 1400);
                t.Thud(0.08f, weight, 120);
                Rack(t, 0.12f, 1, hertz);
            });
            // The same draw is registered twice, under an interface path and among the effects.
            // Clips are cached by path, so each path gets a clip of its own.
            SoundLibrary.Add($"Audio/UI/UI_Weapon_{name}_Equip_pfb", draw);
            SoundLibrary.AddAll($"{SoundLibrary.Effects}{Start}{name}_", new()
            {
                ["Shoot"] = shot.Varied,
                ["Equip"] = draw,
                ["Reload"] = new(1.3f, 0.36f, t => reload(t, hertz)),
            });
        }

        // Keys in Extras hold both weapon and action, as in "RPG_Boom", so that prefix and key
        // give the same name as Boom or Loop.
        SoundLibrary.AddAll(SoundLibrary.Effects + Start, Extras());
    }

    /// <summary>
    /// Size stretches the length and the reverb along with the blast, but leaves the gain at 0.8: a
    /// size of 1.25 lasts 2.75 seconds, one of 0.65 lasts 1.43. The extra layer goes in before the
    /// reverb and squash. The world's bangalore and the zombies' blast are built from this too.
    /// </summary>
    internal static SoundRecipe Explosion(float size, Action<Track>? extra = null) => new(2.2f * size, 0.8f, t =>
    {
        t.Blast(0, 1, size);
        extra?.Invoke(t);
        t.Reverb(1.5f * size, 0.35f);
        t.Squash(2.4f);
    })
    { Range = SoundRecipe.FarOff, PitchVariation = 0.08f };

    /// <summary>
    /// Entries are set through the indexer, so a repeated key silently replaces the earlier recipe.
    /// </summary>
    static Dictionary<string, SoundRecipe> Extras() => new()
    {
        ["Grenade_Equip"] = new(0.5f, 0.34f, t =>
        {
            t.Rustle(0, 0.4f, 0.12f, 1400);
            t.Click(0.1f, 0.9f);
            t.Clang(0.13f, 0.5f, 3300, 0.3f);
        }),
        ["Grenade_Shoot"] = new(0.45f, 0.34f, t =>
        {
            t.Clang(0, 0.35f, 2500, 0.15f);
            t.Whoosh(0.02f, 1, 0.36f, (500, 1500, 600));
        }),
        ["Grenade_Cancel"] = new(0.3f, 0.28f, t =>
        {
            t.Click(0, 0.8f, 1700);
            t.Rustle(0.05f, 0.5f, 0.2f, 1200);
        }),
        ["Grenade_Boom"] = Explosion(1),
        ["GrenadeLauncher_Boom"] = Explosion(0.85f),
        ["RPG_Boom"] = Explosion(1.25f),
        ["AutoRPG_Boom"] = Explosion(0.65f) with { Gain = 0.55f },
        ["BoomCrossbow_Boom"] = Explosion(0.75f, t => t.Splat(0.02f, 0.5f)),
        ["FlashBall_Boom"] = new SoundRecipe(0.6f, 0.45f, t =>
        {
            t.Zap(0, 1, 0.4f, (900, 130));
            t.Thud(0, 0.6f, 130);
        }).Placed,
        ["Flamethrower_Loop"] = new SoundRecipe(2, 0.5f, t =>
        {
            t.Bed(1, 4, length => t.Noise(length).LowPass(520, 1.2f).Flutter(13, 0.35f).Drive(2));
            t.Bed(0.35f, 3, length => t.Crackle(length, 130).Plus(t.Noise(length), 0.12f).Band(3200, 0.6f));
        }).Looped,
        ["Chainsaw_Loop"] = new SoundRecipe(1, 0.32f, t =>
            t.Bed(1, 4, length => t.Saw(length, 148, 0.03f, jitter: 0.08f).LowPass(3800, 2).Drive(3))).Looped,
        ["M134_Loop"] = new SoundRecipe(1, 0.2f, t =>
            t.Bed(1, 2, length => t.Saw(length, 410, jitter: 0.03f).Band(1600, 1.5f).Flutter(36, 0.6f))).Looped,
    };

    /// <summary>A crack, a body that lasts <paramref name="punch"/> seconds, and a tail off the walls around.</summary>
    static SoundRecipe Gunshot(
        float seconds, float gain, float crack, float body, float punch, Action<Track>? extra = null) =>
        new(seconds, gain, t =>
        {
            // The crack grows only slightly with punch: 0.045 seconds for the M9 at 0.09, about
            // 0.11 for the M82A1 at 0.5.
            t.Add(0, 0.9f, t.Noise(0.03f + punch / 6).Band(crack, 0.6f).Drive(3).Decay(6, 0.0003f));
            // The filter closes as the noise fades. For the M9, with a crack of 2800 and a body of
            // 190, it goes from 4200 through 760 to 380.
            t.Add(0, 1, t.Noise(punch * 1.6f).LowPass((crack * 1.5f, body * 4, body * 2)).Drive(3.5f).Decay(5));
            // A falling sine puts weight under the noise: 418 to 95 for the M9.
            t.Add(0, 0.8f, t.Sine(punch * 1.3f, (body * 2.2f, body * 0.8f, body * 0.5f)).Drive(1.6f).Decay(4.5f));
            // The tail runs for the whole length of the recipe, starting at half the crack's pitch
            // and sinking to 260 whatever the weapon.
            t.Add(0.02f, 0.16f, t.Noise(seconds).Band((crack / 2, 260), 0.6f).Decay(5, 0.02f));
            // Extras such as a bolt or a motor go in before the reverb and squash, so keep them
            // ahead of those calls.
            extra?.Invoke(t);
            t.Reverb(seconds, 0.22f);
            t.Squash(2.6f);
        });

    /// <summary>
    /// The string is plucked just after the latch clacks, and the whoosh of the bolt follows; hertz
    /// tunes only the string.
    /// </summary>
    static SoundRecipe Twang(float hertz, Action<Track>? extra = null) => new(0.6f, 0.45f, t =>
    {
        t.Clack(0, 0.8f, 900);
        t.Add(0.01f, 1, t.Pluck(0.35f, hertz, 3500).Decay(3));
        t.Whoosh(0.02f, 0.45f, 0.25f, (3400, 1100), peak: 0.15f);
        extra?.Invoke(t);
    });

    /// <summary>
    /// One pitch sets both parts: 900 gives a thud at 90 and a roar that rises from 900 to 1800 and
    /// drops to 450.
    /// </summary>
    static SoundRecipe Rocket(float seconds, float gain, float hertz) => new(seconds, gain, t =>
    {
        t.Thud(0, 1, hertz / 10, 0.25f);
        t.Add(0, 0.9f,
            t.Noise(seconds).Band((hertz, hertz * 2, hertz / 2)).Flutter(55, 0.3f).Drive(2.5f).Decay(3.5f, 0.02f));
    });

    /// <summary>A slide, pump or bolt going back and forth.</summary>
    static void Rack(Track t, float at, float level, float hertz)
    {
        // The return stroke lands 0.2 seconds after the start, louder and higher than the first,
        // so a caller needs a little more than that left in its recipe.
        t.Scrape(at, level * 0.35f, 0.08f, (hertz * 1.5f, hertz * 2.5f));
        t.Clack(at + 0.07f, level * 0.7f, hertz * 0.8f);
        t.Clack(at + 0.2f, level, hertz);
    }

    /// <summary>
    /// Release, magazine sliding out, a rustle for the fresh one, the seating clack, then the
    /// slide. Rack ends the sequence at 0.96 seconds, inside the 1.3 given to reloads; the other
    /// reload methods keep within that too.
    /// </summary>
    static void Magazine(Track t, float hertz)
    {
        t.Click(0, 0.7f, hertz * 2);
        t.Scrape(0.04f, 0.4f, 0.16f, (hertz * 2, hertz));
        t.Rustle(0.25f, 0.25f, 0.2f, 1400);
        t.Clack(0.55f, 1, hertz * 0.7f);
        Rack(t, 0.76f, 0.9f, hertz);
    }

    static void Shells(Track t, float hertz)
    {
        t.Clack(0, 0.8f, hertz);
        t.Coins(0.14f, 0.25f, 2, 0.14f, 1500);
        // Three shells go in at scattered times between 0.35 and 0.85, before the action closes at
        // 0.98.
        t.Scatter(3, 0.35f, 0.85f, at => t.Clack(at, 0.55f, hertz * 0.55f));
        t.Clack(0.98f, 1, hertz * 1.1f);
    }

    static void Winch(Track t, float hertz)
    {
        // Nine clicks, 0.07 seconds apart, climb from 1.2 to 2 times the pitch as the string
        // tightens. For the Crossbow, at 1236, that is about 1483 to 2472.
        for (int tooth = 0; tooth < 9; tooth++)
            t.Click(tooth * 0.07f, 0.6f, hertz * (1.2f + 0.1f * tooth));
        t.Add(0, 0.25f, t.Saw(0.7f, (60, 130), jitter: 0.3f).Band(900, 4).Swell(0.8f));
        t.Clack(0.9f, 1, hertz);
    }

    static void Canister(Track t, float hertz)
    {
        t.Clack(0, 0.8f, hertz);
        t.Hiss(0.05f, 0.3f, 0.3f, 4500);
        t.Scrape(0.4f, 0.5f, 0.3f, (hertz, hertz * 2));
        // Half the handling pitch makes the canister sound larger than the fittings around it.
        t.Clang(0.7f, 0.7f, hertz / 2, 0.3f);
        t.Clack(0.95f, 1, hertz);
    }

    static void Cell(Track t, float hertz)
    {
        t.Clack(0, 0.7f, hertz);
        t.Clack(0.35f, 0.9f, hertz * 0.8f);
        // The charge climbs from a sixth of the pitch to 1.6 times it, about 191 to 1837 for the
        // LaserGun, and ends at 0.93, just before the ready bleep.
        t.Add(0.38f, 0.35f, t.Saw(0.55f, (hertz / 6, hertz * 1.6f)).LowPass(4000).Flutter((12, 50), 0.5f).Swell(0.85f));
        t.Bleep(0.95f, 0.3f, "E6 B6", 0.06f);
    }
}
