/*
 * Registers the sounds of a level's interface from a single dictionary whose keys complete the
 * names under SoundLibrary.Interface. Most entries fill in one of the shared forms in Cues, so a
 * change there is heard here and in the hub alike. The others are composed in place, as layers
 * whose start times are tuned to one another.
 */
using static Duskhold.Content.Instruments;

namespace Duskhold.Content;

/// <summary>The sounds of a level's interface.</summary>
static class HudSounds
{
    /// <summary>
    /// The entries are set through the indexer, so a repeated key would silently replace the
    /// earlier sound instead of failing. The keys are part of the registered names, odd spellings
    /// included, so correcting one renames the sound.
    /// </summary>
    public static void Register() => SoundLibrary.AddAll(SoundLibrary.Interface, new()
    {
        ["UI_General_Select"] = Cues.Select,
        ["UI_General_Restrict"] = Cues.Refuse,
        ["UI_General_Coin"] = Cues.Gold,
        ["UI_General_Gem"] = Cues.Gem,
        ["UI_Pause_Into"] = Cues.Panel(opens: true, t => t.Play(0, 0.6f, Guitar, 0.08f, "A4 D4")),
        ["UI_Pause_Exit"] = Cues.Panel(opens: false, t => t.Play(0, 0.6f, Guitar, 0.08f, "D4 A4")),
        ["UI_Map_Into"] = Cues.Panel(opens: true, t => t.Rustle(0, 0.9f, 0.35f)),
        ["UI_Map_Exit"] = Cues.Panel(opens: false, t => t.Rustle(0, 0.9f, 0.22f, 2000)),

        ["UI_Machine_Into"] = Cues.Panel(opens: true, t => t.Bleep(0.05f, 0.5f, "C5 E5 G5 C6", 0.06f)),
        ["UI_Machine_Exit"] = Cues.Panel(opens: false, t => t.Bleep(0.05f, 0.5f, "G5 E5 C5", 0.06f)),
        ["UI_Machine_Buy"] = new(0.9f, 0.45f, t =>
        {
            t.Coins(0, 0.5f, 2, 0.12f);
            // Runs from 0.12, when the coins have dropped, to 0.37, just before the thud at 0.38.
            // The steps tell a story in order, so a longer motor needs a later thud and clang.
            t.Motor(0.12f, 0.3f, 0.25f, (90, 130));
            t.Thud(0.38f, 0.9f, 120);
            t.Clang(0.4f, 0.4f, 520, 0.3f);
        }),
        ["UI_Machine_Bullet"] = new(0.9f, 0.45f, t =>
        {
            t.Coins(0, 0.5f, 12, 0.4f, 1900);
            // Two clacks, the second higher and louder, follow once the twelve coins have spread
            // over the first 0.4 seconds.
            t.Clack(0.45f, 0.8f, 900);
            t.Clack(0.58f, 1, 1200);
        }),

        ["UI_Award_Into"] = Cues.Fanfare(1.6f, "D4 F#4 A4", "D4 A4 D5 F#5"),
        ["UI_Award_GPS"] = Cues.Improvement(t => t.Bleep(0, 0.4f, "A6 A6 E7", 0.07f)),
        ["UI_Award_Battery"] = Cues.Improvement(t => t.Zap(0, 0.5f, 0.3f, (120, 600))),
        ["UI_Award_Machine"] = Cues.Improvement(t => t.Coins(0, 0.6f, 4, 0.2f)),
        ["UI_Award_Debuff"] = Cues.Improvement(t => t.Bubbles(0, 0.6f, 0.3f, 600)),
        ["UI_Award_Supply"] = Cues.Improvement(t => t.Clack(0, 0.9f, 600)),
        ["UI_Award_Grenade"] = Cues.Improvement(t => t.Blast(0, 0.5f, 0.4f)),
        ["tower_Attack_Up"] = Cues.Improvement(t => t.Zap(0, 0.6f, 0.35f, (200, 1100))),
        ["tower_Speed_Up"] = Cues.Improvement(t => t.Motor(0, 0.5f, 0.35f, (70, 320))),
        ["rep_Tower_Finsh"] = Cues.Improvement(t => t.Clang(0, 0.8f, 620)),

        ["UI_Death_Into"] = new(2.6f, 0.55f, t =>
        {
            t.Thud(0, 1, 55, 0.9f);
            // 147 hertz is D3, the lowest note of the chord below, so the bell and the strings
            // agree.
            t.Clang(0, 0.6f, 147, 2.4f);
            t.Chord(0, 0.2f, Strings, 1.2f, "D3 Eb3 A3");
            t.Reverb(2, 0.4f);
        }),
        ["UI_Death_Last"] = Cues.Ticking(10, 0.5f),
        ["UI_GameOver_Succeed"] = Cues.Fanfare(2.6f, "A3 D4 F4 A4 - G4", "D3 A3 F#4 A4 D5"),
        ["UI_GameOver_NewRecord"] = Cues.Fanfare(2, "C5 C5 C5 G5 - E5", "C4 E5 G5 C6"),
        ["UI_GameOver_Defeated"] = new(2.8f, 0.45f, t =>
        {
            t.Play(0, 0.5f, Brass, 0.3f, "A3 G#3 G3 F#3 - -");
            // Enters on the fourth brass note, three beats of 0.3 seconds in. The drum beneath
            // shares that time, so a new beat length means changing both.
            t.Chord(0.9f, 0.3f, Strings, 0.9f, "B1 B2 D3");
            t.Drums(0.9f, 0.7f, 1, "K");
            t.Reverb(1.6f, 0.35f);
        }),
        ["UI_GameOver_Clearing"] = new(1.3f, 0.22f, t =>
        {
            // The clicks come about eighteen a second, and their pitch climbs with time: 1600
            // hertz at the start, 2300 after half a second, 3000 after one.
            t.Every(0.055f, at => t.Click(at, 0.7f, 1600 + 1400 * at));
            t.Reverb(0.3f, 0.2f);
        }),

        ["UI_TimeTask_Begin"] = new(1, 0.36f, t =>
        {
            t.Add(0, 0.4f, t.Crackle(0.18f, 1500).Band(1800).Hold(0.005f, 0.02f));
            // Begins 0.02 seconds before the crackle ends, so the two join without a silence.
            t.Bleep(0.16f, 0.5f, "A5 D6 A5 D6", 0.09f);
            t.Reverb(0.6f, 0.25f);
        }),
        ["UI_TimeTask_Succeed"] = Cues.Success,
        ["UI_TimeTask_Defeated"] = new(1.3f, 0.36f, t =>
        {
            t.Play(0, 0.5f, Brass, 0.16f, "E4 Eb4 Bb3 - -");
            // Falls on the third note, two beats of 0.16 seconds in.
            t.Thud(0.32f, 0.6f, 80);
            t.Reverb(0.8f, 0.3f);
        }),
        ["UI_TimeTask_Last"] = Cues.Ticking(2, 0.25f),

        ["UI_Story_Kill"] = new(0.5f, 0.3f, t =>
        {
            t.Thud(0, 0.6f, 170, 0.1f);
            t.Chime(0, 0.6f, "A5 E6", 0.05f, 0.35f);
        }),
        ["UI_Story_Box"] = Cues.Improvement(t => t.Clack(0, 1, 500)),
        ["UI_Story_Run"] = Cues.Improvement(t => t.Whoosh(0, 0.7f, 0.4f, (300, 3000))),
        ["UI_Story_Achieve"] = Cues.Fanfare(3, "D4 - A4 - G4 A4 B4", "D3 A3 F#4 D5 A5"),
    });
}
