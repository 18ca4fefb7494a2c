/*
 * Defines the zombies met in the town as data, each joining an id to a gait, a tactic, a voice and
 * an outfit put together from parts with +. They are built once, when the static fields are set,
 * and Kinds lists them.
 */
using static Duskhold.Content.Skull;

namespace Duskhold.Content;

/// <summary>The ordinary dead who are only met in the town.</summary>
static class TownZombies
{
    /// <summary>
    /// The arc is a full circle because Whirl spins the body right round as it strikes.
    /// </summary>
    public static readonly ZombieKind Cheerleader = new("30010")
    {
        Gait = ZombieGaits.Prance,
        Tactic = new MeleeTactic(Blows.Whirl) { IsPlain = true, Debuff = AttackKind.Dizzy, Arc = 360 },
        Voice = ZombieVoice.Woman,
        Outfit = new()
        {
            Build = Build.Slim,
            Skin = Rot.Mould,
            Hair = Hair.Pigtails(Hair.Blond, Palette.Crimson),
            Face = Rot.Slack,
            Top = Garment.Shirt(Palette.Crimson, 0) + Garment.Stripes(Palette.Chalk, 1),
            Legs = Legwear.Trousers(Palette.Crimson, 0) + Legwear.Skirt(Palette.Crimson, 0.3f, Palette.Chalk, 1.7f)
                + Legwear.Shoes(Palette.Chalk),
            Carries = Belongings.PomPoms(Palette.Rose),
        },
    };

    /// <summary>
    /// Two weapon blows, one from overhead and one level, each lunging at 2 units a second.
    /// </summary>
    public static readonly ZombieKind Chef = new("30011")
    {
        Gait = ZombieGaits.Brandishing(ZombieGaits.Waddle),
        Tactic = new MeleeTactic(Blows.Chop, Blows.Sweep),
        Scale = 1.1f,
        Voice = ZombieVoice.Brute,
        Outfit = new()
        {
            Build = Build.Fat,
            Skin = Rot.Sickly,
            Head = Headgear.ChefsHat(Palette.Chalk),
            Face = Rot.Snarl + Mouths.Moustache(Hair.Black, droop: -12, size: 1.5f),
            Top = Garment.Shirt(Palette.Chalk, 0.7f) + Garment.Collar(Palette.Crimson) + Rot.Stains(0.015f),
            Carries = Tool.Cleaver,
        },
    };

    /// <summary>
    /// Build.Small is copied, not changed, by the with expression. The mask is a band of ink
    /// between heights 0.4 and 0.66, with the eyes added over it.
    /// </summary>
    public static readonly ZombieKind Burglar = new("30012")
    {
        Gait = ZombieGaits.Sneak,
        Tactic = new MeleeTactic(Blows.Swipe) { IsPlain = true, Debuff = AttackKind.Steal },
        Voice = ZombieVoice.Cackler,
        Outfit = new()
        {
            Build = Build.Small with { Leg = 0.86f, Arm = 1.1f },
            Skin = Rot.Ashen,
            Head = Headgear.Beanie(Palette.Charcoal),
            Face = Features.OnHead(b => b.Stack(Outline, Palette.Ink, Around(0.4f, 0.004f), Around(0.66f, 0.004f)))
                + Features.GlowingEyes(Rot.YellowStare) + Mouths.Grin(0.5f, 10),
            Top = Garment.Shirt(Palette.Chalk, 1, Palette.Charcoal) + Garment.Stripes(Palette.Ink),
            Legs = Legwear.Shoes(Palette.Rubber),
            Carries = Belongings.Swag(Palette.Khaki, 1),
        },
    };

    /// <summary>
    /// A fresh array at each read, so a caller that changes it does no harm to the next. A kind
    /// added above must be named here as well.
    /// </summary>
    public static ZombieKind[] Kinds => [Cheerleader, Chef, Burglar];
}
