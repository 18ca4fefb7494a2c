using static Duskhold.Content.Instruments;

namespace Duskhold.Content;

/// <summary>The interface's small vocabulary of sounds, shared by the hub and the HUD.</summary>
static class Cues
{
    public static readonly SoundRecipe Select = new(0.16f, 0.3f, t =>
    {
        t.Click(0, 0.7f, 1900);
        t.Add(0, 0.6f, t.Pluck(0.14f, 740));
    });

    public static readonly SoundRecipe Refuse = new(0.36f, 0.32f, t =>
    {
        t.Thud(0, 0.7f, 140, 0.1f);
        t.Bleep(0, 0.6f, "Eb3 C3", 0.12f);
    });

    public static readonly SoundRecipe Gold = new(0.8f, 0.36f, t =>
    {
        t.Coins(0, 0.7f, 9, 0.45f);
        t.Chime(0, 0.5f, "B5 E6");
    });

    public static readonly SoundRecipe Gem = new(0.9f, 0.36f, t =>
    {
        t.Chime(0, 0.7f, "E6 B6 E7", 0.06f);
        t.Sparkle(0.1f, 0.3f, 0.35f);
        t.Reverb(0.8f, 0.4f);
    });

    public static readonly SoundRecipe Success = Fanfare(1.5f, "G4 C5 E5", "C4 G4 E5 G5");

    /// <summary>A panel sliding in or out, with a sound of its own on top.</summary>
    public static SoundRecipe Panel(bool opens, Action<Track> character) => new(0.7f, 0.3f, t =>
    {
        t.Whoosh(0, 0.5f, 0.26f, opens ? (400, 2200) : (2000, 350));
        character(t);
        t.Reverb(0.4f, 0.2f);
    });

    /// <summary>A run of brass notes up to a held chord.</summary>
    public static SoundRecipe Fanfare(float seconds, string run, string chord) => new(seconds, 0.45f, t =>
    {
        const float Beat = 0.11f;
        float peak = run.Split(' ').Length * Beat;
        t.Play(0, 0.5f, Brass, Beat, run);
        t.Chord(peak, 0.3f, Brass, seconds * 0.35f, chord);
        t.Drums(peak, 0.7f, Beat, "T");
        t.Hiss(peak, 0.16f, seconds / 2, 7000);
        t.Sparkle(peak, 0.12f, 0.4f);
        t.Reverb(1.2f, 0.35f);
    });

    /// <summary>Something getting better: its own sound, then a rising chime.</summary>
    public static SoundRecipe Improvement(Action<Track> character) => new(1.2f, 0.42f, t =>
    {
        character(t);
        t.Chime(0.22f, 0.5f, "D5 A5 D6 F#6", 0.07f);
        t.Reverb(0.8f, 0.3f);
    });

    /// <summary>A clock ticking some times a second.</summary>
    public static SoundRecipe Ticking(float seconds, float interval) => new(seconds, 0.3f, t =>
    {
        t.Every(2 * interval, at =>
        {
            t.Clack(at, 0.6f + 0.4f * at / seconds, 1300);
            t.Clack(at + interval, 0.5f + 0.4f * at / seconds, 900);
        });
        t.Reverb(0.5f, 0.2f);
    });
}
