/*
 * Builds pictures of the zombies and has the Studio save them: front views and portraits of each
 * kind, a parade seen from above, and strips of animation frames. Models are posed at a moment of
 * a clip, staged by Turntable, photographed and, except for the parade, added to a ContactSheet.
 * Compose disposes of the photos and Save disposes of the composed sheet, so neither may be used
 * afterwards.
 */
namespace Duskhold.Playtest;

/// <summary>The zombies: face to face, as the level's camera sees them, and on the move.</summary>
static class ZombieSheets
{
    const int StripLength = 6;

    /// <summary>
    /// Fixed boxes hold the pictures of a sheet to one scale, so models can be compared; without a
    /// box Turntable would fit the camera to each model.
    /// </summary>
    static readonly Bounds Standing = new(new(-1.3f, 0, -0.7f), new(1.3f, 4.3f, 0.7f));
    static readonly Bounds Acting = new(new(-0.9f, 0, -2), new(0.9f, 4, 2.2f));

    /// <summary>Who plays which clip, and for how many seconds of it; 0 is all.</summary>
    static readonly (string Id, string Clip, float Seconds)[] Strips =
    [
        ("30001", "Walk", 0), ("30007", "Walk", 0), ("30009", "Walk", 0), ("30009", "Attack", 0.9f),
        ("30001", "Attack", 0.9f), ("30001", "Attack1", 0.9f), ("30003", "Attack", 0.9f), ("50001", "Attack1", 0.9f),
        ("30022", "Attack", 0.9f), ("30010", "Attack", 0.9f), ("30035", "Attack", 0.9f), ("40013", "Attack", 0.9f),
        ("40001", "Attack", 1.5f), ("40001", "Attack1", 1.4f), ("40004", "Attack", 0), ("40007", "Attack", 0),
        ("30014", "Show", 0), ("30006", "Dead", 1), ("30011", "Dead1", 1.2f), ("30023", "Dead", 0.9f),
    ];

    public static void Cast(Studio studio)
    {
        ContactSheet front = new(columns: 9), portraits = new(columns: 9);
        foreach (var kind in Zombies.All)
        {
            string name = $"{kind.Id}: {kind.Figure.Mesh.Vertices.Length / 3} triangles";
            float yaw = kind.Motion.IsOnAllFours ? 230 : 203;
            front.Add(name, studio.Photo(Turntable.Of(Posed(kind, "Idle", 0), 214, 270, yaw, 12, Standing)));
            portraits.Add(kind.Id, studio.Photo(Assets.Load<Picture>("Enemy/UI/" + kind.Id)));
        }

        studio.Save("zombies", front.Compose());
        studio.Save("zombies-portraits", portraits.Compose());
        var parade = new Bounds(new(-24, 0, -12), new(24, 5, 14));
        studio.Save("zombies-above", studio.Photo(Turntable.Of(Parade(), 1800, 1000, 0, Turntable.LevelPitch, parade)));
    }

    public static void Animations(Studio studio)
    {
        // Two strips share a row, so neighbours in Strips appear side by side.
        var sheet = new ContactSheet(2 * StripLength);
        foreach (var (id, clip, seconds) in Strips)
        {
            var kind = Zombies.Of(id);
            float length = seconds > 0 ? seconds : ClipOf(kind, clip).Length;
            for (int i = 0; i < StripLength; i++)
            {
                // Samples the middle of six equal slices: 0.9 seconds gives 0.075, 0.225 and so on
                // up to 0.825. A looping clip thus does not show its start and end as two like
                // frames.
                var model = Posed(kind, clip, (i + 0.5f) / StripLength * length);
                sheet.Add(clip, studio.Photo(Turntable.Of(model, 156, 150, 250, 10, Acting)));
            }
        }

        studio.Save("animations-zombies", sheet.Compose());
    }

    /// <summary>All of them at their true sizes, each facing its own way.</summary>
    static SceneObject Parade()
    {
        const int Columns = 10;
        var parade = new SceneObject("Parade");
        foreach (var (index, kind) in Zombies.All.OrderBy(kind => kind.IsBoss).Index())
        {
            var model = parade.AddChild(Posed(kind, "Walk", 0.1f * index));
            // Bosses sort last and stand twice as far apart: column 2 lands at 2.5 and column 3 at
            // 4.5. Their places therefore shift with the number of ordinary zombies before them.
            float across = kind.IsBoss ? (index % Columns - 2) * 2 + 2.5f : index % Columns;
            model.LocalPosition = new Vector3(4.3f * (across - 4.5f), 0, 6 * (index / Columns) - 10);
            model.LocalEuler = Vector3.Up * (140 + index % 3 * 45);
            model.LocalScale = new Vector3(kind.Scale);
        }

        return parade;
    }

    static AnimationClip ClipOf(ZombieKind kind, string name) => kind.Graph.Clips.First(clip => clip.Name == name);

    static SceneObject Posed(ZombieKind kind, string clip, float time) =>
        ClipOf(kind, clip).Pose(kind.Figure.Create(trueShadow: kind.IsBoss), time);
}
