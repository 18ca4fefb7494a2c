/*
 * Composes three looping pieces and registers them with SoundLibrary under its music path.
 * Register wraps each composing method in a recipe through Song, which works out the length from
 * the bar count and the beat. When a composing method runs, it lays the accompaniment bar by bar
 * through Bars, then adds the melody as one long line from time zero, then the reverb. The bar
 * count, the progression and the melody have to agree, or the parts no longer fill the loop
 * together.
 */
using static Duskhold.Content.Instruments;

namespace Duskhold.Content;

/// <summary>The three pieces of music. Each is written in eighth notes, eight to the bar.</summary>
static class Songs
{
    /// <summary>
    /// Seconds per eighth note: 0.36 gives a bar of 2.88 seconds. Song and the composing method
    /// must use the same constant, since one sets the loop's length and the other places the notes
    /// in it.
    /// </summary>
    const float HubBeat = 0.36f;
    const float TutorialBeat = 0.29f;
    const float JingleBeat = 0.2f;

    /// <summary>
    /// Five notes from low to high: the root, its octave, then three upper notes. The composing
    /// methods pick them by index, so an added chord needs all five in that order.
    /// </summary>
    static readonly Dictionary<string, string[]> Chords = new()
    {
        ["Dm"] = ["D2", "D3", "A3", "D4", "F4"],
        ["Bb"] = ["Bb1", "Bb2", "F3", "Bb3", "D4"],
        ["F"] = ["F2", "F3", "A3", "C4", "F4"],
        ["C"] = ["C2", "C3", "G3", "C4", "E4"],
        ["Gm"] = ["G1", "G2", "D3", "Bb3", "D4"],
        ["A"] = ["A1", "A2", "E3", "A3", "C#4"],
    };

    public static void Register()
    {
        SoundLibrary.Add(SoundLibrary.Music + "MainCityMusic", Song(16, HubBeat, 0.4f, Campfire));
        SoundLibrary.Add(SoundLibrary.Music + "Mus_1000_pfb", Song(8, TutorialBeat, 0.26f, FirstSteps));
        // Only the three named properties change; the looping set by Song stays.
        SoundLibrary.Add(
            SoundLibrary.Music + "Mus_VendingMachine_pfb",
            Song(8, JingleBeat, 0.3f, Jingle) with
            {
                Stereo = false,
                Range = new(21, 44),
                Group = SoundMixers.Machine,
            });
    }

    /// <summary>
    /// Sixteen bars at 0.36 make 16 * 8 * 0.36 = 46.08 seconds.
    /// </summary>
    static SoundRecipe Song(int bars, float beat, float gain, Action<Track> compose) =>
        new(bars * 8 * beat, gain, compose) { Loops = true, Stereo = true };

    /// <summary>The hub: a guitar by the fire, and someone whistling along.</summary>
    static void Campfire(Track t)
    {
        // The double space only marks the halves; Bars drops the empty entry it leaves, so this
        // counts sixteen chords.
        Bars("Dm Bb F C Dm Bb Gm A  Bb F C Dm Gm Dm A A", HubBeat, (bar, at, c) =>
        {
            t.Play(at, 0.3f, Guitar, HubBeat, $"{c[1]} {c[2]} {c[3]} {c[4]} {c[2]} {c[3]} {c[4]} {c[3]}", pan: -0.35f);
            t.Play(at, 0.3f, Bass, HubBeat, $"{c[0]} - - {c[0]} {c[0]} - - .");
            t.Chord(at, bar < 8 ? 0.035f : 0.06f, Strings, 8 * HubBeat, $"{c[2]} {c[3]} {c[4]}");
            // Bars 0 to 3 stay sparse, 4 to 14 carry the full beat, and bar 15 has a fill leading
            // back to the start.
            t.Drums(at, 0.3f, HubBeat, bar < 4 ? "K...h..h" : bar == 15 ? "K.hKSTTT" : "KhhKShhh");
        });
        t.Play(
            0,
            0.17f,
            Whistle,
            HubBeat,
            ". . . . . . A4 C5 | D5 - - - F5 - D5 - | C5 - - A4 - - . . | G4 - A4 C5 - - . . |"
            + "D5 - - - A5 - G5 F5 | F5 - - D5 - - . . | D5 - Bb4 D5 G5 - F5 - | E5 - - - - - . . |"
            + "F5 - - G5 F5 - D5 - | C5 - - F5 A5 - - - | G5 - - A5 G5 - E5 C5 | D5 - - - - - . . |"
            + "Bb4 - D5 - G5 - - F5 | F5 - E5 D5 A4 - - - | C#5 - - D5 E5 - - - | A4 - - - . . . .",
            pan: 0.25f);
        t.Reverb(2, 0.4f);
    }

    /// <summary>The tutorial: a wary pulse that leaves room for the hints.</summary>
    static void FirstSteps(Track t)
    {
        Bars("Dm Dm Bb Bb Gm Gm A A", TutorialBeat, (bar, at, c) =>
        {
            t.Play(at, 0.35f, Bass, TutorialBeat, $"{c[0]} {c[0]} . {c[0]} {c[0]} . {c[1]} {c[0]}");
            t.Chord(at, 0.06f, Strings, 8 * TutorialBeat, $"{c[2]} {c[4]}");
            t.Drums(at, 0.35f, TutorialBeat, bar % 4 == 3 ? "K.hKh.TT" : "K.hKh.Sh");
        });
        // Steps here are twice as long, so four fill a bar.
        t.Play(0, 0.3f, Guitar, 2 * TutorialBeat,
            "A4 . F4 E4 | D4 - . . | F4 . D4 C4 | D4 - . . | Bb4 . A4 G4 | D4 - . . | E4 F4 E4 D4 | C#4 - . .");
        t.Reverb(1.8f, 0.4f);
    }

    /// <summary>The vending machines, which nobody has told about the end of the world.</summary>
    static void Jingle(Track t)
    {
        Bars("F Dm Bb C F Dm C F", JingleBeat, (_, at, c) =>
        {
            t.Play(at, 0.35f, Bass, JingleBeat, $"{c[1]} . {c[2]} . {c[1]} . {c[2]} .");
            // The notes fall on the steps where the bass rests.
            t.Play(at, 0.12f, Chip, JingleBeat, $". {c[4]} . {c[3]} . {c[4]} . {c[3]}");
            t.Drums(at, 0.25f, JingleBeat, "KhShKhSh");
        });
        const string Tune = "A4 C5 F5 - A5 - F5 . | D5 F5 A5 - F5 - . . | Bb4 D5 F5 - G5 F5 D5 . | E5 - C5 - G5 - . . |"
            + "A4 C5 F5 - A5 - C6 . | A5 G5 F5 - D5 - . . | E5 F5 G5 - C5 D5 E5 - | F5 - C5 - F5 . . .";
        t.Play(0, 0.22f, Chip, JingleBeat, Tune);
        t.Play(0, 0.1f, MusicBox, JingleBeat, Tune);
        t.Reverb(0.6f, 0.2f);
    }

    /// <summary>Goes through a chord to a bar, handing on the bar's number, its time and the chord's notes.</summary>
    static void Bars(string progression, float beat, Action<int, float, string[]> play)
    {
        // Bar 3 of the hub starts at 3 * 8 * 0.36 = 8.64 seconds. A chord name missing from Chords
        // throws here.
        foreach (var (bar, chord) in progression.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
            play(bar, bar * 8 * beat, Chords[chord]);
    }
}
