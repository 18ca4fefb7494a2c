namespace Duskhold.Content;

/// <summary>The loot that zombies drop: the more it is worth, the more there is to see.</summary>
static class Coins
{
    const int CoinSound = 0, GoldSound = 1, GemSound = 2;

    static readonly (GoldType Size, int Sound, Color Glow, Mesh Model)[] All =
    [
        (GoldType.XS, CoinSound, Palette.Rust, Pickups.Floating(b => CoinModels.Upright(b, 0.36f, Color.Hex(0xE08A48)))),
        (GoldType.S, CoinSound, Palette.Gold, Pickups.Floating(b => CoinModels.Upright(b, 0.52f, Palette.Gold))),
        (GoldType.M, CoinSound, Palette.Gold, Pickups.Floating(CoinModels.Stacks)),
        (GoldType.L, GoldSound, Palette.Gold, Pickups.Floating(CoinModels.Purse)),
        (GoldType.XL, GoldSound, Palette.Gold, Pickups.Floating(CoinModels.Ingots)),
        (GoldType.XXL, GoldSound, Palette.Gold, Pickups.Floating(CoinModels.Chest)),
        (GoldType.GemS, GemSound, Palette.Gem, Pickups.Floating(b => CoinModels.Gem(b, Vector3.Zero, 0.5f, Palette.Gem))),
        (GoldType.GemL, GemSound, Palette.Gem, Pickups.Floating(b => CoinModels.Gems(b, 0.62f, Palette.Gem, satellites: 2))),
        (GoldType.GemXL, GemSound, Palette.Violet, Pickups.Floating(b => CoinModels.Gems(b, 0.85f, Palette.Violet, satellites: 4))),
    ];

    public static void Register()
    {
        foreach (var (size, sound, glow, model) in All)
        {
            bool small = size <= GoldType.S;
            Assets.RegisterTemplate(PropBase.Folder + Gold.PoolOf(size), () => new SceneObject("Coin")
                .With(
                    Lure.Floating(model, height: 0.95f, scale: 1, lean: small ? 20 : 8, spin: small ? 220 : 90),
                    EffectKit.GroundGlow(small ? 1 : 1.7f, glow))
                .With(
                    new SphereCollider { IsTrigger = true, Radius = 1.8f, Center = Vector3.Up },
                    new Gold { type = size, soundIndex = sound },
                    Lure.Twinkles(glow, rate: small ? 1 : 4, width: 1.3f)));
        }
    }
}
