namespace Duskhold.Playtest;

/// <summary>A video as a script that builds its own scene, moves the camera and plays its sounds.</summary>
abstract class Production(float seconds) : Component
{
    const float FadeSeconds = 0.4f;

    SceneObject titles = null!;

    public float Seconds => seconds;

    protected SceneObject Lens { get; } = new SceneObject("Camera") { Tag = Camera.MainTag }
        .With(new Camera { FieldOfView = 42, Far = 500, CullingMask = Layers.World, Bloom = true, Vignette = true });

    /// <summary>Plays one of the game's sound effects, evenly on both sides.</summary>
    public static void Play(string effect, float volume = 1) =>
        Play(Assets.Load<AudioClip>(SoundLibrary.Effects + effect), volume);

    protected abstract IEnumerable<Wait> Script();

    protected abstract void Compose(Track t);

    protected override void OnCreate()
    {
        titles = Theme.Group("Titles");
        var curtain = Theme.Fill(Color.Black);
        Owner.With(Lens, Theme.Screen("Screen", titles, curtain));
        curtain.Get<Image>().TweenOpacity(0, FadeSeconds);
        After(seconds - FadeSeconds, () => curtain.Get<Image>().TweenOpacity(1, FadeSeconds * 0.9f));

        var score = new Track(seconds, seed: 1, stereo: true);
        Compose(score);
        Play(new AudioClip(seconds, score.Finish, stereo: true), volume: 0.7f);
        Run(Script());
    }

    /// <summary>Cuts to a camera move, and waits for its end.</summary>
    protected Wait Shot(
        float length, (Vector3 Eye, Vector3 Focus) from, (Vector3 Eye, Vector3 Focus) to, Ease ease = Ease.Linear)
    {
        void Aim(float amount)
        {
            Lens.Position = Vector3.Lerp(from.Eye, to.Eye, amount);
            Lens.LookAt(Vector3.Lerp(from.Focus, to.Focus, amount));
        }

        Tween.KillAll(Lens);
        Aim(0);
        Tween.Value(Lens, 0, 1, length, Aim).Ease(ease);
        return Wait.Seconds(length);
    }

    /// <summary>Shows something over the picture, from a time on.</summary>
    protected void Title(float delay, SceneObject element) => After(delay, () => titles.AddChild(element));

    static void Play(AudioClip clip, float volume)
    {
        // Filming does not wait for sounds that are made in the background.
        _ = clip.Samples;
        Scene.Add(new SceneObject("Sound")).Add(new AudioSource { Volume = volume }).Play(clip);
    }
}
