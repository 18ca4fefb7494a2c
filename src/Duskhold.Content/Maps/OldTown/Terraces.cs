/*
 * Lays rows of shut buildings on a Site. Terrace splits a line into equal plots and moves the
 * site's origin to each before TerraceShop or TerraceHouse builds there, and Quarter sets such
 * rows one behind another. Both builders roll their colours first, step back half a Depth, and
 * hand Shell a callback that models roof, sides and front from the building's middle.
 */
namespace Duskhold.Content.OldTown;

/// <summary>The shops and houses that stand shoulder to shoulder in the old town. Their fronts are at Z = 0.</summary>
static class Terraces
{
    public const float Depth = 10;

    static readonly Color[] Plasters =
    [
        Color.Hex(0xB5654A), Color.Hex(0xD9BE8C), Color.Hex(0x7FA0A0), Color.Hex(0xC98F6B), Color.Hex(0x9A8FA8),
        Color.Hex(0xA9B184), Color.Hex(0x96493C),
    ];

    static readonly Color[] RoofTiles = [Color.Hex(0x9A5240), Color.Hex(0x566070), Color.Hex(0x7A4A3C)];
    static readonly Color[] Trims = [Palette.Crimson, Palette.Teal, Palette.Cobalt, Palette.Forest, Palette.Plum];

    extension(Site s)
    {
        /// <summary>Buildings facing south along a line: a shop for each name, and a house for each blank.</summary>
        public void Terrace(float left, float right, float front, params string[] names)
        {
            // Three names between 0 and 30 give plots 10 wide, with middles at 5, 15 and 25.
            float width = (right - left) / names.Length;
            foreach (var (index, name) in names.Index())
            {
                // The half turn points the building's front towards lower Z, so its body fills the
                // ground from front to front + Depth.
                using var plot = s.At(left + (index + 0.5f) * width, front, 180);
                if (name == "")
                    s.TerraceHouse(width);
                else
                    s.TerraceShop(width, name);
            }
        }

        /// <summary>Streets of houses with trees between them, for what is only seen from afar.</summary>
        public void Quarter(float left, float near, float right, float far)
        {
            string[] houses = [.. Enumerable.Repeat("", Math.Max(1, (int)((right - left) / 12)))];
            // A row is laid only if its back stays within far: from 0 to 50 the fronts are at 0,
            // 19 and 38.
            for (float front = near; front + Depth <= far; front += Depth + 9)
                s.Terrace(left, right, front, houses);
            using var middle = s.At((left + right) / 2, (near + far) / 2);
            int trees = (int)((right - left) * (far - near) / 260);
            s.Scatter(right - left, far - near, trees, 2, _ => s.Tree(s.Dice.Pick(Vignettes.Foliage)));
        }

        public void TerraceShop(float width, string name)
        {
            const float Eaves = 6;
            Color wall = s.Dice.Pick(Plasters), trim = s.Dice.Pick(Trims);
            using var middle = s.At(0, -Depth / 2);
            s.Lamp(new(0, 2.4f, Depth / 2 + 2), Palette.Lamplight, 7, 0.7f);
            s.Shell(width - 0.1f, Eaves, Depth, wall, b =>
            {
                b.FlatRoof(width - 0.1f, Depth, Eaves, wall.Shade(0.8f));
                SideWindows(b, width, wall);
                using var front = b.At(0, 0, Depth / 2);
                b.Door(0, trim, Palette.Cream);
                // The panes run from 1.8 off the middle, clear of the door, to 0.8 short of the
                // plot's edge, so a shop must be wider than 5.2 to have any.
                b.BothSides(() => b.Window(new(width / 4 + 0.5f, 2, 0), width / 2 - 2.6f, 2, Palette.Cream));
                b.Awning(width - 1.4f, 4.2f, trim, reach: 1.3f);
                Fascia(b, width, name, trim);
            });
        }

        public void TerraceHouse(float width)
        {
            Color wall = s.Dice.Pick(Plasters), tiles = s.Dice.Pick(RoofTiles), door = s.Dice.Pick(Trims);
            float eaves = s.Dice.Range(4.6f, 5.6f);
            using var middle = s.At(0, -Depth / 2);
            s.Shell(width - 0.1f, eaves, Depth, wall, b =>
            {
                // GableRoof adds an overhang of 0.6 at each end, so the tiles are as wide as the
                // plot and meet the neighbour's without overlapping.
                b.GableRoof(width - 1.2f, Depth, eaves, 2.6f, tiles, wall);
                // The chimney starts at the eaves, inside the roof, and its 3.4 carries it past
                // the ridge at 2.6.
                b.Block(new(b.Dice.Spread(width / 3), eaves, 1.2f), new(1.1f, 3.4f, 1.1f), Palette.Brick, 0.08f);
                SideWindows(b, width, wall);
                using var front = b.At(0, 0, Depth / 2);
                b.Door(0, door, Palette.Cream);
                b.Block(new(0, 0, 0.3f), new(2.6f, 0.2f, 1), Palette.Concrete);
                b.BothSides(() => b.Window(new(width / 4 + 0.4f, 2.5f, 0), 1.9f, 1.9f, Palette.Cream));
            });
        }
    }

    /// <summary>The board with a shop's name, on a wall facing +Z.</summary>
    public static void Fascia(MeshBuilder b, float width, string name, Color color)
    {
        b.Box(new(0, 5.05f, 0.25f), new(width - 1.4f, 1.4f, 0.3f), color.Shade(0.6f));
        b.Sign(name, new(0, 5.05f, 0.42f), 0.95f, Paint.Glowing(Palette.Cream, 0.5f));
    }

    static void SideWindows(MeshBuilder b, float width, Color wall) => b.OnWalls(width - 0.1f, Depth, (side, length) =>
    {
        // Even sides are the front and back; only the flanks, each Depth long, get bricks and a
        // window.
        if (side % 2 == 0)
            return;
        b.Bricks(length, 4.5f, 0.01f, wall);
        b.Window(new(0, 2.6f, 0), 1.8f, 1.8f, Palette.Cream);
    });
}
