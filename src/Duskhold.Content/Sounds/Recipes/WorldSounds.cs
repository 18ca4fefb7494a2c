/*
 * Builds the sounds of supplies, towers, fires, doors and weather and registers them with
 * SoundLibrary. Supplies, Towers and Surroundings return tables whose keys become paths through
 * AddAll, while sounds that need several variants go through AddTakes, which calls a recipe
 * builder with a different pitch for each take. Effects and surroundings live in separate folders
 * with their own prefixes. Fire and Thunder hold what their variants share.
 */
namespace Duskhold.Content;

/// <summary>Crates, barrels, towers, doors, fires and the weather.</summary>
static class WorldSounds
{
    /// <summary>
    /// Shared by the fires and the tower loops, so a change here reaches them all.
    /// </summary>
    static readonly AudioRange Close = new(20, 38);

    /// <summary>
    /// AddAll and AddTakes append "_pfb" themselves, so table keys and prefixes leave it out. The
    /// tower's break goes through Add with its whole name written out, because its trailing blank
    /// could not be made the other way; trimming it would change the path.
    /// </summary>
    public static void Register()
    {
        const string Start = SoundLibrary.Effects + "SFX_";
        SoundLibrary.AddAll(Start, Supplies());
        SoundLibrary.AddAll(Start, Towers());
        SoundLibrary.AddAll(SoundLibrary.Surroundings + "EAX_", Surroundings());
        SoundLibrary.AddTakes(SoundLibrary.Surroundings + "EAX_Weather_Thunder", 3, Thunder);
        // Three takes get pitch factors of 0.91, 1.01 and 1.11, so the zap starts at 637, 707 or
        // 777.
        SoundLibrary.AddTakes(Start + "Tower_Attack_", 3, pitch => new SoundRecipe(0.8f, 0.42f, t =>
        {
            t.Zap(0, 1, 0.45f, (700 * pitch, 95));
            t.Thud(0, 0.7f, 110 * pitch);
            t.Reverb(0.7f, 0.3f);
        }).Placed);
        SoundLibrary.AddTakes(Start + "Tower_Hit_", 3, pitch => new SoundRecipe(0.4f, 0.28f, t =>
        {
            // Only the splat follows the take's pitch; the crackle keeps its own filter.
            t.Splat(0, 0.7f, 1200 * pitch);
            t.Add(0, 0.7f, t.Crackle(0.38f, 500).HighPass(2600).Decay(3));
        }).Placed);

        // The defense square asks for this one with a blank after its name.
        SoundLibrary.Add(Start + "Tower_Break_pfb ", new(1.9f, 0.6f, t =>
        {
            t.Blast(0, 0.7f, 0.5f);
            t.Clang(0.02f, 0.6f, 240, 0.9f);
            t.Motor(0.1f, 0.5f, 1.5f, (320, 70, 22));
        }));
    }

    static Dictionary<string, SoundRecipe> Supplies() => new()
    {
        ["Battle_Supply_Renewal"] = new(4.5f, 0.45f, t =>
        {
            t.Bleep(0, 0.3f, "E5 A5 E6", 0.1f);
            // Two engines 3 percent apart beat against each other: 96 against 98.88 gives nearly
            // three beats a second, slowing to two as the pitch falls to 66.
            foreach (float engine in (float[])[1, 1.03f])
                t.Add(
                    0.1f,
                    0.6f,
                    t.Saw(4.3f, (96 * engine, 86 * engine, 66 * engine), jitter: 0.04f)
                        .LowPass((300, 1300, 240))
                        .Swell());
            t.Whoosh(0.4f, 0.4f, 3.6f, (400, 1000, 300));
        }),
        ["Battle_Supply_Hint"] = new SoundRecipe(1.2f, 0.3f, t =>
        {
            t.Bleep(0, 0.5f, "B5 B5", 0.12f);
            t.Chime(0, 0.5f, "B6");
            t.Reverb(1, 0.5f);
        }).HeardWithin(SoundRecipe.FarOff),
        ["Battle_Supply_Unlocking_lp"] = new SoundRecipe(1.2f, 0.34f, t =>
        {
            // Both intervals divide the 1.2 second loop evenly, into twelve clicks and two ratchet
            // pulls, so the rhythm carries on across the seam. Keep that when changing either
            // interval or the length.
            t.Every(0.1f, at => t.Click(at, t.Dice.Range(0.4f, 0.8f), t.Dice.Range(1500f, 2300f)));
            t.Every(0.6f, at => t.Add(at, 0.5f, t.Saw(0.35f, (70, 115), jitter: 0.35f).Band(800, 4).Swell()));
        }).Placed.Looped,
        ["Battle_Supply_Unpack"] = new SoundRecipe(1.4f, 0.55f, t =>
        {
            t.Clack(0, 1, 600);
            t.Hiss(0.05f, 0.4f, 0.4f, 3800);
            // The thuds of the falling contents are spread at random between 0.2 and 0.55 seconds,
            // each with its own pitch.
            t.Scatter(4, 0.2f, 0.55f, at => t.Thud(at, 0.7f, t.Dice.Range(120f, 220f)));
            t.Chime(0.3f, 0.35f, "G5 B5 D6 G6");
            t.Reverb(0.7f, 0.25f);
        }).Placed,
        ["Battle_Bangalore"] = WeaponSounds.Explosion(1.15f, t => t.Clang(0.01f, 0.45f, 210, 0.9f)),
        ["Battle_Hint_1000"] = new(1, 0.34f, t =>
        {
            t.Click(0, 0.4f);
            t.Chime(0, 0.7f, "A5 E6", 0.11f, 0.7f);
            t.Reverb(0.7f, 0.3f);
        }),
        ["GetAmmo"] = new SoundRecipe(1.2f, 0.34f, t =>
        {
            // Six clacks fill 1.2 seconds exactly, which keeps the loop regular.
            t.Every(0.2f, at => t.Clack(at, 0.8f, t.Dice.Range(900f, 1300f)));
            t.Coins(0, 0.3f, 8, 1.2f, 1900);
        }).Placed.Looped,
    };

    static Dictionary<string, SoundRecipe> Towers() => new()
    {
        ["EnemyComming_01"] = new(3.6f, 0.5f, t =>
        {
            // The second siren stays 1.2 times above the first at all three points, a minor third
            // that holds through the whole rise and fall.
            t.Add(0, 0.6f, t.Saw(3, (210, 520, 300)).Plus(t.Saw(3, (252, 624, 360))).LowPass(1500).Swell(0.4f));
            t.Drums(0, 1, 0.3f, "K.KT");
            t.Reverb(2, 0.5f);
        }),
        ["Tower_Working_Loop"] = new SoundRecipe(2, 0.12f, t =>
        {
            t.Bed(1, 2, length => t.Saw(length, 60).LowPass(420, 2).Flutter(3, 0.3f));
            t.Bed(0.2f, 2, length => t.Crackle(length, 25).HighPass(3500));
        }).Looped.HeardWithin(Close),
        ["Tower_Break_Loop"] = new SoundRecipe(2.4f, 0.2f, t =>
        {
            t.Scatter(4, 0, 2.4f, at => t.Zap(at, t.Dice.Range(0.4f, 1f), 0.16f, 120));
            t.Bed(0.2f, 2, length => t.Noise(length).Band(4200));
        }).Looped.HeardWithin(Close),
        ["RepicTower_01"] = new SoundRecipe(1.6f, 0.34f, t =>
        {
            t.Clang(0, 1, 760, 0.3f);
            t.Clang(0.35f, 0.9f, 810, 0.3f);
            // The clicks end by 1.4, leaving a short gap before the hammering starts over at 1.6.
            t.Scatter(9, 0.8f, 1.4f, at => t.Click(at, 0.5f, 2700));
        }).Placed.Looped,
    };

    static Dictionary<string, SoundRecipe> Surroundings() => new()
    {
        ["Fire_Small"] = Fire(0.14f, roar: 0.25f),
        ["Fire_Middle"] = Fire(0.2f, roar: 0.55f),
        ["Fire_Large"] = Fire(0.28f, roar: 1),
        ["Weather_Rain"] = new SoundRecipe(8, 0.34f, t =>
        {
            // Three layers make the rain: a bright hiss, a low rumble and the patter of single
            // drops.
            t.Bed(0.7f, 8, length => t.Noise(length).Band(3600, 0.35f).LowPass(7500), unevenness: 0.2f);
            t.Bed(0.4f, 4, length => t.Noise(length).LowPass(380));
            t.Bed(0.6f, 8, length => t.Crackle(length, 160).Band(2400));
        }).Looped.InStereo.Through(SoundMixers.Street),
        ["Build_Door"] = new(1.8f, 0.6f, t =>
        {
            t.Clack(0, 0.8f, 450);
            t.Add(0.05f, 0.7f, t.Noise(0.55f).Band((420, 800), 3).Flutter((18, 32)).Hold(0.05f, 0.05f));
            // The clang and the thud strike together as the rattle of the sliding door, begun at
            // 0.05, reaches its end.
            t.Clang(0.55f, 1, 130, 1.1f);
            t.Thud(0.55f, 0.9f, 70, 0.4f);
            t.Reverb(1.2f, 0.35f);
        }),
    };

    /// <summary>
    /// Roar sets the level of the low rumble and how dense the crackle is: 0.25 gives 21.5, 0.55
    /// gives 30.5 and 1 gives 44. Gain is the loudness of the whole.
    /// </summary>
    static SoundRecipe Fire(float gain, float roar) => new SoundRecipe(5, gain, t =>
    {
        t.Bed(roar, 5, length => t.Noise(length).LowPass(300).Flutter(t.Dice.Range(5f, 9f), 0.4f), unevenness: 0.3f);
        t.Bed(0.8f, 5, length => t.Crackle(length, 14 + 30 * roar).Band(2600, 0.5f));
    }).Looped.HeardWithin(Close).Through(SoundMixers.Street);

    static SoundRecipe Thunder(float pitch) => new(5.5f, 0.7f, t =>
    {
        // The first crack is louder in the higher takes: 0.51, 0.61 and 0.71 for the three pitch
        // factors. A factor of 0.4 or less would leave no crack.
        t.Add(0, pitch - 0.4f, t.Crackle(0.9f, 700).LowPass((6000, 700)).Drive(4).Decay(4, 0.01f));
        // Later rolls are fainter: a roll at 0.05 has a level of about 0.99, one at 2.4 about
        // 0.31. The last can end at 5 seconds, within the recipe's 5.5, and a start past 3.5 would
        // turn the level negative.
        t.Scatter(6, 0.05f, 2.4f, at =>
            t.Add(
                at,
                1 - at / 3.5f,
                t.Noise(2.6f).LowPass((420 * pitch, 75), 1.1f).Decay(3.5f, 0.12f),
                t.Dice.Spread(0.7f)));
        t.Reverb(2.5f, 0.4f);
    })
    { Stereo = true };
}
