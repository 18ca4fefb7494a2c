/*
 * Keeps the hub's sounds in one ordered table and serves them as audio clips. Register enters a
 * maker for each row under Folder plus its name, and Clips later loads those same paths in table
 * order, so Register has to come first. Many rows only vary the shared forms in Cues, while the
 * others are composed in place. Nothing but the table links a sound's name to its index.
 */
using static Duskhold.Content.Instruments;

namespace Duskhold.Content;

/// <summary>The hub's sounds, in the order of their index.</summary>
public static class HubSounds
{
    const string Folder = "Audio/Hub/";

    /// <summary>
    /// A row's position is the index by which the hub knows the sound, so inserting, removing or
    /// moving a row shifts the sounds after it. Names must differ, because each becomes an asset
    /// path.
    /// </summary>
    static readonly (string Name, SoundRecipe Recipe)[] Bank =
    [
        ("CatalogueClosed", Cues.Panel(opens: false, t => t.Thud(0.15f, 1, 130))),
        ("CatalogueOpened", Cues.Panel(opens: true, t => t.Scatter(4, 0, 0.4f, at => t.Rustle(at, 0.8f, 0.14f)))),
        ("RecordsClosed", Cues.Panel(opens: false, t => t.Clack(0.15f, 0.7f, 700))),
        ("RecordsOpened", Cues.Panel(opens: true, t => t.Scatter(5, 0.05f, 0.4f, at => t.Clack(at, 0.6f, 1500)))),
        ("MapsClosed", Cues.Panel(opens: false, t => t.Rustle(0, 0.8f, 0.22f, 2000))),
        ("MapsOpened", Cues.Panel(opens: true, t => t.Rustle(0, 0.8f, 0.4f))),
        ("SetOut", new(2.2f, 0.55f, t =>
        {
            t.Clack(0, 0.8f, 800);
            t.Clack(0.14f, 0.9f, 1100);
            // Three strokes 0.14 seconds apart put the K at 0.58, exactly where the brass chord
            // comes in. A change to the start or the step has to be carried over to the chord.
            t.Drums(0.3f, 1, 0.14f, "TTK");
            t.Chord(0.58f, 0.3f, Brass, 0.8f, "D2 D3 A3 D4");
            t.Reverb(1.4f, 0.35f);
        })),
        ("PageTurned", Cues.Panel(opens: true, t => t.Click(0.12f, 0.6f, 1500))),
        ("Gold", Cues.Gold),
        ("Gem", Cues.Gem),
        ("Select", Cues.Select),
        ("SearchStarted", new(2.4f, 0.45f, t =>
        {
            t.Add(0, 0.6f, t.Saw(0.5f, 140, jitter: 0.2f).LowPass(1200).Flutter(11).Hold(0.02f, 0.05f));
            // Comes in at 0.45, before the half second of sputtering above has ended, so that the
            // engine seems to catch without a pause.
            t.Motor(0.45f, 1, 1.9f, (32, 78, 44), 700);
        })),
        ("SearchShot", new(1.2f, 0.55f, t =>
        {
            t.Blast(0, 1, 0.6f);
            t.Splat(0.03f, 0.8f);
        })),
        ("SearchClosed", Cues.Panel(opens: false, t => t.Clack(0.15f, 1, 450))),
        ("SearchOpened", Cues.Panel(opens: true, t => t.Motor(0.05f, 0.7f, 0.5f, (36, 60, 40), 600))),
        ("Found", Cues.Fanfare(2, "G4 B4 D5", "G3 D4 B4 G5")),
        ("BackToStart", Cues.Panel(opens: false, t => t.Play(0, 0.6f, Guitar, 0.09f, "A3 F3 D3"))),
        ("Start", new(2, 0.5f, t =>
        {
            t.Drums(0, 0.9f, 1, "K");
            t.Chord(0, 0.4f, Guitar, 0.7f, "D2 A2 D3 A3 D4 F4", gap: 0.025f);
            t.Whoosh(0, 0.3f, 0.9f, (300, 1800));
            t.Reverb(1.4f, 0.35f);
        })),
        ("RosterClosed", Cues.Panel(opens: false, t => t.Play(0, 0.6f, Guitar, 0.08f, "A3 D3"))),
        ("RosterOpened", Cues.Panel(opens: true, t => t.Play(0, 0.6f, Guitar, 0.08f, "D3 A3 D4"))),
        ("SettingsClosed", Cues.Panel(opens: false, t => t.Click(0.14f, 0.8f, 1500))),
        ("SettingsOpened", Cues.Panel(opens: true, t => t.Scatter(4, 0, 0.25f, at => t.Click(at, 0.6f)))),
        ("BountyClosed", Cues.Panel(opens: false, t => t.Rustle(0, 0.7f, 0.2f, 3600))),
        ("BountyOpened", Cues.Panel(opens: true, t => t.Play(0.05f, 0.4f, Whistle, 0.09f, "A5 D6 - -"))),
        ("ArmoryClosed", Cues.Panel(opens: false, t => t.Clack(0.14f, 0.9f, 700))),
        ("ArmoryOpened", Cues.Panel(opens: true, t => t.Scatter(2, 0.05f, 0.35f, at => t.Clack(at, 0.9f)))),
        ("WeaponEquipped", Cues.Improvement(t => t.Clack(0, 1))),
        ("WeaponImproved", Cues.Improvement(t => t.Scatter(2, 0, 0.24f, at => t.Clang(at, 0.8f, 880)))),
        ("WeaponUnlocked", Cues.Fanfare(1.8f, "E4 A4 C#5", "A3 E4 A4 E5")),
        ("Television", new(0.6f, 0.3f, t =>
        {
            t.Clack(0, 1, 900);
            // The static follows the switch by 0.04 seconds and is over by 0.49, inside the clip's
            // 0.6.
            t.Add(0.04f, 0.4f, t.Noise(0.45f).Band(3000, 0.5f).Flutter(50, 0.4f).Decay(2.5f));
        })),
        ("Reward", Cues.Success),
        ("NoticeOpened", Cues.Panel(opens: true, t => t.Chime(0.05f, 0.5f, "A5 D6"))),
        ("NoticeClosed", Cues.Panel(opens: false, t => t.Chime(0.05f, 0.5f, "D6 A5"))),
        ("Stamp", Cues.Improvement(t => t.Thud(0, 1, 150))),
        ("Groan", ZombieSounds.Growl(ZombieVoice.Man, 1)),
        ("Snarl", ZombieSounds.Growl(ZombieVoice.Runner, 1)),
        ("Refused", Cues.Refuse),
    ];

    /// <summary>
    /// The clips by hub sound index. The hub plays them through bare sources, so their gain is built in.
    /// </summary>
    public static AudioClip[] Clips() => [.. Bank.Select(sound => Assets.Load<AudioClip>(Folder + sound.Name))];

    /// <summary>
    /// Only enters the makers; the samples are computed when a clip is asked for. Each lambda
    /// captures its own name and recipe, since the loop declares them anew for each row.
    /// </summary>
    internal static void Register()
    {
        foreach (var (name, recipe) in Bank)
        {
            Assets.Register(Folder + name, () =>
            {
                var full = recipe.MakeClip(name);
                // Applies the gain to a new array and leaves both the full clip and the recipe as
                // they were. That matters because recipes such as Cues.Select also serve the
                // level's interface with their Gain intact. At a gain of 0.3, a sample of 0.8
                // becomes 0.24.
                return new AudioClip(full.Length, () => Array.ConvertAll(full.Samples, sample => sample * recipe.Gain));
            });
        }
    }
}
