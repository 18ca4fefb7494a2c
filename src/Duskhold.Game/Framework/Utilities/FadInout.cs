namespace Duskhold.Game;

/// <summary>Fades its object's mesh out, and removes the object when its time is up.</summary>
public sealed class FadInout : Component, IEveryFrame
{
    /// <summary>Seconds until the removal.</summary>
    public float lifeCycle = 2;

    /// <summary>The percent of the remaining opacity that is lost in each frame.</summary>
    public float lifeSpeed = 1;

    double startTime;
    Material mat = null!;

    public void OnFrame()
    {
        if (Time.Now - startTime > lifeCycle)
            Owner.Destroy();
        else if (mat.Blend != Blend.Opaque)
            mat.Color = Color.Lerp(mat.Color, mat.Color.WithAlpha(0), lifeSpeed * 0.01f);
    }

    protected override void OnCreate()
    {
        startTime = Time.Now;

        // A copy, since the material may be shared with others that are not fading.
        if (TryGet<MeshRenderer>() is { } renderer)
            mat = renderer.Material = renderer.Material.Copy();
        else
            Enabled = false;
    }
}
