namespace Duskhold.Game;

/// <summary>
/// The level camera: flies in, follows the player, shakes, and widens its view for long-range weapons.
/// </summary>
public sealed class FollowPlayer : FollowCamera, IEveryStep
{
    public const float UsualFieldOfView = 60;

    /// <summary>Where the camera rests, seen from the player.</summary>
    public static readonly Vector3 offers = new(0, 17, -12);

    const float speed = 5;
    const float SniperFieldOfView = 90, ZoomSeconds = 0.5f;

    /// <summary>The sniper's view is on.</summary>
    public bool isSp;
    public bool isStart;

    Animator ani = null!;
    Camera M_Camera = null!;

    protected override int BlockingLayer => Layers.L_CamerMask;

    protected override float SightRange => cameraDic;

    public void Init(SceneObject PlayerGO)
    {
        M_Camera = Get<Camera>();
        ani = Get<Animator>();
        isStart = isSp = false;
        player = PlayerGO;
        cameraPos = offers;
        newPos = player.Position + cameraPos;
    }

    /// <summary>Starts the intro flight.</summary>
    public void StartAni() => ani.Fire("Start");

    public void StartMove() => (isStart, ani.Enabled) = (true, false);

    /// <summary>Ends the flight and jumps to the resting point.</summary>
    public void CloseAni()
    {
        ani.Enabled = false;
        if (player is not null)
            Position = player.Position + cameraPos;
    }

    public void Shake(float time, float Vsd) => Owner.Shake(time, Vsd);

    public void Sniper()
    {
        M_Camera.TweenFieldOfView(SniperFieldOfView, ZoomSeconds).Ease(Ease.InCubic);
        isSp = true;
    }

    public void SpinperComeBack()
    {
        M_Camera.TweenFieldOfView(UsualFieldOfView, ZoomSeconds);
        isSp = false;
    }

    public void OnStep()
    {
        if (!isStart || player is not { IsGone: false })
            return;
        FindClearPoint(player.Position);
        Position = Vector3.Lerp(Position, isSp ? checkPoints[2] : newPos, speed * Time.Step);
        CameraLookAt();
    }
}
