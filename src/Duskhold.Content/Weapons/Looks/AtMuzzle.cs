namespace Duskhold.Content;

/// <summary>Keeps a part of an effect that the player carries at the muzzle of the weapon in hand.</summary>
sealed class AtMuzzle : Component, ILateFrame
{
    public static SceneObject Holding(params ReadOnlySpan<SceneObject> looks) =>
        new SceneObject("Muzzle").With(looks).With(new AtMuzzle()).Lifted(CursorAim.ShotHeight, Shots.Nose);

    public void OnLateFrame()
    {
        // A gun slung on the back of a runner still fires forward, so its flash stays where it last was.
        if (Owner.TryGetInParents<RoleBase>() is { } role && role.GetWeapon().Parent == role.showWeaponPoint)
            Position = role.GetWeapon().Child(WeaponBase.Muzzle).Position;
    }
}
