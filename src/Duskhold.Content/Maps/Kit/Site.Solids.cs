namespace Duskhold.Content;

public sealed partial class Site
{
    /// <summary>The camera rises to see over anything broad that is taller than this.</summary>
    const float HidesAFigure = 4;
    const float RoofLiftSeconds = 0.2f;

    static readonly Color BuildingOnPlan = Color.Hex(0x9AA3B4);
    static readonly Color WallOnPlan = Color.Hex(0x6F7888);
    static readonly Color RoomOnPlan = Color.Hex(0x7C6A48);

    static readonly AnimatorGraph RoofMotion = new(new AnimatorLayer()
        .State(RoofClip("Rest", 0, 0))
        .OnTrigger("Close", RoofClip("Close", 0, 1), fade: 0)
        .OnTrigger("Open", RoofClip("Open", 1, 0), fade: 0));

    /// <summary>A box standing here that nobody walks through. Shots fly over what is lower than about 1.3.</summary>
    public void Solid(float width, float height, float depth, Stuff stuff = Stuff.Wall)
    {
        var size = new Vector3(width, height, depth);
        scenery.AddSolid(frame, () => SolidObject(stuff, height > HidesAFigure && MathF.Max(width, depth) > 2.5f)
            .With(new BoxCollider { Center = Vector3.Up * height / 2, Size = size }));
        BuildOn(width, depth);
        if (stuff != Stuff.Open && MathF.Min(width, depth) >= 2.5f && height > HidesAFigure)
            Chart(width, depth, BuildingOnPlan, 1.4f);
        else if (MathF.Max(width, depth) >= 3.5f && (stuff != Stuff.Open || MathF.Min(width, depth) < 2))
            Chart(MathF.Max(width, 1), MathF.Max(depth, 1), WallOnPlan, 1.3f);
    }

    /// <summary>A round solid standing here: a trunk, a pole, a tank.</summary>
    public void SolidRound(float radius, float height, Stuff stuff = Stuff.Wall)
    {
        // Its round lower end is sunk into the ground, so that it is as wide at the feet as further up.
        scenery.AddSolid(frame, () => SolidObject(stuff, height > HidesAFigure && radius > 1.5f)
            .With(new CapsuleCollider { Radius = radius, Height = 2 * MathF.Max(height, radius) }));
        BuildOn(2 * radius, 2 * radius);
        if (radius > 2 && stuff != Stuff.Open)
            Chart(1.7f * radius, 1.7f * radius, BuildingOnPlan, 1.4f);
    }

    /// <summary>A roof or a canopy over an area around here, which lifts away while the player is under it.</summary>
    /// <param name="eaves">The height of its underside.</param>
    /// <param name="model">Modelled in place, from the ground's level.</param>
    public void Roof(float width, float depth, float eaves, Action<MeshBuilder> model)
    {
        // It lifts a little early, so that it never hides a player in the doorway or just behind the far wall.
        const float Early = 2.5f;
        var placement = frame;
        var bounds = Around(MathF.Max(width, depth) / 2 + 3, eaves + 10);
        Chart(width, depth, RoomOnPlan);
        scenery.BuiltOn.Add(frame, width, depth);
        scenery.AddFixture(Here, material =>
        {
            var roof = new SceneObject("Roof").With(
                new MeshRenderer(MeshBuilder.Make(model, bounds)) { Material = material }, new Animator(RoofMotion));
            var room = new BoxCollider
            {
                IsTrigger = true,
                Center = Vector3.Up,
                Size = new(width + 2 * Early, 2, depth + 2 * Early),
            };
            return Placed(
                new SceneObject("Roofed").With(roof).With(room, new WuDingController { wuding = roof }), placement);
        });
    }

    void BuildOn(float width, float depth)
    {
        taken.Add(frame, width, depth);
        scenery.BuiltOn.Add(frame, width, depth);
    }

    static SceneObject SolidObject(Stuff stuff, bool hides) => new("Solid")
    {
        Tag = stuff switch { Stuff.Wall => Consts.T_Collider, Stuff.Metal => Consts.T_ColliderMetal, _ => null },
        Layer = hides && stuff != Stuff.Open ? Layers.L_CamerMask : Layers.Default,
    };

    static AnimationClip RoofClip(string name, float from, float to)
    {
        float Lift(float time) => Maths.Lerp(from, to, time / RoofLiftSeconds);
        return new AnimationClip(name, RoofLiftSeconds)
            .Move(AnimationClip.Self, time => Vector3.Up * 16 * Lift(time) * Lift(time));
    }
}
