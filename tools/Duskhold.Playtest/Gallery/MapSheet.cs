using SkiaSharp;

namespace Duskhold.Playtest;

/// <summary>A survival map from above, and as the level's camera sees it by day and by night.</summary>
static class MapSheet
{
    const int Width = 640, Height = 360, Columns = 3;
    const int ChanceViews = 12, NightViews = 9;
    const int Day = 10, Night = 1;

    /// <summary>An hour in each phase of the day, from the morning on.</summary>
    static readonly int[] Phases = [8, 10, 15, 17, 19, 21, 23, 2, 6];
    const float FrameShift = 6;
    static readonly Vector2 FrameSize = new(56, 40);

    /// <summary>
    /// Makes "map-ID" (the start and the named places), and the same name ending in "-night", "-chance",
    /// "-chance-night", "-weather" (the start through a day, clear beside rain), "-above" and "-picture". The chance
    /// views by night show the corners that no lamp reaches.
    /// Given spots, it makes only "map-ID-at" and "map-ID-at-night", of those.
    /// </summary>
    public static Action<Studio> Of(GameMap map, IReadOnlyList<Place> places, IReadOnlyList<Place>? spots) => studio =>
    {
        string name = "map-" + map.Plan.Id;
        var area = map.Plan.Area;

        SKBitmap Views(IEnumerable<Place> spots, int hour, bool counted = false)
        {
            var sheet = new ContactSheet(Columns);
            foreach (var spot in spots)
            {
                var view = new MapView(spot.X, spot.Z) { Hour = hour, Reach = 50, Cast = Survivor };
                string count = counted ? $": {Triangles(map.Scenery, spot):N0} triangles" : "";
                sheet.Add(
                    $"{spot.Name} ({spot.X:0}, {spot.Z:0}){count}", studio.Photo(map.Picture(view, Width, Height)));
            }

            return sheet.Compose();
        }

        if (spots is not null)
        {
            studio.Save(name + "-at", Views(spots, Day, counted: true));
            studio.Save(name + "-at-night", Views(spots, Night));
            return;
        }

        // Anywhere the figure can stand, which is not out at sea.
        var ashore = Points.Over(area, spacing: 40, seed: 1).Where(map.IsDry).ToList();
        var anywhere = new Dice(1).PickDistinct(ashore, ChanceViews);
        studio.Save(name, Views(places, Day));
        studio.Save(name + "-night", Views(places.Take(NightViews), Night));
        var chance = anywhere.Select(point => new Place("", point.X, point.Z)).ToList();
        studio.Save(name + "-chance", Views(chance, Day));
        studio.Save(name + "-chance-night", Views(chance, Night));
        studio.Save(name + "-weather", Weather(studio, map, places[0]));
        studio.Save(name + "-above", studio.Photo(map.Picture(Above(area), 1800, 1800)));
        studio.Save(name + "-picture", studio.Photo(Assets.Load<Picture>("Textures/Level/" + map.Plan.Id)));
    };

    static SKBitmap Weather(Studio studio, GameMap map, Place spot)
    {
        var sheet = new ContactSheet(columns: 2);
        foreach (int hour in Phases)
        {
            foreach (bool rains in (bool[])[false, true])
            {
                var view = new MapView(spot.X, spot.Z) { Hour = hour, Rains = rains, Reach = 50, Cast = Survivor };
                sheet.Add($"{hour}:00, {(rains ? "rain" : "clear")}", studio.Photo(map.Picture(view, Width, Height)));
            }
        }

        return sheet.Compose();
    }

    /// <summary>
    /// About what the level's camera has in view around a spot: the scenery of the cells under its frame, which
    /// reaches further north than south, with their litter.
    /// </summary>
    static int Triangles(Scenery scenery, Place spot)
    {
        var frame = Rect.Around(new Vector2(spot.X, spot.Z + FrameShift), FrameSize);
        return new[] { scenery.Build(frame), scenery.BuildLitter(frame) }
            .SelectMany(tree => tree.GetAllInTree<MeshRenderer>())
            .Sum(renderer => renderer.Mesh.Vertices.Length / 3);
    }

    static MapView Above(Rect area) => new(area.Center.X, area.Center.Y)
    {
        Hour = Day,
        Pitch = 80,
        FieldOfView = 30,
        Distance = 2.1f * area.Height,
        Reach = area.Height,
    };

    /// <summary>One figure, for scale.</summary>
    static SceneObject[] Survivor() => [Extras.Survivor("C10001", "AK47", 0, 0, 120)];
}
