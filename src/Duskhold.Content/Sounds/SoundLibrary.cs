namespace Duskhold.Content;

/// <summary>
/// Every sound of the game. Each is registered as a template with an audio source, and as a bare clip.
/// </summary>
public static class SoundLibrary
{
    public const string Effects = "Audio/SFX/Prefab/";
    public const string Interface = "Audio/UI/Prefab/";
    public const string Surroundings = "Audio/EAX/";
    public const string Music = "Audio/Music/";

    /// <summary>Clips outlast a restart of the game, since making them again would give the same samples.</summary>
    static readonly Dictionary<string, AudioClip> Clips = [];

    public static void Register()
    {
        SoundMixers.Register();
        HudSounds.Register();
        HubSounds.Register();
        ItemSounds.Register();
        BodySounds.Register();
        SurvivorVoices.Register();
        WeaponSounds.Register();
        ZombieSounds.Register();
        WorldSounds.Register();
        Ambiences.Register();
        Songs.Register();
    }

    internal static void Add(string path, SoundRecipe recipe)
    {
        Assets.Register(path, () => Clips.TryGetValue(path, out var clip) ? clip : Clips[path] = recipe.MakeClip(path));
        Assets.RegisterTemplate(path, () => new SceneObject(path).With(new AudioSource
        {
            Clip = Assets.Load<AudioClip>(path),
            Gain = recipe.Gain,
            Loop = recipe.Loops,
            PlayOnEnable = recipe.Loops,
            Range = recipe.Range,
            PitchVariation = recipe.PitchVariation,
            Group = recipe.Group?.Invoke(),
        }));
    }

    /// <summary>Adds sounds whose templates are named by a common start, their own name and "_pfb".</summary>
    internal static void AddAll(string start, Dictionary<string, SoundRecipe> recipes)
    {
        foreach (var (name, recipe) in recipes)
            Add($"{start}{name}_pfb", recipe);
    }

    /// <summary>
    /// Adds takes of one sound, numbered from 01. The recipe is handed a pitch factor that tells them apart.
    /// </summary>
    internal static void AddTakes(string start, int count, Func<float, SoundRecipe> recipe)
    {
        for (int take = 1; take <= count; take++)
            Add($"{start}{take:00}_pfb", recipe(Maths.Lerp(0.86f, 1.16f, (take - 0.5f) / count)));
    }
}
