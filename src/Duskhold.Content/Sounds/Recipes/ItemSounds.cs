/*
 * Registers the sounds of loot and of items being used. Pickup lays the same rustle and chime over
 * an item's own noise, Bouncing builds a fall out of shrinking clangs, and Gulp adds one swallow
 * to a track that is being composed. Coins, gold and gems do without Pickup and have recipes of
 * their own or from Cues.
 */
namespace Duskhold.Content;

/// <summary>Picking things up, and using them.</summary>
static class ItemSounds
{
    public static void Register() => SoundLibrary.AddAll(SoundLibrary.Effects + "SFX_", new()
    {
        ["Loot_BatteryPickup"] = Pickup(t => t.Zap(0, 0.4f, 0.14f, (200, 500))),
        ["Loot_CanPickup"] = Pickup(t => t.Clang(0, 0.7f, 680, 0.15f)),
        ["Loot_CurePickup"] = Pickup(t => t.Scatter(7, 0, 0.18f, at => t.Click(at, 0.5f, 4200))),
        ["Loot_BulletPickup"] = Pickup(t => t.Coins(0, 0.6f, 5, 0.15f, 1800)),
        ["Loot_EnergyPickup"] = Pickup(t => t.Bubbles(0, 0.6f, 0.2f, 700)),
        ["Loot_GrenadePickup"] = Pickup(t => t.Clack(0, 0.9f, 700)),
        ["Loot_GemPickup"] = Cues.Gem,
        ["Loot_CoinPickup"] = new SoundRecipe(0.45f, 0.24f, t =>
        {
            t.Coins(0, 0.4f, 1, 0.01f);
            t.Chime(0, 0.7f, "A6 D7", 0.06f, 0.35f);
        }).Varied,
        ["Loot_GoldPickup"] = Cues.Gold,
        ["Loot_CoinFall"] = Bouncing(3400),
        ["Loot_GoldFall"] = Bouncing(1900),
        ["Loot_GemFall"] = Bouncing(4700),

        ["Item_FoodUse"] = new(1.2f, 0.45f, t =>
        {
            t.Scrape(0, 0.5f, 0.16f, (1800, 3200));
            for (int bite = 0; bite < 3; bite++)
                t.Add(0.24f + bite * 0.2f, 0.8f, t.Crackle(0.14f, 1300).Band((2200, 900)).Decay(3, 0.01f));
            // The bites start at 0.24, 0.44 and 0.64 and last 0.14 each, so the swallow comes
            // after the last has ended at 0.78.
            Gulp(t, 0.9f);
        }),
        ["Item_EnergyUse"] = new(1.3f, 0.45f, t =>
        {
            t.Click(0, 0.9f, 3000);
            // Dies away at 0.37, before the first of the gulps at 0.4, 0.65 and 0.9.
            t.Hiss(0.02f, 0.5f, 0.35f, (7000, 4500));
            for (int gulp = 0; gulp < 3; gulp++)
                Gulp(t, 0.4f + gulp * 0.25f);
        }),
        ["Item_CureUse"] = new(1.4f, 0.42f, t =>
        {
            t.Add(0, 0.7f, t.Noise(0.3f).Band((1500, 3400)).Flutter((60, 130)).Swell(0.6f));
            t.Chime(0.32f, 0.45f, "F5 A5 C6 F6", 0.09f, 0.7f);
            t.Reverb(0.9f, 0.3f);
        }),
        ["Item_LightUse"] = new(0.3f, 0.32f, t =>
        {
            t.Click(0, 0.7f, 1900);
            t.Click(0.05f, 1, 3000);
            t.Add(0.05f, 0.08f, t.Sine(0.22f, (2500, 5200)).Swell());
        }),
        ["Item_LightClose"] = new(0.2f, 0.3f, t =>
        {
            t.Click(0, 0.9f, 2600);
            t.Click(0.05f, 0.7f, 1400);
        }),
    });

    /// <summary>The item's own sound, going into the bag.</summary>
    static SoundRecipe Pickup(Action<Track> item) => new(0.6f, 0.38f, t =>
    {
        // Starts at time 0 and shares the 0.6 seconds with the rustle and chime, so an item's
        // noise should be short.
        item(t);
        t.Rustle(0.04f, 0.35f, 0.18f, 1500);
        t.Chime(0.08f, 0.35f, "G5 D6", 0.06f, 0.35f);
    });

    static SoundRecipe Bouncing(float hertz) => new SoundRecipe(0.55f, 0.12f, t =>
    {
        // Each bounce keeps 58% of the last one's loudness, and the waits shrink alike. The levels
        // 1, 0.58, 0.34, 0.2 and 0.11 sound at about 0, 0.14, 0.23, 0.27 and 0.3 seconds; the
        // next, 0.07, ends the loop. The factor must stay below 1 for it to end.
        for (float left = 1; left > 0.1f; left *= 0.58f)
            t.Clang(0.34f * (1 - left), left, hertz * t.Dice.Range(0.98f, 1.02f), 0.18f);
    }).Placed;

    static void Gulp(Track t, float at)
    {
        t.Add(at, 0.7f, t.Sine(0.14f, (260, 150, 380)).Swell(0.6f));
        t.Add(at, 0.25f, t.Noise(0.12f).Band((500, 900), 4).Swell());
    }
}
