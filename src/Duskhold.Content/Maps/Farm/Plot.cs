namespace Duskhold.Content.Farm;

/// <summary>Ways to fill one of the farmland's plots, from its middle.</summary>
static class Plot
{
    /// <summary>The side of a plot, within its lanes and verges.</summary>
    public const float Size = 68;

    extension(Site s)
    {
        /// <summary>Strews things over the plot, taking them in turn.</summary>
        public void Strew(int count, float room, Cover? on, params Action<Site>[] things)
        {
            int next = 0;
            s.Scatter(Size - room, Size - room, count, room, _ => things[next++ % things.Length](s), on);
        }

        /// <summary>Sets things down at (X, Z), each with its front roughly toward the camera.</summary>
        public void Arrange(params ReadOnlySpan<(float X, float Z, Action<Site> Thing)> things)
        {
            foreach (var (x, z, thing) in things)
                s.Put(x, z, 180 + s.Dice.Spread(20), thing);
        }

        /// <summary>Fences a rectangle, leaving its corners and the middle of each side open.</summary>
        public void Enclose(Action<Site, float> fence, float width = Size + 2, float depth = Size + 2)
        {
            const float HalfGate = 5, Corner = 6;
            for (int side = 0; side < 4; side++)
            {
                using var turned = s.At(0, 0, 90 * side);
                var (end, z) = side % 2 == 0 ? (width / 2 - Corner, depth / 2) : (depth / 2 - Corner, width / 2);
                s.Run(WhereThereIsRoom, new(-end, z), new(-HalfGate, z));
                s.Run(WhereThereIsRoom, new(HalfGate, z), new(end, z));
                s.Put(0, z, 0, _ => s.KeepClear(2 * HalfGate - 2, 4));
            }

            void WhereThereIsRoom(Site _, float length)
            {
                if (s.HasRoom(0.5f) && s.Dice.Percent(85))
                    fence(s, length);
            }
        }

        /// <summary>
        /// Sows rows along X, wherever the soil lies bare and nothing stands, and charts them in the crop's colour.
        /// </summary>
        public void Sow(Crop crop, Cover soil, float width = Size, float depth = Size)
        {
            const float Strip = 3.4f;

            // Narrower than the gap, so that wide rows show as stripes.
            float charted = 0.6f * crop.RowGap;
            int strips = (int)(width / Strip + 0.01f), rows = (int)(depth / crop.RowGap);
            float X(int strip) => (strip - (strips - 1) / 2f) * Strip;

            bool SowStrip(int strip, float z)
            {
                using var here = s.At(X(strip), z);
                if (!ReferenceEquals(s.CoverHere, soil) || !s.HasRoom(1))
                    return false;
                if (crop.Height > 0)
                    s.Model(Strip, crop.Height, Row);
                else
                    s.Mark(Strip, Row);
                return true;
            }

            void Row(MeshBuilder b) => crop.Model(b, Strip);

            for (int row = 0; row < rows; row++)
            {
                float z = (row - (rows - 1) / 2f) * crop.RowGap;
                int? first = null;
                for (int strip = 0; strip <= strips; strip++)
                {
                    if (strip < strips && SowStrip(strip, z))
                        first ??= strip;
                    else if (first is int start)
                    {
                        using (s.At((X(start) + X(strip - 1)) / 2, z))
                            s.Chart((strip - start) * Strip, charted, crop.PlanColor);
                        first = null;
                    }
                }
            }
        }
    }
}
