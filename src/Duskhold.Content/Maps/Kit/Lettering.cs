namespace Duskhold.Content;

/// <summary>Capital letters and digits made of straight strokes, for signs and for paint on the ground.</summary>
public static class Lettering
{
    const float Pitch = 0.78f;

    /// <summary>
    /// Each letter is strokes through the points of a grid 3 wide and 5 high, written as column and row.
    /// </summary>
    static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "00 03 14 23 20,02 22",
        ['B'] = "00 04 14 23 12 21 20 00,02 12",
        ['C'] = "24 04 00 20",
        ['D'] = "00 04 14 23 21 10 00",
        ['E'] = "24 04 00 20,02 12",
        ['F'] = "24 04 00,02 12",
        ['G'] = "24 04 00 20 22 12",
        ['H'] = "00 04,20 24,02 22",
        ['I'] = "04 24,14 10,00 20",
        ['J'] = "24 20 00 01",
        ['K'] = "00 04,24 02 20",
        ['L'] = "04 00 20",
        ['M'] = "00 04 12 24 20",
        ['N'] = "00 04 20 24",
        ['O'] = "00 04 24 20 00",
        ['P'] = "00 04 24 22 02",
        ['Q'] = "00 04 24 21 10 00,11 20",
        ['R'] = "00 04 24 22 02,12 20",
        ['S'] = "24 04 02 22 20 00",
        ['T'] = "04 24,14 10",
        ['U'] = "04 00 20 24",
        ['V'] = "04 10 24",
        ['W'] = "04 00 12 20 24",
        ['X'] = "00 24,04 20",
        ['Y'] = "04 12 24,12 10",
        ['Z'] = "04 24 00 20",
        ['0'] = "00 04 24 20 00",
        ['1'] = "03 14 10,00 20",
        ['2'] = "04 24 22 02 00 20",
        ['3'] = "04 24 20 00,02 22",
        ['4'] = "04 02 22,24 20",
        ['5'] = "24 04 02 22 21 10 00",
        ['6'] = "24 04 00 20 22 02",
        ['7'] = "04 24 10",
        ['8'] = "00 04 24 20 00,02 22",
        ['9'] = "00 20 24 04 02 22",
        ['-'] = "02 22",
        ['+'] = "02 22,11 13",
        ['>'] = "04 22 00",
        ['<'] = "24 02 20",
    };

    extension(MeshBuilder b)
    {
        /// <summary>Writes around a point on a wall that faces +Z. Each letter takes about 0.8 of its height.</summary>
        public void Sign(string text, Vector3 center, float height, Paint paint)
        {
            using (b.At(center, Quaternion.Euler(90, 0, 0) * Quaternion.Euler(0, 180, 0), Vector3.One))
                b.Writing(text, Vector3.Zero, height, paint);
        }

        /// <summary>Writes around a point on the ground or a roof, to be read looking along +Z.</summary>
        public void Writing(string text, Vector3 center, float height, Paint paint)
        {
            const float Weight = 0.15f;
            using var place = b.At(center, default, height);
            b.Grain = 0;
            foreach (var (index, letter) in text.Index().Where(entry => entry.Item != ' '))
            {
                var origin = new Vector3((index - (text.Length - 1) / 2f) * Pitch, 0, 0);
                foreach (string stroke in Strokes[letter].Split(','))
                {
                    var points = stroke.Split(' ')
                        .Select(p => origin + new Vector3(p[0] - '1', 0, p[1] - '2') * 0.22f)
                        .ToArray();
                    foreach (var (from, to) in points.Zip(points.Skip(1)))
                        b.Patch((from + to) / 2, Weight, Vector3.Distance(from, to) + Weight, paint, (to - from).Yaw);
                }
            }
        }
    }
}
