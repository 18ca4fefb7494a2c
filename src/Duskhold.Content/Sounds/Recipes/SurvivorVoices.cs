namespace Duskhold.Content;

/// <summary>Each survivor's voice: three cries of pain, a last cry, a greeting and a call to go.</summary>
static class SurvivorVoices
{
    static readonly Vowel[] Syllables = [Vowel.Ah, Vowel.Eh, Vowel.Oh, Vowel.Ee, Vowel.Uh];

    /// <summary>By role id without its letter.</summary>
    static readonly Dictionary<int, Throat> Throats = new()
    {
        [10001] = new(128), // Eli Marsh
        [10002] = new(215, 0.88f), // Pip Fizzwell
        [10003] = new(188, 0.9f), // Officer Vega
        [10004] = new(116, Rasp: 0.25f), // Crash Conway
        [10005] = new(222, 0.87f), // June Calloway
        [10006] = new(92, 1.08f, Rasp: 0.2f), // Bram Tolliver
        [10007] = new(122, 0.97f, Rasp: 0), // Mr. Sterling
        [10008] = new(172, 0.92f, Rasp: 0.15f), // Ingrid Holt
        [10009] = new(164, 0.9f, Breath: 0.45f, Quaver: 0.02f), // Countess Vesper
        [10010] = new(64, 1.2f, Rasp: 0, Breath: 0, Buzz: 48), // BRICK-7
        [10011] = new(96, 1.06f, Rasp: 0.3f), // Sergeant Okoro
        [10013] = new(236, 0.87f, Rasp: 0.2f, Quaver: 0.05f), // Nana Pearl
        [10014] = new(110, 1.15f, Breath: 0.6f), // Otto Krebs
        [10016] = new(250, 0.85f, Rasp: 0, Breath: 0, Buzz: 85), // Gyro
        [10019] = new(134, Rasp: 0.35f, Quaver: 0.04f), // Old Amos
        [10020] = new(104, 1.12f, Breath: 0.3f), // Big Marty
        [10021] = new(244, 0.85f), // Nurse Mei
        [10022] = new(112, Breath: 0.35f, Quaver: 0.015f), // Master Ember
        [10023] = new(204, 0.88f, Breath: 0.3f), // Zuri Keino
        [10024] = new(196, 0.89f), // Sunna Frost
        [10025] = new(84, 1.14f), // Anchor Tam
        [10026] = new(178, 0.91f, Rasp: 0.25f), // Captain Rourke
        [10027] = new(152, 0.96f, Quaver: 0.025f), // Dr. Voltaine
        [10028] = new(118, 1.07f, Quaver: 0.012f), // Chef Bruno
        [10029] = new(210, 0.88f, Rasp: 0.4f), // Roxy Riot
        [10030] = new(158, 1.1f, Breath: 0.25f), // Dino Dex
        [10031] = new(140, Rasp: 0, Breath: 2.5f), // Monsieur Hush, who barely whispers
        [10032] = new(126, 1.04f, Rasp: 0.22f), // El Gallo
        [10033] = new(68, 1.45f, Rasp: 0.6f, Breath: 0.4f), // Biscuit
    };

    public static void Register()
    {
        foreach (var (id, throat) in Throats)
        {
            string start = $"{SoundLibrary.Effects}SFX_{id}_";
            SoundLibrary.AddTakes(start + "hunrt", 3, pitch => Hurt(throat, pitch));
            SoundLibrary.AddAll(start, new()
            {
                ["Die"] = Die(throat),
                ["Pose"] = Say(throat, (1.15f, 1.3f, 1.2f), (1.1f, 1.0f, 0.85f)),
                ["Ready"] = Say(throat, (1.2f, 1.25f, 1.2f), (1.35f, 1.65f, 1.3f)),
            });
        }
    }

    static SoundRecipe Hurt(Throat throat, float pitch) => new SoundRecipe(0.36f, 0.36f, t =>
    {
        var strained = throat with { Rasp = throat.Rasp + 0.2f, Breath = throat.Breath + 0.15f };
        var cry = t.Voice(0.28f, strained, new Glide(1.6f, 1.35f, 0.9f) * pitch, t.Dice.Pick(Syllables), Vowel.Uh);
        t.Add(0, 1, cry.Decay(2.2f, 0.015f));
        t.Hiss(0.14f, 0.1f, 0.2f, 1400 / throat.Size);
    }).Varied;

    static SoundRecipe Die(Throat throat) => new(1.8f, 0.5f, t =>
    {
        var failing = throat with { Rasp = throat.Rasp + 0.25f, Quaver = 0.03f };
        t.Add(0, 1, t.Voice(1.15f, failing, (2, 1.6f, 0.7f), Vowel.Ah, Vowel.Oh).Decay(1.8f, 0.03f));
        t.Thud(0.85f, 0.6f, 80);
        t.Reverb(1.2f, 0.3f);
    });

    /// <summary>Two syllables of no language, a short one and a long one; which ones is the survivor's own.</summary>
    static SoundRecipe Say(Throat throat, Glide first, Glide second) => new(0.8f, 0.36f, t =>
    {
        t.Hiss(0, 0.18f, 0.08f, 1500 / throat.Size);
        t.Add(0.03f, 0.8f, t.Voice(0.15f, throat, first, t.Dice.Pick(Syllables), Vowel.Mm).Hold(0.025f, 0.04f));
        t.Add(
            0.2f, 1, t.Voice(0.36f, throat, second, t.Dice.Pick(Syllables), t.Dice.Pick(Syllables)).Hold(0.03f, 0.2f));
        t.Reverb(0.4f, 0.15f);
    });
}
