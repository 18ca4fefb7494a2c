/*
 * Registers one template for each size of dropped gold or gem. All pairs a size with its sound,
 * glow and mesh, which is built along with the table. Register then wraps the mesh in a floating
 * model with ground glow, twinkles, a trigger sphere and the Gold component that carries size and
 * sound. The template's name comes from Gold.PoolOf, so loot must be asked for by that name.
 */
namespace Duskhold.Content;

/// <summary>The loot that zombies drop: the more it is worth, the more there is to see.</summary>
static class Coins
{
    const int CoinSound = 0, GoldSound = 1, GemSound = 2;

    static readonly (GoldType Size, int Sound, Color Glow, Mesh Model)[] All =
    [
        Coin(GoldType.XS, CoinSound, Palette.Rust, b => CoinModels.Upright(b, 0.36f, Color.Hex(0xE08A48))),
        Coin(GoldType.S, CoinSound, Palette.Gold, b => CoinModels.Upright(b, 0.52f, Palette.Gold)),
        Coin(GoldType.M, CoinSound, Palette.Gold, CoinModels.Stacks),
        Coin(GoldType.L, GoldSound, Palette.Gold, CoinModels.Purse),
        Coin(GoldType.XL, GoldSound, Palette.Gold, CoinModels.Ingots),
        Coin(GoldType.XXL, GoldSound, Palette.Gold, CoinModels.Chest),
        Coin(GoldType.GemS, GemSound, Palette.Gem, b => CoinModels.Gem(b, Vector3.Zero, 0.5f, Palette.Gem)),
        Coin(GoldType.GemL, GemSound, Palette.Gem, b => CoinModels.Gems(b, 0.62f, Palette.Gem, satellites: 2)),
        Coin(GoldType.GemXL, GemSound, Palette.Violet, b => CoinModels.Gems(b, 0.85f, Palette.Violet, satellites: 4)),
    ];

    public static void Register()
    {
        foreach (var (size, sound, glow, model) in All)
        {
            // Compares by the order of GoldType, so XS and S must come first in it. These two spin
            // at 220 degrees a second and lean 20, the rest 90 and 8.
            bool small = size <= GoldType.S;
            Assets.RegisterTemplate(PropBase.Folder + Gold.PoolOf(size), () => new SceneObject("Coin")
                .With(
                    Lure.Floating(model, height: 1.1f, scale: 1.15f, lean: small ? 20 : 8, spin: small ? 220 : 90),
                    EffectKit.GroundGlow(small ? 1 : 1.5f, glow.Shade(0.4f)))
                .With(
                    new SphereCollider { IsTrigger = true, Radius = 1.8f, Center = Vector3.Up },
                    new Gold { type = size, soundIndex = sound },
                    Lure.Twinkles(glow, rate: small ? 1 : 4, width: 1.3f)));
        }
    }

    static (GoldType, int, Color, Mesh) Coin(GoldType size, int sound, Color glow, Action<MeshBuilder> model) =>
        (size, sound, glow, Pickups.Floating(model));
}
