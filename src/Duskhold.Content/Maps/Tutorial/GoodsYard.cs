/*
 * Builds the fenced yard that ends the tutorial, in the same world coordinates as MarketRow, whose
 * second lane runs into it at z = 75. Lay paves and fences the yard, sets the gate of the safe
 * house in the far side, and then places containers, fires and other obstacles between the two.
 * Houses and gardens lie outside the fence.
 */
using Duskhold.Content.Town;

namespace Duskhold.Content.OldTown;

/// <summary>The tutorial's last leg, walked in the dark: from fire to fire between containers, to the door.</summary>
static class GoodsYard
{
    /// <summary>
    /// Left and Right are limits in X, Near and Far in Z. Near has to match the end of MarketRow's
    /// lane.
    /// </summary>
    const float Left = 238, Right = 274, Near = 75, Far = 126;

    static readonly Cover Slabs = Covers.Asphalt.In(Color.Hex(0x77767A), Color.Hex(0x66686E))
        .Strewn((0.5f, Litter.Plank)) with
    {
        Tile = 4.5f,
        Joints = Color.Hex(0x4C4C52),
    };

    public static void Lay(Site s)
    {
        void Wire(Site _, float length) => s.WireFence(length);
        s.Pave(Slabs, Left - 3, Near, Right + 4, Far);
        // The two fences start at 247 and 263, the sides of the lane, and leave its full width of
        // 16 open as the way in.
        s.Run(Wire, new(247, Near), new(Left, Near), new(Left, Far));
        s.Run(Wire, new(263, Near), new(Right, Near), new(Right, Far));
        // Middle of the way in, (247 + 263) / 2, and turned round to face the player coming from
        // the south.
        s.Put(255, Far, 180, SafeHouseGate.Lay);
        s.Quarter(196, 156, 316, 190);
        s.Garden(222, 143, 242, 155);
        s.Garden(268, 143, 278, 155);

        (float X, float Z, float Yaw, Color Paint)[] containers =
        [
            (243, 92, 0, Palette.Rust), (252, 92.4f, 3, Palette.Teal), (258.6f, 94, 90, Palette.Cobalt),
            (269, 109, -3, Palette.Crimson), (241, 82, 88, Palette.Forest), (243, 107, 20, Palette.SafetyOrange),
        ];
        foreach (var (x, z, yaw, paint) in containers)
            s.Put(x, z, yaw, _ => s.Freight(paint));
        // A fire stands where the first turn in the dark would lead a player straight on, and lights the containers.
        foreach (var fire in Points.Of((250, 84), (256.5f, 88.3f), (272, 92), (262, 96.8f), (250, 110)))
            s.Put(fire.X, fire.Z, 0, _ => s.Drum(Palette.Rust, burning: true));
        s.Put(268, 79, 80, _ => s.Lorry(Palette.Denim, Palette.Steel, "FREIGHT"));
        s.Put(252.6f, 88.6f, 70, _ => s.Shroud());
        s.Put(266, 116.5f, 180, _ => s.LostPost());
        // The two rows of traps stop at 249 and 268, which keeps the approach to the gate at 255
        // open.
        s.Row(new(241, 119), new(249, 117), 4, 20, _ => s.TankTrap());
        s.Row(new(268, 121), new(272, 118.5f), 4, 50, _ => s.TankTrap());
        s.Junk(Left + 1, Near + 2, Right - 1, Far - 2, 14);
        s.Debris(Left + 1, Near + 1, Right - 1, Far - 2, 26);
    }
}
