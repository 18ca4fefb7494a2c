namespace Duskhold.Game;

/// <summary>Spins its object about its own axes, after a delay, for a while or for good.</summary>
public sealed class YRotate : Component, IEveryStep
{
    /// <summary>Degrees a second for each unit of <see cref="speed"/>.</summary>
    public float RotationSpeedX, RotationSpeedY, RotationSpeedZ;
    public float delayTime, lifeTime;
    public bool isLoop;
    public float speed = 10;

    bool isRotate;
    Quaternion startrotation;

    public void OnStep()
    {
        if (isRotate)
            Owner.Rotate(new Vector3(RotationSpeedX, RotationSpeedY, RotationSpeedZ) * Time.Step * speed);
    }

    protected override void OnEnable()
    {
        isRotate = false;
        Run(Spin());
        startrotation = Owner.LocalRotation;
    }

    protected override void OnDisable()
    {
        StopRoutines();
        Owner.LocalRotation = startrotation;
    }

    IEnumerable<Wait> Spin()
    {
        yield return Wait.Seconds(delayTime);
        isRotate = true;
        if (isLoop)
            yield break;
        yield return Wait.Seconds(lifeTime);
        isRotate = false;
    }
}
