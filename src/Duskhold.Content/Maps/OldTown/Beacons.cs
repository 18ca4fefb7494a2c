namespace Duskhold.Content.OldTown;

/// <summary>Signs that bob over a place to call the player there.</summary>
static class Beacons
{
    static readonly Mesh Arrow = Pickups.Floating(b =>
    {
        var paint = Paint.Glowing(Color.White, 0.45f);
        b.Loft(Section.Square, paint, new Ring(0, 0, 0.25f), new Ring(0.9f, 1.6f, 0.25f));
        b.Box(new(0, 1.3f, 0), new(0.65f, 0.8f, 0.25f), paint);
    });

    /// <summary>An arrow pointing down. It leans back to face the camera, however its parent is turned.</summary>
    public static SceneObject Pointer(Color color, float height)
    {
        var bobbing = new TweenAnimation(0.5f, (arrow, amount) =>
        {
            arrow.LocalPosition = Vector3.Up * (height + 0.7f * amount);
            arrow.Rotation = Quaternion.Euler(40, 0, 0);
        });
        (bobbing.PlayOnEnable, bobbing.Loops, bobbing.BackAndForth) = (true, Tween.Forever, true);
        return new SceneObject("Pointer").With(new SceneObject("Arrow").With(
            new MeshRenderer(Arrow) { CastsShadow = false, Material = new Material { Color = color } }, bobbing));
    }
}
