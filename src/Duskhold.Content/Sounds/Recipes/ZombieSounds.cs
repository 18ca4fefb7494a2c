/*
 * Gives zombie families their voices and registers these and the attack sounds with SoundLibrary.
 * The Families table describes a throat and a manner of growling; Cry turns one row into a recipe,
 * and growls, hurts and wind-ups differ only in the length, loudness, intonation and peak they ask
 * of it. Attack sounds come from the Attacks table and belong to no family. The public constants
 * and name methods leave out the effects folder, which Register puts in front.
 */
namespace Duskhold.Content;

/// <summary>The voices of the zombies and the sounds of their attacks, named as among the sound effects.</summary>
public static class ZombieSounds
{
    /// <summary>
    /// These constants are both the keys of Attacks and the names handed to callers, and already
    /// end in "_pfb".
    /// </summary>
    public const string Swipe = "SFX_Enemy_Swipe_pfb";
    public const string Bite = "SFX_Enemy_Bite_pfb";
    public const string Slam = "SFX_Enemy_Slam_pfb";
    public const string Clang = "SFX_Enemy_Clang_pfb";
    public const string Spit = "SFX_Enemy_Spit_pfb";
    public const string Splash = "SFX_Enemy_Splash_pfb";
    public const string Shock = "SFX_Enemy_Shock_pfb";
    public const string Cast = "SFX_Enemy_Cast_pfb";
    public const string Burst = "SFX_Enemy_Burst_pfb";
    public const string Blast = "SFX_Enemy_Blast_pfb";
    public const string Dig = "SFX_Enemy_Dig_pfb";

    /// <summary>
    /// Used both to register the takes and to list their names, so the two counts cannot drift
    /// apart.
    /// </summary>
    const int Takes = 3;

    /// <summary>Each family's throat, how long it growls, and how many times a second the growl breaks.</summary>
    static readonly Dictionary<ZombieVoice, (Throat Throat, float Seconds, float Stutter, Vowel Vowel)> Families = new()
    {
        [ZombieVoice.Man] = (new(88, 1.08f, Rasp: 0.6f, Breath: 0.3f), 1.3f, 0, Vowel.Uh),
        [ZombieVoice.Woman] = (new(205, 0.88f, Rasp: 0.5f, Breath: 0.4f, Quaver: 0.03f), 1.2f, 0, Vowel.Ah),
        [ZombieVoice.Runner] = (new(165, 0.95f, Rasp: 0.9f, Breath: 0.7f), 0.7f, 0, Vowel.Eh),
        [ZombieVoice.Wet] = (new(72, 1.2f, Rasp: 0.7f), 1.3f, 17, Vowel.Oh),
        [ZombieVoice.Masked] = (new(98, 1.25f, Rasp: 0.45f, Breath: 1, Buzz: 120), 1.2f, 0, Vowel.Oo),
        [ZombieVoice.Wraith] = (new(310, 0.9f, Rasp: 0.1f, Breath: 2.2f, Quaver: 0.05f), 1.6f, 0, Vowel.Ee),
        [ZombieVoice.Cackler] = (new(240, 0.88f, Rasp: 0.4f, Breath: 0.4f), 1, 6.5f, Vowel.Eh),
        [ZombieVoice.Brute] = (new(58, 1.4f, Rasp: 0.85f, Breath: 0.4f), 1.4f, 0, Vowel.Ah),
        [ZombieVoice.Dog] = (new(230, 1.05f, Rasp: 0.8f, Breath: 0.5f), 0.55f, 3.7f, Vowel.Ah),
        [ZombieVoice.Boar] = (new(105, 0.8f, Rasp: 1, Breath: 0.6f), 0.8f, 5, Vowel.Er),
        [ZombieVoice.Bull] = (new(92, 1.55f, Rasp: 0.3f), 1.5f, 0, Vowel.Oo),
        [ZombieVoice.Lizard] = (new(70, 0.45f, Rasp: 0.9f, Breath: 3), 0.9f, 26, Vowel.Ee),
        [ZombieVoice.Boss] = (new(44, 1.75f, Rasp: 1, Breath: 0.5f), 2.1f, 0, Vowel.Ah),
    };

    /// <summary>
    /// Gives names such as "SFX_Enemy_Dog_Vox01_pfb", one for each take, in order.
    /// </summary>
    public static string[] Growls(ZombieVoice voice) => Names(voice, "Vox");

    public static string[] Hurts(ZombieVoice voice) => Names(voice, "Hurt");

    /// <summary>The cry that warns of an attack.</summary>
    public static string WindUp(ZombieVoice voice) => $"SFX_Enemy_{voice}_Ready_pfb";

    internal static void Register()
    {
        // Only families with a row in the table are registered. The name methods accept any
        // ZombieVoice, so a new member needs a row here before its names lead to a sound.
        foreach (var voice in Families.Keys)
        {
            SoundLibrary.AddTakes($"{SoundLibrary.Effects}SFX_Enemy_{voice}_Vox", Takes, pitch => Growl(voice, pitch));
            // A short cry that starts high and falls, at its loudest almost at once: 0.32 of a
            // man's 1.3 seconds is about 0.42.
            SoundLibrary.AddTakes($"{SoundLibrary.Effects}SFX_Enemy_{voice}_Hurt", Takes, pitch =>
                Cry(voice, 0.32f, 0.18f, new Glide(1.9f, 1.5f, 0.9f) * pitch, peak: 0.1f));
            // The warning rises throughout and peaks late, which sets it apart from the falling
            // hurt. It has a single take, so no pitch factor.
            SoundLibrary.Add(
                SoundLibrary.Effects + WindUp(voice), Cry(voice, 0.55f, 0.28f, (1.1f, 1.6f, 1.75f), peak: 0.6f));
        }

        // Placed is applied here for the whole table, so the entries need not ask for it. Add is
        // used rather than AddAll because the names already carry their ending.
        foreach (var (name, recipe) in Attacks())
            SoundLibrary.Add(SoundLibrary.Effects + name, recipe.Placed);
    }

    /// <summary>
    /// Pitch also serves as the share of the length, so higher takes last longer: a man's growl
    /// runs about 1.18, 1.31 and 1.44 seconds for factors of 0.91, 1.01 and 1.11.
    /// </summary>
    internal static SoundRecipe Growl(ZombieVoice voice, float pitch) =>
        Cry(voice, pitch, 0.22f, new Glide(0.9f, 1.22f, 0.72f) * pitch, peak: 0.3f);

    /// <summary>A family's voice, for a share of the length of its growl.</summary>
    static SoundRecipe Cry(ZombieVoice voice, float share, float gain, Glide intonation, float peak)
    {
        // A voice without a row throws here, while the recipe is being built.
        var (throat, seconds, stutter, vowel) = Families[voice];
        float length = seconds * share;
        // The extra 0.3 seconds leave room for the reverb after the voice stops. Large throats are
        // louder, so a boss of size 1.75 growls at 0.385 instead of 0.22, while those below 1 are
        // not made quieter.
        return new SoundRecipe(length + 0.3f, gain * MathF.Max(1, throat.Size), t =>
        {
            // The cry opens on the family's own vowel and drifts to one of three picked at random.
            var cry = t.Voice(length, throat, intonation, vowel, t.Dice.Pick([Vowel.Er, Vowel.Oh, Vowel.Uh]));
            // A stutter of 0 means an unbroken growl, so the depth is 0 as well; otherwise the
            // voice is cut almost to silence that many times a second.
            t.Add(0, 1, cry.Flutter(stutter, stutter > 0 ? 0.95f : 0).Swell(peak).Drive(1.5f));
            if (voice == ZombieVoice.Wet)
                t.Bubbles(0, 0.35f, length, 260);
            t.Reverb(0.5f * throat.Size, 0.2f);
        }).Placed;
    }

    /// <summary>
    /// The pattern has to match what AddTakes builds, including the two digits counted from 01. The
    /// family's part is the enum member's own name, so renaming a member changes its paths.
    /// </summary>
    static string[] Names(ZombieVoice voice, string kind) =>
        [.. Enumerable.Range(1, Takes).Select(take => $"SFX_Enemy_{voice}_{kind}{take:00}_pfb")];

    static Dictionary<string, SoundRecipe> Attacks() => new()
    {
        [Swipe] = new(0.3f, 0.3f, t => t.Whoosh(0, 1, 0.26f, (450, 1900, 700))),
        [Bite] = new(0.35f, 0.36f, t =>
        {
            t.Clack(0, 1, 800);
            t.Splat(0.02f, 0.6f, 1300);
        }),
        [Slam] = new(1.2f, 0.7f, t =>
        {
            t.Thud(0, 1, 58, 0.6f);
            t.Add(0, 0.7f, t.Noise(0.6f).LowPass((1400, 130)).Drive(2).Decay());
            // Debris crackles on after the impact, starting 0.08 seconds late.
            t.Add(0.08f, 0.3f, t.Crackle(0.8f, 90).Band(1500).Decay(3, 0.04f));
        }),
        [Clang] = new(0.7f, 0.4f, t =>
        {
            t.Whoosh(0, 0.5f, 0.12f, (600, 1800));
            // The clang lands just before the 0.12 second swing has ended, so the two join into
            // one blow.
            t.Clang(0.08f, 1, 470, 0.55f);
        }),
        [Spit] = new(0.45f, 0.36f, t =>
        {
            t.Splat(0, 0.7f, 600);
            t.Whoosh(0.05f, 0.8f, 0.35f, (900, 2600), peak: 0.2f);
        }),
        [Splash] = new(0.9f, 0.45f, t =>
        {
            t.Splat(0, 1, 1100, 0.35f);
            t.Bubbles(0.1f, 0.3f, 0.5f, 600);
            t.Hiss(0.05f, 0.3f, 0.8f, 5200);
        }),
        [Shock] = new(0.55f, 0.28f, t => t.Zap(0, 1, 0.5f, (260, 110))),
        [Cast] = new(1.3f, 0.4f, t =>
        {
            t.Whoosh(0, 0.7f, 0.9f, (250, 2600), peak: 0.8f);
            // The two tones stay about 1.41 times apart as they rise, a tritone, which keeps the
            // spell uneasy.
            t.Add(0, 0.5f, t.Sine(0.95f, (220, 620), 0.04f).Plus(t.Sine(0.95f, (311, 880), 0.03f)).Swell(0.8f));
            t.Reverb(1, 0.5f);
        }),
        [Burst] = new(1.3f, 0.65f, t =>
        {
            t.Blast(0, 0.7f, 0.5f);
            t.Splat(0, 1, 700, 0.45f);
            // Five small splats fall between 0.25 and 0.9 seconds, after the main burst.
            t.Scatter(5, 0.25f, 0.9f, at => t.Splat(at, 0.2f, 1500, 0.08f));
        }),
        [Blast] = WeaponSounds.Explosion(0.8f),
        [Dig] = new(1, 0.42f, t =>
        {
            // A dull, fluttering rumble carries the digging, with a brighter crackle of loose
            // earth over it.
            t.Add(0, 1, t.Noise(0.8f).LowPass(190).Flutter(14, 0.6f).Swell(0.3f));
            t.Add(0, 0.6f, t.Crackle(0.95f, 260).Band((700, 1800)).Swell(0.35f));
        }),
    };
}
