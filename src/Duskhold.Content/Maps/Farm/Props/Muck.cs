/*
 * Scatters small ground details: flat marks, loose hay, hens and dropped tools. Spread is the way
 * to fill an area; it walks over spaced points, moves the Site to each and calls one of the other
 * methods there if the ground is of the wanted kind. Ruts is laid by length instead, and Swerve
 * runs it along a bent line. None of the methods here adds a solid itself.
 */
namespace Duskhold.Content.Farm;

/// <summary>What keeps a yard from being bare without getting in anyone's way.</summary>
static class Muck
{
    /// <summary>The prints of a tractor's tyres, as a stretch along X.</summary>
    public static void Ruts(Site s, float length)
    {
        // Ruts are a darker shade of the ground they cross, so there is nothing to draw where no
        // cover is found, and the road is left unmarked.
        if (s.CoverHere is not { } ground || ground == Autumn.Road)
            return;
        // The second turn of Around puts the other track at z = -1.4. Each print has its own
        // chance of 15 in 100 to be missing, which breaks up the line.
        s.Mark(length, b => b.Around(2, _ => b.Spaced(length, 0.7f, () =>
        {
            if (b.Dice.Percent(85))
                b.Patch(new(0, 0.02f, 1.4f), 0.3f, 0.75f, ground.Color.Shade(0.78f), 25);
        })));
    }

    /// <summary>Where a tractor turned.</summary>
    public static void Swerve(Site s) =>
        s.Run(Ruts, new(-7.6f, 2), new(-4, 0.5f), new(0, 0), new(4, 0.5f), new(7.6f, 2));

    public static void Puddle(Site s) => s.Mark(3, b =>
    {
        // Squeezes Z to 0.65, so the round discs below become ovals.
        using var oval = b.Scaled(b.Dice.Range(0.8f, 1.3f), 1, 0.65f);
        b.Disc(new(0, 0.03f, 0), 2.1f, Color.Hex(0x765C40), 12, roughness: 0.25f);
        // Layered by height: leaves start from 0.02, mud lies at 0.03 and water at 0.04. The water
        // is also narrower, which leaves a rim of mud 0.6 wide before scaling.
        b.Disc(new(0, 0.04f, 0), 1.5f, Color.Hex(0x6E8890), 12, roughness: 0.25f);
        using (b.At(0, 0.02f, 0))
            Litter.Leaves(Autumn.Foliage)(b);
    });

    public static void LooseHay(Site s) => s.Mark(3, b =>
    {
        b.Grain = 0.08f;
        // Centred on the ground, so the upper half alone shows, as a low mound.
        b.Ball(default, new Vector3(2.2f, 0.7f, 1.7f), Autumn.Straw, 6, roughness: 0.2f);
        b.Around(16, _ =>
            b.Patch(new(b.Dice.Range(0.8f, 2), 0.05f, 0), 0.08f, 0.9f, Autumn.Straw, b.Dice.Range(0f, 180f)));
    });

    public static void Hens(Site s) => s.Model(3, 1.4f, b => b.Around(3, _ =>
    {
        using var place = b.At(b.Dice.Range(0.8f, 1.8f), 0, 0, b.Dice.Range(0f, 360f));
        // Chalk is listed twice, which makes about two hens in three white.
        var feathers = b.Dice.Pick([Palette.Chalk, Palette.Chalk, Palette.Rust]);
        b.LoftAlongZ(
            Section.Round(5),
            feathers,
            new Ring(-0.55f, 0.1f, 0.3f, 0.75f),
            new Ring(-0.15f, 0.7f, 0.62f, 0.35f),
            new Ring(0.25f, 0.55f, 0.6f, 0.42f),
            new Ring(0.45f, 0.26f, 0.3f, 0.8f, Paint: Palette.Amber),
            new Ring(0.7f, 0, 0, 0.76f));
        b.Block(new(0, 0.85f, 0.36f), new(0.12f, 0.26f, 0.3f), Palette.Blood);
    }));

    /// <summary>A fork and a pail, dropped by somebody who ran.</summary>
    public static void DroppedTools(Site s) => s.Model(2.4f, 1, b =>
    {
        b.Beam(new(0, 0.08f, -1.7f), new(0, 0.08f, 0.8f), 0.12f, 0.12f, Palette.DarkWood);
        b.Block(new(0, 0, 0.8f), new(0.7f, 0.12f, 0.1f), Palette.Gunmetal);
        // The tines are 0.8 long about z = 1.2, so they begin at the crossbar at z = 0.8.
        b.Spaced(0.9f, 0.3f, () => b.Block(new(0, 0, 1.2f), new(0.08f, 0.1f, 0.8f), Palette.Gunmetal));
        b.Rod(new(1, 0.3f, 0), new(1.6f, 0.4f, -0.4f), 0.28f, Autumn.Tin, 0.4f);
        using (b.At(-0.9f, 0.02f, 0))
            Litter.Blood(b);
    });

    /// <summary>Musses up the ground of an area around here.</summary>
    public static void Spread(Site s, float width, float depth, Cover ground)
    {
        // LooseHay stands in the list twice to come up twice in each round of seven.
        Action<Site>[] kinds = [Puddle, LooseHay, Hens, DroppedTools, Swerve, LooseHay, YardProps.Crows];
        // One roll serves as the seed of the points and as the first kind, so the two vary
        // together.
        int next = s.Dice.Range(0, kinds.Length);
        foreach (var point in Points.Over(Rect.Around(default, new(width, depth)), spacing: 6, seed: next))
        {
            // Must come before the cover is read, since CoverHere answers for the place the Site
            // has been moved to. The scope puts the Site back before the next point.
            using var place = s.At(point.X, point.Z, s.Dice.Range(0f, 360f));
            // Compares identity: an equal but separate Cover does not match, so callers pass the
            // very object the ground was laid with.
            if (ReferenceEquals(s.CoverHere, ground) && s.Dice.Percent(62))
                kinds[next++ % kinds.Length](s);
        }
    }
}
