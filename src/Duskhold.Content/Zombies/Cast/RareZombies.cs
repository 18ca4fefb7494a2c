/*
 * Defines two zombies as data, in which an id is joined to a gait, a tactic, an aura and an
 * outfit. Both share the glitter aura and differ in how they move, strike and dress. The second
 * also needs shapes of its own, which CombAndBeak draws on the head and TailFeathers on the back.
 * Kinds hands out the pair as a list.
 */
using static Duskhold.Content.Skull;

namespace Duskhold.Content;

/// <summary>The two special ones, who glitter and are worth a fortune.</summary>
static class RareZombies
{
    /// <summary>
    /// The trousers are a darker shade of the suit's own gold, so the two should be changed
    /// together.
    /// </summary>
    public static readonly ZombieKind Tycoon = new("60001")
    {
        Gait = ZombieGaits.Waddle,
        Tactic = new MeleeTactic(Blows.Swipe) { IsPlain = true, Debuff = AttackKind.Steal },
        Aura = ZombieEffects.Glitter,
        Outfit = new()
        {
            Build = Build.Fat with { Torso = 0.95f },
            Skin = Rot.Mould,
            Head = Headgear.Brimmed(Palette.Gold, Palette.Plum, brim: 1.6f, crown: 1),
            Face = Rot.Snarl + Mouths.Moustache(Hair.White, size: 1.6f),
            Top = Garment.Suit(Palette.Gold, Palette.Chalk, Palette.Plum),
            Legs = Legwear.Trousers(Palette.Gold.Shade(0.8f)) + Legwear.Shoes(Palette.Chalk),
            Carries = Belongings.Swag(Palette.Forest, 1.15f),
        },
    };

    public static readonly ZombieKind Mascot = new("60002")
    {
        Gait = ZombieGaits.Flap,
        Tactic = new MeleeTactic(Blows.Bite, Blows.Whirl) { IsPlain = true, Debuff = AttackKind.Dizzy },
        Voice = ZombieVoice.Cackler,
        Aura = ZombieEffects.Glitter,
        Outfit = new()
        {
            Build = Build.Fat with { Head = 1.1f, LegGirth = 0.3f, Leg = 0.9f },
            Skin = Rot.Moss,
            Head = Headgear.Hood(Palette.SafetyYellow, 0) + Features.OnHead(CombAndBeak),
            Face = Rot.Slack,
            Top = Garment.Shirt(Palette.SafetyYellow, 1) + Garment.Gloves(Palette.SafetyYellow) + Rot.Stains(0.015f)
                + Rot.Rags(Palette.SafetyYellow, 0.45f) + Rot.Claws(Palette.Chalk, 0.6f) + Tool.OnBack(TailFeathers),
            Legs = Legwear.Trousers(Palette.SafetyOrange) + Legwear.Shoes(Palette.SafetyOrange, Palette.SafetyOrange),
        },
    };

    /// <summary>
    /// Makes a new array at each read, holding the same two objects.
    /// </summary>
    public static ZombieKind[] Kinds => [Tycoon, Mascot];

    static void CombAndBeak(MeshBuilder b)
    {
        // Starts at the front of the face, so its base meets the head, and narrows from 0.3 to a
        // point.
        b.Rod(new(0, 0.9f, Front), new(0, 0.8f, Front + 0.65f), 0.3f, Palette.SafetyOrange, 0, 4);
        // Three lobes run from front to back, each 0.34 further back and 0.06 lower. That step is
        // less than a lobe's 0.42 depth, so they overlap into one comb.
        for (int i = 0; i < 3; i++)
            b.Ball(new(0, 1.36f - 0.06f * i, 0.3f - 0.34f * i), new Vector3(0.24f, 0.62f, 0.42f), Palette.Blood, 5);
        // Turned by 45 degrees, the square eyes stand on their corners.
        b.BothSides(() => b.Box(new(0.34f, 1, 0.56f), new(0.2f, 0.2f, 0.12f), Palette.Ink, new(0, 0, 45)));
    }

    static void TailFeathers(MeshBuilder b)
    {
        // Runs over -1, 0 and 1 so that i serves as the side: the tips fan out to x -0.55, 0 and
        // 0.55 from one root, and the middle feather alone is red.
        for (int i = -1; i <= 1; i++)
            b.Rod(
                new(0, -0.5f, 0),
                new(i * 0.55f, 0.3f, -0.95f),
                0.08f,
                i == 0 ? Palette.Blood : Palette.Chalk,
                0.24f,
                4);
    }
}
