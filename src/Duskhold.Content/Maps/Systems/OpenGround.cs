namespace Duskhold.Content;

/// <summary>Moves a point off whatever stands on it, such as the obstacle that was dealt there for this run.</summary>
public sealed class OpenGround : Component
{
    const float Room = 1.2f;
    const float Stride = 2;

    /// <summary>The point also leaves ground that is cut off from there; by default from the map's start.</summary>
    public Vector3? InReachOf { get; init; }

    public static SceneObject Point(SceneObject parent, Vector3 localPosition, Vector3? inReachOf = null) =>
        parent.AddChild("Point", localPosition).With(new OpenGround { InReachOf = inReachOf });

    protected override void OnCreate()
    {
        var point = Position;
        var origin = InReachOf ?? Scene.TryFindByTag(Consts.T_PlayerBirthPoint)?.Position;
        while (origin is { } goal && point != goal && !Navigation.CanReach(goal, Open(point), Room))
            point = Vector3.MoveTowards(point, goal, Stride);
        Position = Open(point);
    }

    static Vector3 Open(Vector3 point) => Navigation.NearestWalkable(point, radius: Room) ?? point;
}
