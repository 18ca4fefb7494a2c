/*
 * Frames a weapon by measuring it in the camera's own axes. Of wraps Stage in a lambda, so the
 * scene is built when the picture calls for it. Stage turns each vertex by the inverse of the
 * camera's rotation, boxes the results, and sizes and places the camera from that box.
 */
namespace Duskhold.Content;

/// <summary>Photographs a weapon from its side and a little above, with the muzzle to the right.</summary>
static class WeaponIcon
{
    const int Width = 384;
    const int Height = 176;
    const float Margin = 1.06f;
    const float Distance = 6;

    /// <summary>A bow only shows from above.</summary>
    const float WidestFlatWeapon = 1;

    public static StagedPicture Of(WeaponModel weapon) => new(Width, Height, () => Stage(weapon))
    {
        Atmosphere = new Atmosphere { AmbientColor = new Color(0.78f, 0.8f, 0.88f) },
    };

    static SceneObject Stage(WeaponModel weapon)
    {
        var look = Quaternion.Euler(weapon.Bounds.Size.X > WidestFlatWeapon ? 36 : 12, -102, 0);
        var toView = Quaternion.Inverse(look);
        var seen = weapon.Body.Vertices.Concat(weapon.Load?.Vertices ?? []).Select(vertex => vertex.Position)
            .Append(weapon.Muzzle + Vector3.Forward * 0.04f)
            .Aggregate(Bounds.Empty, (box, point) => box.Including(toView * point));
        // Half the view's height, taken from whichever side is tighter. A weapon seen 2 wide and
        // 0.6 tall needs 2 * 176 / 384 = 0.917 of height, which beats 0.6 and gives 0.486 with the
        // margin.
        float half = MathF.Max(seen.Size.Y, seen.Size.X * Height / Width) / 2 * Margin;
        return new SceneObject("Icon").With(
            weapon.Create(),
            new SceneObject("Camera")
            {
                LocalPosition = look * (seen.Center - Vector3.Forward * Distance),
                LocalRotation = look,
            }
                .With(new Camera { OrthographicSize = half, Background = Color.Clear }),
            new SceneObject("Key") { LocalEuler = new(42, -115, 0) }
                .With(new Light(LightKind.Sun) { Color = Color.Hex(0xFFF1DC) }));
    }
}
