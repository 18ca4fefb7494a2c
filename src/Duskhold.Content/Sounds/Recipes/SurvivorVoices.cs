namespace Duskhold.Content;

/// <summary>Each survivor's voice: three cries of pain, a last cry, a greeting and a call to go.</summary>
static class SurvivorVoices
{
    static readonly Vowel[] Syllables = [Vowel.Ah, Vowel.Eh, Vowel.Oh, Vowel.Ee, Vowel.Uh];

    /// <summary>By role id without its letter.</summary>
    static readonly Dictionary<int, Throat> Throats = new()
    {
        [10001] = new(147),
        [10002] = new(154),
        [10003] = new(101),
        [10004] = new(108),
        [10005] = new(115),
        [10006] = new(122),
        [10007] = new(129),
        [10008] = new(136),
        [10009] = new(143),
        [10010] = new(150),
        [10011] = new(157),
        [10013] = new(111),
        [10014] = new(118),
        [10016] = new(132),
        [10019] = new(153),
        [10020] = new(100),
        [10021] = new(107),
        [10022] = new(114),
        [10023] = new(121),
        [10024] = new(128),
        [10025] = new(135),
        [10026] = new(142),
        [10027] = new(149),
        [10028] = new(156),
        [10029] = new(103),
        [10030] = new(110),
        [10031] = new(117),
        [10032] = new(124),
        [10033] = new(131),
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
        t.Add(0.2f, 1, t.Voice(0.36f, throat, second, t.Dice.Pick(Syllables), t.Dice.Pick(Syllables)).Hold(0.03f, 0.2f));
        t.Reverb(0.4f, 0.15f);
    });
}
