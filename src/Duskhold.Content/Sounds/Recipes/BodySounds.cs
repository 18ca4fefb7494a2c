/*
 * Registers footsteps, impacts and ailments under one common name prefix. AddSteps and AddImpacts
 * take a short drawing routine and have AddTakes build several takes of it, each with a pitch that
 * the routine multiplies into its frequencies. The ailments are single recipes, each composed at
 * fixed frequencies, and their dictionary keys complete the sound names.
 */
using static Duskhold.Content.Instruments;

namespace Duskhold.Content;

/// <summary>Footsteps, blows, and what ails a survivor.</summary>
static class BodySounds
{
    const string Start = SoundLibrary.Effects + "SFX_";

    public static void Register()
    {
        AddSteps("Move_Walk", 0.1f, (t, pitch) => Footfall(t, 105 * pitch, grit: 0.45f));
        AddSteps("Move_Run", 0.15f, (t, pitch) => Footfall(t, 135 * pitch, grit: 0.8f));
        AddSteps("Gorilla_Run", 0.26f, (t, pitch) => Footfall(t, 62 * pitch, grit: 0.25f));
        AddSteps("Move_Fly", 0.12f, (t, pitch) => t.Whoosh(0, 1, 0.28f, (500 * pitch, 1200 * pitch, 600 * pitch)));
        AddSteps("Machine_Run", 0.15f, (t, pitch) =>
        {
            // Left out of the pitch change, so the weight of the step stays at 90 hertz while the
            // metal and the motor vary from take to take.
            t.Thud(0, 1, 90);
            t.Clang(0, 0.5f, 410 * pitch, 0.14f);
            t.Motor(0.06f, 0.25f, 0.16f, (300 * pitch, 520 * pitch), 3000);
        });

        AddImpacts("Flesh", 0.3f, (t, pitch) => t.Splat(0, 1, 950 * pitch));
        AddImpacts("Role", 0.55f, (t, pitch) =>
        {
            t.Thud(0, 1, 85 * pitch, 0.25f);
            t.Add(0, 0.8f, t.Noise(0.12f).Band((1700 * pitch, 500)).Drive(3).Decay());
        });
        AddImpacts("Wall", 0.2f, (t, pitch) =>
        {
            t.Add(0, 1, t.Noise(0.06f).Band(1300 * pitch).Decay());
            t.Add(0.02f, 0.4f, t.Crackle(0.25f, 200).Band(3000).Decay(3));
        });
        AddImpacts("Metal", 0.2f, (t, pitch) =>
        {
            t.Clang(0, 1, 1150 * pitch, 0.25f);
            t.Add(0.02f, 0.2f, t.Sine(0.3f, (4200 * pitch, 1900)).Flutter(70, 0.5f).Decay(3, 0.02f));
        });
        SoundLibrary.AddAll(Start + "Battle_", Ailments());
    }

    static Dictionary<string, SoundRecipe> Ailments() => new()
    {
        ["Revive"] = new(2.6f, 0.55f, t =>
        {
            t.Whoosh(0, 0.6f, 0.8f, (200, 4000), peak: 0.9f);
            // Timed to the whoosh, which peaks at 90% of its 0.8 seconds, that is at 0.72. The
            // chime below starts at the same moment, so the three must be moved together.
            t.Thud(0.72f, 1, 65, 0.5f);
            t.Chord(0.5f, 0.25f, Strings, 0.9f, "D4 A4 D5 F#5");
            t.Chime(0.72f, 0.4f, "D5 F#5 A5 D6 F#6 A6", 0.07f, 0.9f);
            t.Reverb(1.6f, 0.4f);
        }),
        ["BuffBlind"] = new(1.8f, 0.35f, t =>
        {
            t.Splat(0, 0.8f, 500, 0.3f);
            // Two tones 6 hertz apart beat against each other, which makes the ringing throb six
            // times a second.
            t.Add(0, 0.25f, t.Sine(1.7f, 3100).Plus(t.Sine(1.7f, 3106)).Decay(3, 0.1f));
            t.Whoosh(0, 0.6f, 1.1f, (1800, 140), peak: 0.1f);
        }),
        ["BuffPoison"] = new(1.1f, 0.38f, t =>
        {
            t.Bubbles(0, 0.8f, 0.9f, 330);
            t.Hiss(0, 0.35f, 1, (5000, 2500));
        }),
        ["BuffSlow"] = new(1.1f, 0.4f, t =>
        {
            t.Add(0, 0.8f, t.Saw(1, (240, 48)).LowPass((1800, 180), 3).Flutter((16, 4), 0.7f).Decay(1.5f, 0.02f));
            t.Splat(0, 0.5f, 400, 0.3f);
        }),
        ["BuffMoney"] = new(0.9f, 0.4f, t =>
        {
            t.Whoosh(0, 0.7f, 0.18f, (900, 3000));
            t.Coins(0.1f, 0.6f, 7, 0.4f);
            t.Chime(0.1f, 0.4f, "E6 C6 G#5", 0.1f, 0.35f);
        }),
        ["BuffDizzy"] = new(1.5f, 0.35f, t =>
        {
            t.Clang(0, 0.7f, 390, 0.5f);
            t.Add(0, 0.4f, t.Sine(1.4f, (900, 520), vibrato: 0.16f).Decay(2, 0.05f));
            t.Scatter(4, 0.2f, 1.2f, at => t.Add(at, 0.25f, t.Sine(0.09f, (2600, 3900, 3000)).Swell()));
        }),
        ["Hunger_Mild"] = Rumble(0.9f, 0.32f),
        ["Hunger_Severe"] = Rumble(1.5f, 0.48f),
        ["Crises"] = new SoundRecipe(1.6f, 0.5f, t => t.Every(0.8f, at =>
        {
            // A pair of thuds each 0.8 seconds, at 0, 0.24, 0.8 and 1.04 in a loop of 1.6. The
            // loop has to stay a whole number of pairs long, or the pulse stumbles where it starts
            // over.
            t.Thud(at, 1, 62, 0.22f);
            t.Thud(at + 0.24f, 0.7f, 74, 0.18f);
        })).Looped,
    };

    static void AddSteps(string name, float gain, Action<Track, float> step) =>
        SoundLibrary.AddTakes(Start + name, 5, pitch => new SoundRecipe(0.28f, gain, t => step(t, pitch)).Varied);

    /// <summary>
    /// The name gains Impact_ here, so "Flesh" is registered as SFX_Impact_Flesh, while AddSteps
    /// uses its name as it is.
    /// </summary>
    static void AddImpacts(string name, float gain, Action<Track, float> impact) => SoundLibrary.AddTakes(
        $"{Start}Impact_{name}", 3, pitch => new SoundRecipe(0.32f, gain, t => impact(t, pitch)).Varied);

    /// <summary>Heel, then toe.</summary>
    static void Footfall(Track t, float hertz, float grit)
    {
        t.Thud(0, 1, hertz, 0.1f);
        // The toe lands 0.03 seconds after the heel, and its band sits at sixteen times the heel's
        // pitch. A walk at 105 hertz gets grit around 1680 and the gorilla's 62 gets 992, so a
        // heavier foot also sounds duller.
        t.Add(0.03f, grit, t.Crackle(0.12f, 1600).Band(hertz * 16, 0.7f).Decay(4, 0.01f));
    }

    static SoundRecipe Rumble(float seconds, float gain) => new(seconds, gain, t =>
    {
        t.Add(0, 1,
            t.Saw(seconds, (52, 96, 38), jitter: 0.4f).Band((220, 520, 180), 4).Flutter((9, 17), 0.6f).Swell(0.4f));
        // Placed by share of the length, from 40% to 80%, so it stays in the middle of a rumble of
        // any duration: 0.36 to 0.72 seconds in the mild one.
        t.Bubbles(seconds * 0.4f, 0.3f, seconds * 0.4f, 190);
    });
}
