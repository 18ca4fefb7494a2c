/*
 * Composes the day and night loops of each map, and the music that opens it, from one table of
 * places. Register derives three sound names from a place's Id, and Day, Night and Arrival each
 * draw on the same Theme and Drone at their own speed and on their own instruments. The creature
 * methods are stored in the table as ByDay and ByNight and write straight into the track they are
 * given. Wind closes both loops, weaker by night.
 */
using static Duskhold.Content.Instruments;

namespace Duskhold.Content;

/// <summary>Each map's day and night: its wind, its creatures, and a few notes of its own.</summary>
static class Ambiences
{
    /// <summary>
    /// The length of a loop and also the span over which creatures are scattered, so both change
    /// together.
    /// </summary>
    const float Seconds = 24;

    /// <summary>The theme is twelve beats long; by night it is played slowly, on a music box, over a drone.</summary>
    static readonly Place[] Places =
    [
        new("1000", 420, "D2 A2", "D4 . F4 E4 - . A3 - . . . .", Crows, Crickets),
        new("1001", 520, "D2 A2", "D4 F4 A4 - G4 F4 E4 - . C4 D4 -", Songbirds, Crickets),
        new("1002", 700, "E2 B2", "E4 - G4 A4 B4 - . D5 B4 A4 E4 -", Crows,
            t => t.Scatter(3, 0, Seconds, at => Owl(t, at))),
        new("1003", 340, "C2 G2", "G3 C4 Eb4 - D4 . Bb3 - C4 G3 - .", Gulls, Foghorn, Surf: true),
        new("1004", 950, "A1 E2", "A3 Bb3 C#4 - D4 E4 - . F4 E4 Bb3 A3", Cicadas,
            t => t.Scatter(2, 0, Seconds, at => Howl(t, at))),
        new("2001", 460, "F2 C3", "F3 F3 Ab3 - F3 . Eb3 - F3 C4 - .", Crows, Crickets),
    ];

    public static void Register()
    {
        foreach (var place in Places)
        {
            SoundLibrary.AddAll(SoundLibrary.Surroundings + "EAX_", new()
            {
                [$"Amb_{place.Id}Day"] = Loop(SoundMixers.Day, t => Day(t, place)),
                [$"Amb_{place.Id}Night"] = Loop(SoundMixers.Night, t => Night(t, place)),
                [$"Join_{place.Id}"] = Arrival(place, 9),
            });
        }

        // The first place's music again, under a fixed name and squeezed into 5.5 seconds.
        SoundLibrary.Add(SoundLibrary.Surroundings + "EAX_Join_Film_pfb", Arrival(Places[0], 5.5f));
    }

    static SoundRecipe Loop(Func<AudioGroup> group, Action<Track> compose) =>
        new(Seconds, 0.26f, compose) { Loops = true, Stereo = true, Group = group };

    static void Day(Track t, Place place)
    {
        place.ByDay(t);
        // Twelve beats of 0.6 seconds from second 2 end at 9.2, which leaves the rest of the loop
        // to wind and creatures.
        t.Play(2, 0.4f, Guitar, 0.6f, place.Theme, pan: -0.3f);
        t.Chord(1, 0.07f, Strings, 9, place.Drone);
        t.Reverb(2.2f, 0.6f);
        Wind(t, place, 1);
    }

    static void Night(Track t, Place place)
    {
        place.ByNight(t);
        // At 1.1 seconds a beat the theme runs from second 5 to 18.2, still inside the loop. A
        // much slower beat would push its end past second 24.
        t.Play(5, 0.16f, MusicBox, 1.1f, place.Theme, pan: 0.3f);
        // Chords start twelve seconds apart but last fourteen, so each overlaps the next by two
        // seconds and the drone has no gap.
        t.Every(Seconds / 2, at => t.Chord(at, 0.17f, Strings, Seconds / 2 + 2, place.Drone));
        t.Every(3, at => t.Drums(at, 0.3f, 0.3f, "KK"));
        t.Scatter(2, 0, Seconds, at => t.Add(
            at,
            0.1f,
            t.Voice(2, new Throat(85, Rasp: 0.5f), (1, 1.2f, 0.7f), Vowel.Oh).LowPass(700).Swell(),
            t.Dice.Spread(1)));
        t.Reverb(3, 0.7f);
        Wind(t, place, 0.6f);
    }

    /// <summary>The music under a level's opening: drums, the place's theme on brass, and a last blow.</summary>
    static SoundRecipe Arrival(Place place, float seconds) => new(seconds, 0.5f, t =>
    {
        // Thirteen beats lead up to the last blow: one of drums alone, then the theme's twelve.
        // The remaining 2.4 seconds let the blow ring out. For 9 seconds a beat is about 0.51 and
        // the blow falls at 6.6; for 5.5 seconds they are about 0.24 and 3.1.
        float beat = (seconds - 2.4f) / 13;
        // Twenty-seven half-beat steps, so the final K comes 26 steps in, at beat 13, together
        // with the last chord. Adding or dropping a step breaks that meeting.
        t.Drums(0, 0.8f, beat / 2, "K..TK.T.K..TK.T.K..TK.TTTTK");
        t.Chord(0, 0.22f, Strings, 13 * beat, place.Drone);
        t.Play(beat, 0.3f, Brass, beat, place.Theme);
        // Its peak lies at 95% of 3.1 beats, about beat 12.9, so it swells right into the blow.
        t.Whoosh(10 * beat, 0.25f, 3.1f * beat, (300, 5000), peak: 0.95f);
        t.Chord(13 * beat, 0.35f, Brass, 1, place.Drone);
        t.Reverb(2, 0.45f);
    })
    { Stereo = true };

    static void Wind(Track t, Place place, float level)
    {
        // A function and not a value, so that each use draws a new pitch. At 420 hertz the draws
        // lie between 252 and 630, and one stretch of wind wanders through three of them.
        float Gust() => place.WindHertz * t.Dice.Range(0.6f, 1.5f);
        t.Bed(
            0.3f * level,
            8,
            length => t.Noise(length).Band((Gust(), Gust(), Gust()), 1.4f).LowPass(2200),
            unevenness: 0.6f);
        t.Bed(0.16f, 4, length => t.Noise(length).LowPass(140));
        if (place.Surf)
            t.Every(6, at => t.Add(at, 0.4f, t.Noise(7).LowPass((300, 2200, 500)).Swell(0.35f), t.Dice.Spread(0.6f)));
    }

    /// <summary>Some creatures, each calling a few times from its own side.</summary>
    static void Calls(Track t, int creatures, float level, float gap, Func<float, Signal> call) =>
        t.Scatter(creatures, 0, Seconds, at =>
        {
            // Drawn once for each creature, so its calls share a side, a pitch and a loudness. The
            // loop below counts down, which only changes the order of adding: three calls with a
            // gap of 0.42 sound 1.26, 0.84 and 0.42 seconds after the start.
            float pan = t.Dice.Spread(0.9f), pitch = t.Dice.Range(0.85f, 1.2f), distance = t.Dice.Range(0.4f, 1f);
            for (int i = t.Dice.Range(2, 5); i > 0; i--)
                t.Add(at + i * gap, level * distance, call(pitch), pan);
        });

    static void Songbirds(Track t) =>
        Calls(t, 9, 0.1f, 0.14f,
            pitch => t.Sine(0.09f, new Glide(2700, t.Dice.Range(3300f, 4400f), 3000) * pitch).Swell());

    static void Crows(Track t) => Calls(t, 4, 0.16f, 0.42f, pitch =>
        t.Voice(0.26f, new Throat(430 * pitch, 0.7f, Rasp: 0.7f), (1, 1.1f, 0.85f), Vowel.Ah).Swell(0.25f));

    static void Gulls(Track t) => Calls(t, 5, 0.12f, 0.33f, pitch =>
        t.Saw(0.28f, new Glide(1250, 1500, 900) * pitch, jitter: 0.02f).Band(2300, 2).Swell(0.2f));

    static void Crickets(Track t) =>
        Calls(t, 16, 0.05f, 0.4f, pitch => t.Sine(0.14f, 4300 * pitch).Flutter(29).Swell());

    static void Cicadas(Track t) =>
        Calls(t, 3, 0.07f, 1.1f, pitch => t.Noise(1.5f).Band(5600 * pitch, 7).Flutter(62).Swell());

    static void Foghorn(Track t)
    {
        t.Add(9, 0.3f, t.Saw(3, 98).Plus(t.Saw(3, 131), 0.5f).LowPass(420).Hold(0.4f, 1), -0.6f);
        Calls(t, 3, 0.09f, 1.3f, _ => t.Metal(2, 587));
    }

    static void Owl(Track t, float at) => t.Play(at, 0.14f, Whistle, 0.2f, "G4 . F#4 F4 -", t.Dice.Spread(0.8f));

    static void Howl(Track t, float at) => t.Add(
        at,
        0.13f,
        t.Voice(2.6f, new Throat(440, 0.7f, 0, Quaver: 0.01f), (0.8f, 1.35f, 0.9f), Vowel.Oo).Swell(),
        t.Dice.Spread(0.8f));

    sealed record Place(
        string Id,
        float WindHertz,
        string Drone,
        string Theme,
        Action<Track> ByDay,
        Action<Track> ByNight,
        bool Surf = false);
}
