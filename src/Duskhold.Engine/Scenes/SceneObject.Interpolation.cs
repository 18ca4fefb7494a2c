namespace Duskhold.Engine;

// What moves in the fixed step is drawn between its last two poses, so it looks smooth at any frame rate.
public sealed partial class SceneObject
{
    /// <summary>A move farther than this in one step is a jump, and is drawn as one.</summary>
    const float LongestGlide = 8;

    Vector3 positionBeforeStep;
    Quaternion rotationBeforeStep;
    int movedInStep = -1;
    int placedInStep = -1;

    /// <summary>Shifts where the object is drawn, in its parent's space, without moving it: a shake.</summary>
    public Vector3 DrawnOffset { get; set; }

    /// <summary>From the object's own space to the world, as it is drawn this frame.</summary>
    public Matrix4x4 DrawnMatrix => Drawn(shaken: true);

    /// <summary>
    /// As drawn this frame but for any shake, which only the eye should feel: where the player takes the object
    /// to be.
    /// </summary>
    public Matrix4x4 SteadyMatrix => Drawn(shaken: false);

    /// <summary>Where the object is drawn this frame. Labels and markers that follow it use this.</summary>
    public Vector3 DrawnPosition => DrawnMatrix.Translation;

    bool Glides =>
        movedInStep == Time.StepCount
        && Vector3.DistanceSquared(positionBeforeStep, localPosition) < LongestGlide * LongestGlide;

    bool IsDrawnElsewhere => Glides || DrawnOffset != Vector3.Zero || Parent is { IsDrawnElsewhere: true };

    /// <summary>Draws the object right where it is, whatever it has moved or will move in this step.</summary>
    public void SkipInterpolation()
    {
        movedInStep = -1;
        placedInStep = Time.StepCount;
    }

    Matrix4x4 Drawn(bool shaken)
    {
        if (!IsDrawnElsewhere)
            return WorldMatrix;
        var local = Glides
            ? Compose(
                Vector3.Lerp(positionBeforeStep, localPosition, Time.StepBlend),
                Quaternion.Lerp(rotationBeforeStep, localRotation, Time.StepBlend),
                localScale)
            : Compose(localPosition, localRotation, localScale);
        if (shaken)
            local.Translation += DrawnOffset;
        return Parent is null ? local : local * Parent.Drawn(shaken);
    }

    void RememberPosition(Vector3 next)
    {
        if (Time.InStep)
            RememberPoseBeforeStep();
        else
            positionBeforeStep += next - localPosition;
    }

    void RememberRotation(Quaternion next)
    {
        if (Time.InStep)
            RememberPoseBeforeStep();
        else
            rotationBeforeStep = next;
    }

    void RememberPoseBeforeStep()
    {
        if (!IsActive || movedInStep == Time.StepCount || placedInStep == Time.StepCount)
            return;
        movedInStep = Time.StepCount;
        positionBeforeStep = localPosition;
        rotationBeforeStep = localRotation;
    }
}
