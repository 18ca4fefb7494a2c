namespace Duskhold.Content;

/// <summary>Moves a point off whatever stands on it, such as the obstacle that was dealt there for this run.</summary>
public sealed class OpenGround : Component
{
    const float Room = 1.2f;

    public static SceneObject Point(SceneObject parent, Vector3 localPosition) =>
        parent.AddChild("Point", localPosition).With(new OpenGround());

    protected override void OnCreate() => Position = Navigation.NearestWalkable(Position, radius: Room) ?? Position;
}
