namespace Duskhold.Content;

/// <summary>
/// Lays out a place. Everything goes at the origin of the current frame of reference, which
/// <c>using (site.At(x, z, yaw))</c> moves and turns for a block, and <see cref="Put"/> for one thing. A thing's front
/// is its +Z, so a yaw of 180 shows it to the level's camera. Props are extension methods made of these few calls.
/// </summary>
public sealed partial class Site
{
    readonly Scenery scenery;
    readonly Footprints taken = new();
    Matrix4x4 frame = Matrix4x4.Identity;

    internal Site(Scenery scenery) => this.scenery = scenery;

    /// <summary>The layout's own chance. Inside a model, which is made later, use the builder's dice.</summary>
    public Dice Dice { get; } = new(1);

    /// <summary>Chance for wear and tear that takes nothing from the layout's, so that deciding it moves nothing.</summary>
    public Dice Wear { get; } = new(2);

    /// <summary>Each fire's own pace, on a dice of its own for the same reason.</summary>
    Dice Flames { get; } = new(3);

    /// <summary>The origin of the current frame of reference, in the world.</summary>
    public Vector3 Here => frame.Translation;

    /// <summary>The way that the current frame's +Z points, in the world.</summary>
    public Vector3 Ahead => Vector3.TransformNormal(Vector3.Forward, frame);

    /// <summary>The topmost ground laid so far at this spot.</summary>
    public Cover? CoverHere => scenery.CoverAt(Here);

    public Scope At(float x, float z, float yaw = 0, float height = 0)
    {
        var scope = new Scope(this, frame);
        frame = Matrix4x4.CreateRotationY(
            yaw * Maths.DegreesToRadians) * Matrix4x4.CreateTranslation(x, height, z) * frame;
        return scope;
    }

    public Scope At(Spot spot) => At(spot.Position.X, spot.Position.Z, spot.Yaw);

    /// <summary>Turns to a yaw of the world's, however the frame was turned: for what must face the camera.</summary>
    public Scope Facing(float yaw) => At(0, 0, yaw - Vector3.TransformNormal(Vector3.Forward, frame).Yaw);

    /// <summary>Lays one thing somewhere: <c>site.Put(4, 9, 180, s => s.Bench())</c>.</summary>
    public void Put(float x, float z, float yaw, Action<Site> thing)
    {
        using (At(x, z, yaw))
            thing(this);
    }

    /// <summary>Lays a thing again and again along a line, from end to end, about some distance apart.</summary>
    public void Row(Vector2 from, Vector2 to, float spacing, float yaw, Action<Site> thing)
    {
        int gaps = Math.Max(1, (int)MathF.Round(Vector2.Distance(from, to) / spacing));
        for (int i = 0; i <= gaps; i++)
        {
            var place = Vector2.Lerp(from, to, i / (float)gaps);
            Put(place.X, place.Y, yaw, thing);
        }
    }

    /// <summary>
    /// Lays a stretch of something, such as fence, between each two corners. It is given its length along X.
    /// </summary>
    public void Run(Action<Site, float> stretch, params ReadOnlySpan<Vector2> corners)
    {
        const float Longest = 8;
        for (int i = 1; i < corners.Length; i++)
        {
            var way = corners[i] - corners[i - 1];
            int pieces = (int)MathF.Ceiling(way.Length() / Longest);
            for (int piece = 0; piece < pieces; piece++)
            {
                var middle = corners[i - 1] + way * (piece + 0.5f) / pieces;
                using (At(middle.X, middle.Y, new Vector3(way.X, 0, way.Y).Yaw - 90))
                    stretch(this, way.Length() / pieces);
            }
        }
    }

    /// <summary>Strews things, turned any way, over an area around here, wherever there is room for them.</summary>
    /// <param name="room">How far each must stay from anything solid or kept clear.</param>
    /// <param name="on">If given, the only ground they may stand on.</param>
    public void Scatter(float width, float depth, int count, float room, Action<Site> thing, Cover? on = null)
    {
        const int TriesEach = 6;
        for (int tries = count * TriesEach; tries > 0 && count > 0; tries--)
        {
            using var place = At(Dice.Spread(width / 2), Dice.Spread(depth / 2), Dice.Range(0f, 360f));
            if (!HasRoom(room) || (on is not null && !ReferenceEquals(CoverHere, on)))
                continue;
            thing(this);
            count--;
        }
    }

    /// <summary>Whether nothing solid, and nothing kept clear, lies within a distance of here.</summary>
    public bool HasRoom(float radius) => !taken.Touch(Here, radius);

    /// <summary>Keeps <see cref="Scatter"/> out of an area: a doorway, a lane, a landing place.</summary>
    public void KeepClear(float width, float depth) => taken.Add(frame, width, depth);

    /// <summary>Something that stands here and casts a shadow.</summary>
    /// <param name="reach">How far it extends from here, sideways; it is not drawn when that is out of view.</param>
    public void Model(float reach, float height, Action<MeshBuilder> model) =>
        scenery.AddModel(frame, Around(reach, height), model, flat: false);

    /// <summary>Something flat or low that casts no shadow. Lay marks between the heights 0.02 and 0.06.</summary>
    public void Mark(float reach, Action<MeshBuilder> model) =>
        scenery.AddModel(frame, Around(reach, 1), model, flat: true);

    /// <summary>A lamp that burns by night; a failing one now and then stutters and all but dies.</summary>
    public void Lamp(Vector3 position, Color color, float range, float intensity = 1, bool failing = false) =>
        LampBy(position, () => failing
            ? EffectKit.FailingLamp(color, range, intensity)
            : EffectKit.Lamp(color, range, intensity));

    /// <summary>Something with a life of its own: smoke, a turning wheel, a blinking sign.</summary>
    public void Fixture(Func<SceneObject> build)
    {
        var placement = frame;
        scenery.AddFixture(Here, _ => Placed(new SceneObject("Fixture").With(build()), placement));
    }

    /// <summary>Flames with their light and their crackle; size 1 fills the top of a barrel.</summary>
    public void Fire(float size = 1, float height = 0)
    {
        using var place = At(0, 0, 0, height);
        Fixture(() => EffectKit.Fire(size, withLight: false));
        float pace = Flames.Range(EffectKit.SlowestFire, EffectKit.FastestFire);
        LampBy(Vector3.Up * (1 + size), () => EffectKit.FireLight(Color.Hex(0xFFA050), 7 + 3 * size, 1, size, pace));
        Crackle(size);
    }

    /// <summary>Only the sound of a fire, for one with a look of its own.</summary>
    public void Crackle(float size) => scenery.Fires.Add((Here, size));

    void LampBy(Vector3 position, Func<SceneObject> make) =>
        scenery.AddLamp(Matrix4x4.CreateTranslation(position) * frame, make);

    internal static SceneObject Placed(SceneObject thing, in Matrix4x4 placement)
    {
        thing.LocalPosition = placement.Translation;
        thing.LocalRotation = Quaternion.CreateFromRotationMatrix(placement);
        return thing;
    }

    static Bounds Around(float reach, float height) =>
        new(new Vector3(-reach, -0.2f, -reach), new Vector3(reach, height, reach));

    /// <summary>Puts the frame of reference back when it ends.</summary>
    public readonly struct Scope(Site site, Matrix4x4 saved) : IDisposable
    {
        public void Dispose() => site.frame = saved;
    }
}
