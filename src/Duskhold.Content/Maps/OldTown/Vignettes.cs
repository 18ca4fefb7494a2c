using Duskhold.Content.Town;

namespace Duskhold.Content.OldTown;

/// <summary>The old town's ground, and small scenes that are set up in more than one of its streets.</summary>
static class Vignettes
{
    public static readonly Color[] Foliage = [Color.Hex(0xC8822E), Color.Hex(0xB0552C), Color.Hex(0x7C8C38)];

    public static readonly Cover Flags = Covers.Pavement.Strewn((1.6f, Litter.Leaves(Foliage)));

    public static readonly Cover Setts = Flags.In(Color.Hex(0x8F8078), Color.Hex(0x7E7878)) with
    {
        Tile = 1.7f,
        Variation = 0.055f,
        Joints = Color.Hex(0x645A56),
        Litter =
        [
            (1.8f, Litter.Leaves(Foliage)), (1.2f, Litter.Tuft(Palette.Olive, 0.42f)), (0.8f, Litter.Paper),
            (1, Litter.Crack(Color.Hex(0x564A46))), (0.5f, Litter.Stain(Color.Hex(0x76625A), 1.1f)),
        ],
    };

    extension(Site s)
    {
        /// <summary>A road along X with its kerbs, its centre line and its drains.</summary>
        public void Roadway(float left, float right, float halfWidth)
        {
            s.Pave(Covers.Asphalt, left, -halfWidth, right, halfWidth);
            s.Run((_, length) => s.Dashes(length, Roads.YellowPaint), new(left, 0), new(right, 0));
            foreach (float side in (float[])[-halfWidth, halfWidth])
                s.Run((_, length) => s.Kerb(length), new(left, side), new(right, side));
            s.Row(new(left + 9, -2.6f), new(right - 9, -2.6f), 31, 0, _ => s.Manhole());
        }

        /// <summary>Strews small things that can be walked over, between two corners.</summary>
        public void Debris(float left, float near, float right, float far, int count) =>
            s.Strew(left, near, right, far, count, room: 1.3f,
            [
                _ => s.Luggage(), _ => s.Cone(), _ => s.RubbishBags(), _ => s.Mark(3, Litter.Blood),
                _ => s.Mark(2, Litter.Bones), _ => s.Mark(2, Litter.Plank), _ => s.Mark(2, Litter.Plank),
            ]);

        /// <summary>Strews junk that stands in the way, between two corners.</summary>
        public void Junk(float left, float near, float right, float far, int count) =>
            s.Strew(left, near, right, far, count, room: 1.7f,
            [
                _ => s.Boxes(), _ => s.Tyres(), _ => s.Bin(), _ => s.Drum(Palette.Denim), _ => s.Drum(Palette.Olive),
            ]);

        /// <summary>A lawn with bushes and small trees, between two corners.</summary>
        public void Garden(float left, float near, float right, float far)
        {
            s.Pave(Covers.Grass, left, near, right, far);
            s.Strew(left + 1, near + 1, right - 1, far - 1, (int)((right - left) * (far - near) / 30), room: 1.6f,
            [
                _ => s.Bush(Palette.Forest), _ => s.Bush(Palette.Olive), _ => s.Bush(Foliage[1], 0.8f),
                _ => s.Tree(s.Dice.Pick(Foliage), 0.7f),
            ]);
        }

        /// <summary>Sandbags facing +Z, and what is left of whoever held them.</summary>
        public void LostPost()
        {
            s.Run((_, length) => s.Sandbags(length), new(-3.4f, -0.8f), new(-1.7f, 1.4f), new(1.7f, 1.4f));
            s.Put(0.2f, -0.9f, 70, _ => s.Shroud());
            s.Put(2.9f, 0.6f, 0, _ => s.Drum(Palette.Olive));
        }

        /// <summary>A car with everything its owners had on its roof.</summary>
        public void LadenCar() => s.Car(extras: b => b.Around(2, _ =>
            b.Block(new(0.45f, 2.35f, -0.3f), new(0.85f, b.Dice.Range(0.4f, 0.8f), 1.3f),
                b.Dice.Pick(Vehicles.Paints), 0.08f)));

        void Strew(float left, float near, float right, float far, int count, float room, Action<Site>[] things)
        {
            using var middle = s.At((left + right) / 2, (near + far) / 2);
            s.Scatter(right - left, far - near, count, room, _ =>
            {
                s.Dice.Pick(things)(s);
                s.KeepClear(1.5f, 1.5f);
            });
        }
    }
}
