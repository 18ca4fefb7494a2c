/*
 * Describes two kinds of zombie as data: gait, tactic, scale and an outfit put together from
 * shared garment pieces. What a figure carries is drawn by a lambda given to Tool.OnBack, in the
 * space of its back. Kinds gathers the fields for callers.
 */
namespace Duskhold.Content;

/// <summary>The ordinary dead who are only met at the desert base.</summary>
static class BaseZombies
{
    public static readonly ZombieKind Trooper = new("30045")
    {
        Gait = ZombieGaits.Lope,
        Tactic = new MeleeTactic(Blows.Swipe, Blows.Bite),
        Scale = 1.05f,
        Outfit = new()
        {
            Skin = Rot.Ashen,
            Head = Headgear.Helmet(Palette.Olive, Palette.Khaki),
            Face = Rot.Face(Rot.RedStare, 0.4f, 20),
            Top = Garment.Shirt(Palette.Olive, 0.7f) + Rot.Ribs(gap: 0.015f),
            Legs = Legwear.Trousers(Palette.Olive.Shade(0.8f)) + Legwear.Shoes(Palette.Rubber),
            Carries = Tool.OnBack(b =>
            {
                b.Box(new(0, 0.05f, -0.22f), new(0.8f, 0.9f, 0.44f), Palette.Forest);
                // The aerial bends backward as it rises, and its last point is also the first
                // corner of the red pennant below; move both or the flag comes loose.
                b.Tube(
                    0.035f, 0.02f, Palette.Rubber, 3,
                    new(0.3f, 0.5f, -0.3f), new(0.36f, 1.5f, -0.5f), new(0.6f, 2, -0.8f));
                b.Sheet(Palette.Blood, new(0.6f, 2, -0.8f), new(0.4f, 1.55f, -0.55f), new(1.1f, 1.65f, -1));
            }),
        },
    };

    /// <summary>
    /// Mint ties together the fumes, eyes, veins and vats, while the debuff and the hit flash are
    /// both Poison.
    /// </summary>
    public static readonly ZombieKind DeconTech = new("30047")
    {
        Gait = ZombieGaits.Lurch,
        Tactic = new MeleeTactic(Blows.Swipe, Blows.Slam) { Debuff = AttackKind.Poison, Flash = HitFlash.Poison },
        Scale = 1.1f,
        Voice = ZombieVoice.Masked,
        Blood = ZombieBlood.Green,
        Aura = ZombieEffects.Fumes(Palette.Mint),
        Outfit = new()
        {
            Build = Build.Stocky with { Leg = 0.92f },
            Skin = Palette.Ink,
            Head = Headgear.Hood(Palette.SafetyOrange, 0),
            Face = Features.GlowingEyes(Palette.Mint, 1.5f) + Mouths.Respirator(Palette.Gunmetal, Palette.Chalk),
            Top = Garment.Shirt(Palette.SafetyOrange, 1) + Garment.Gloves(Palette.Rubber)
                + Rot.Veins(Palette.Mint, 0.015f),
            Legs = Legwear.Trousers(Palette.SafetyOrange) + Legwear.Shoes(Palette.Rubber),
            Carries = Tool.OnBack(b => b.BothSides(() => Belongings.Vat(b, new(0.3f, 0.25f, -0.3f), Palette.Mint))),
        },
    };

    /// <summary>
    /// Makes a new array on each read, holding the same ZombieKind instances. A new field has to be
    /// added here too.
    /// </summary>
    public static ZombieKind[] Kinds => [Trooper, DeconTech];
}
