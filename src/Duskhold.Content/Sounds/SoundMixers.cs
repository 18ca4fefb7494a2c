/*
 * Registers two mixers under fixed asset paths and hands out their groups, loading the mixer by
 * path on each call. Day and Night are constructed with the Street group, which ties the ambience
 * mixer to the shop one. Register has to run before the group methods can find their mixers.
 */
namespace Duskhold.Content;

/// <summary>
/// The mixer that turns day into night, and the one that shuts the street out while the shop is open.
/// </summary>
static class SoundMixers
{
    const string AmbiencePath = "Audio/Amb";
    const string ShopPath = "Audio/Shop";

    public static AudioGroup Day() => Assets.Load<AudioMixer>(AmbiencePath).Group("Day");

    public static AudioGroup Night() => Assets.Load<AudioMixer>(AmbiencePath).Group("Night");

    public static AudioGroup Street() => Assets.Load<AudioMixer>(ShopPath).Group("Street");

    public static AudioGroup Machine() => Assets.Load<AudioMixer>(ShopPath).Group("Machine");

    public static void Register()
    {
        // Building this mixer calls Street(), which loads the shop mixer, so the factory can only
        // run once ShopPath is registered too.
        Assets.Register(AmbiencePath, () => new AudioMixer(
            [new AudioGroup("Day", Street()), new AudioGroup("Night", Street())],
            [
                new AudioSnapshot("Day") { ["Night"] = AudioLevel.Silent },
                new AudioSnapshot("Night") { ["Day"] = AudioLevel.Silent },
            ]));
        Assets.Register(ShopPath, () => new AudioMixer(
            [new AudioGroup("Street"), new AudioGroup("Machine")],
            [
                new AudioSnapshot("Out") { ["Machine"] = new AudioLevel(0.6f, Muffle: 0.45f) },
                new AudioSnapshot("Into") { ["Street"] = new AudioLevel(0.35f, Muffle: 0.8f) },
            ]));
    }
}
