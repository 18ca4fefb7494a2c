namespace Duskhold.Content;

/// <summary>Shows a grenade in the survivor's hand from taking aim until the throw.</summary>
public sealed class HeldGrenade : Component, ILateFrame
{
    public required SceneObject Grenade;

    public void OnLateFrame() => Grenade.Shown = Get<PlayerController>().isUserGreade
        && Get<Animator>().IsIn(PlayerController.GrenadeLayer, SurvivorClips.GrenadeHold);
}
