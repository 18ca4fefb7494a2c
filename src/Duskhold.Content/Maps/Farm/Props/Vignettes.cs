/*
 * Builds small farm scenes by setting props from the neighbouring classes at offsets round a
 * site's own middle. The methods share the shape of Action<Site>, so that a scene can be handed on
 * like a single prop, as ByTheWayside does with Carrion. A scene keeps no state of its own: it
 * places its props on the Site it is given, claims room there, and takes its chances from that
 * Site's dice.
 */
using static Duskhold.Content.Farm.Machinery;
using static Duskhold.Content.Farm.Produce;
using static Duskhold.Content.Farm.YardProps;

namespace Duskhold.Content.Farm;

/// <summary>Small scenes, about 8 across, of work that was broken off.</summary>
static class Vignettes
{
    public static void StalledTractor(Site s)
    {
        s.Put(0, 1, 0, Tractor);
        s.Put(0, -2.7f, 0, Plough);
        s.Put(3, 0, 70, Blood);
        s.KeepClear(7, 9);
    }

    public static void SpilledLoad(Site s)
    {
        s.Put(-1, 0, 0, PumpkinWagon);
        s.Put(1.8f, -1.4f, 0, PumpkinPile);
        s.Put(2.6f, 2, 0, Crows);
        s.KeepClear(7, 7);
    }

    /// <summary>Somebody held out behind bales for a while.</summary>
    public static void BaleFort(Site s)
    {
        s.Run(Fences.Bales, new(-3.8f, -1.4f), new(-2, 2), new(2, 2), new(3.8f, -1.4f));
        s.Put(0, 0.4f, 0, _ => s.Drum(Palette.Gunmetal, burning: true));
        s.Put(1, -2, 140, Blood);
        s.Put(-1.4f, -1.6f, 0, _ => s.Mark(2, Litter.Bones));
        s.KeepClear(8, 7);
    }

    public static void Pickers(Site s)
    {
        s.Put(-1, 1, 10, FruitBoxes);
        s.Put(1.9f, 0.4f, 30, Wheelbarrow);
        s.Put(-1, -1.6f, 100, Blood);
        s.KeepClear(6, 5);
    }

    public static void Watchman(Site s)
    {
        Scarecrow(s);
        Crows(s);
        s.Put(1.4f, 0, 0, JackLantern);
        s.KeepClear(4, 5);
    }

    public static void Carrion(Site s)
    {
        // Carcass claims the clear ground itself, 4 by 5, so this scene adds no KeepClear of its
        // own.
        Carcass(s);
        s.Put(1.8f, 1, 0, Crows);
    }

    public static void Burial(Site s)
    {
        // The turn, between 155 and 205 degrees, holds until the method returns, so the row and
        // its clear ground swing together.
        using var facing = s.Facing(180 + s.Dice.Spread(25));
        s.Row(new(-1.2f, -1), new(1.2f, -1.3f), 2.4f, 0, Grave);
        s.KeepClear(6, 6);
    }

    public static void Breakdown(Site s)
    {
        s.Pickup(load: b =>
        {
            b.SquareBale(new(0, 1.5f, -1.4f));
            b.Pumpkin(new(0.4f, 1.5f, -2.6f), 1);
        });
        s.Put(2.6f, 0.5f, 60, Blood);
        s.KeepClear(5, 8);
    }

    public static void ByTheWayside(Site s) => s.Dice.Pick<Action<Site>>(
        [RoundBale, Stook, PumpkinPile, Churns, Sacks, Wilds.Boulder, Wheelbarrow, JackLantern, BaleStack, Carrion])(s);

    static void Blood(Site s) => s.Mark(3, Litter.Blood);
}
