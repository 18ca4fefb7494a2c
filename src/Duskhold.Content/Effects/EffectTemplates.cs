namespace Duskhold.Content;

/// <summary>The effects that belong to no one weapon or zombie.</summary>
public static class EffectTemplates
{
    public static void Register()
    {
        PlayerEffects.Register();
        CritMarkers.Register();
        GrenadeTemplates.Register();
    }
}
