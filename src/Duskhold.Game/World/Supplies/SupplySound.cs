/*
 * Shows a marker and plays a hint when the player enters the trigger. Init creates the sound and
 * must run before that; Show arms the trigger for each landing.
 */
namespace Duskhold.Game;

/// <summary>Tells the player, once, that a crate is near.</summary>
public sealed class SupplySound : Component, ITriggerListener
{
    public required SphereCollider spCollider;
    public required SceneObject effect;

    /// <summary>The hint's sound.</summary>
    AudioSource Tisi = null!;

    public void Init()
    {
        Close();
        Tisi = Assets.Create(Consts.P_EaxAudio + "SFX_Battle_Supply_Hint_pfb", Owner).Get<AudioSource>();
    }

    public void Show()
    {
        spCollider.Enabled = true;
        Close();
    }

    public void Close() => effect.Hide();

    public void OnEnter(Collider other)
    {
        if (!other.HasTag(Consts.T_Player))
            return;
        // Switching the trigger off limits the hint to once per Show.
        spCollider.Enabled = false;
        effect.Show();
        // The sound depends on the option; the marker appears regardless.
        if (GameData.m_UserArgs.OptionSound != 1)
            return;
        Tisi.Position = other.Position;
        Tisi.Play();
    }
}
