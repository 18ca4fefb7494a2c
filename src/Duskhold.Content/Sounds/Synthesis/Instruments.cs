/*
 * Defines instruments as functions from a note's length and pitch to a Signal, and plays written
 * music with them on a Track. Play and Chord get pitches from Notes, ask the instrument for each
 * note and lay it in with Add; Drums builds its hits directly, partly from Foley's Thud.
 */
namespace Duskhold.Content;

/// <summary>The band. An instrument makes one note from its length and its frequency.</summary>
public static class Instruments
{
    /// <summary>
    /// The length is the note's written time; the signal returned may be longer, and its tail then
    /// sounds under the notes that follow.
    /// </summary>
    public delegate Signal Instrument(Track t, float length, float hertz);

    public static readonly Instrument Guitar = (t, length, hertz) => t.Pluck(length + 1.1f, hertz, 2200);

    public static readonly Instrument Bass = (t, length, hertz) =>
        t.Sine(length, hertz).Plus(t.Saw(length, hertz).LowPass((700, 200, 160)), 0.6f).Decay(1.6f, 0.008f);

    /// <summary>
    /// The two saws lie 0.4% either side of the pitch, so at 440 Hz they beat about 3.5 times a
    /// second. The 1.1 s release outlasts the added 0.8 s, so the fade starts 0.3 s before the
    /// note's written end.
    /// </summary>
    public static readonly Instrument Strings = (t, length, hertz) => t.Saw(length + 0.8f, hertz * 0.996f, 0.003f)
        .Plus(t.Saw(length + 0.8f, hertz * 1.004f))
        .LowPass((500, 1300, 600))
        .Hold(length / 3, 1.1f);

    public static readonly Instrument Whistle = (t, length, hertz) => t.Sine(length + 0.1f, hertz, 0.009f)
        .Plus(t.Sine(length + 0.1f, 2 * hertz, 0.009f), 0.12f)
        .Plus(t.Noise(length + 0.1f).Band(hertz, 12), 0.6f)
        .Hold(0.06f, 0.18f);

    public static readonly Instrument Brass = (t, length, hertz) => t.Saw(length + 0.15f, hertz, 0.004f)
        .Plus(t.Saw(length + 0.15f, hertz * 1.005f))
        .LowPass((hertz * 5, hertz * 4, hertz * 1.8f), 1.1f)
        .Hold(0.025f, 0.2f);

    public static readonly Instrument MusicBox = (t, length, hertz) => t.Bell(length + 0.9f, hertz);

    public static readonly Instrument Chip = (t, length, hertz) =>
        t.Square(length, hertz, 0.004f).LowPass(2600).Decay(1.8f, 0.005f);

    extension(Track t)
    {
        /// <summary>Plays a line of music (see <see cref="Notes.Read"/>) with beats of some seconds.</summary>
        public void Play(float at, float level, Instrument instrument, float beat, string line, float pan = 0)
        {
            // With a beat of 0.5 s, "A4 - . C5" plays A4 at 0 for 1 s and C5 at 1.5 s.
            foreach (var (start, beats, hertz) in Notes.Read(line))
                t.Add(at + start * beat, level * t.Dice.Range(0.82f, 1f), instrument(t, beats * beat, hertz), pan);
        }

        /// <summary>Plays notes together, or strums them with a gap.</summary>
        public void Chord(float at, float level, Instrument instrument, float length, string notes, float gap = 0)
        {
            // Notes alternate between left and right, starting on the left; a mono track ignores
            // the pan.
            foreach (var (i, note) in notes.Split(' ').Index())
                t.Add(at + i * gap, level, instrument(t, length, Notes.Hertz(note)), i % 2 - 0.5f);
        }

        /// <summary>Plays drums, a letter to a beat: K kick, S snare, T tom, h shaker, anything else a rest.</summary>
        public void Drums(float at, float level, float beat, string pattern)
        {
            // Each character takes a beat, spaces and bar lines too, unlike in Play: "K|S" puts
            // the snare two beats after the kick.
            foreach (var (i, drum) in pattern.Index())
            {
                float time = at + i * beat;
                switch (drum)
                {
                    case 'K':
                        t.Thud(time, level, 68, 0.3f);
                        break;
                    case 'T':
                        t.Thud(time, level * 0.8f, 125, 0.4f);
                        break;
                    case 'S':
                        t.Add(time, level * 0.55f,
                            t.Noise(0.2f).Band(2100, 0.6f).Plus(t.Sine(0.2f, (220, 160)), 0.4f).Decay(7));
                        break;
                    case 'h':
                        t.Add(time, level * 0.2f, t.Noise(0.08f).HighPass(6000).Decay(5, 0.012f), 0.4f);
                        break;
                }
            }
        }
    }
}
