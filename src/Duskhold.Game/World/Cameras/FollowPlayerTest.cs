namespace Duskhold.Game;

/// <summary>A follow camera that needs no set-up: it keeps the offset from the player that the scene gave it.</summary>
public sealed class FollowPlayerTest : FollowCamera, IEveryStep
{
    const float MoveSeconds = 0.5f;

    protected override int BlockingLayer => Layers.L_Bulid;

    protected override float SightRange => 30;

    public void OnStep()
    {
        if (player is not { IsGone: false })
            return;
        FindClearPoint(player.Position);
        Position = Vector3.Lerp(Position, newPos, Time.Step / MoveSeconds);
        CameraLookAt();
    }

    protected override void OnStart()
    {
        newPos = Position;
        cameraPos = Position - (player?.Position ?? Position);
    }
}
