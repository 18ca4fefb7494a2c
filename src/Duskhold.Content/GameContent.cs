namespace Duskhold.Content;

/// <summary>Puts everything the rules load by name into the engine's registries. Registering builds nothing.</summary>
public static class GameContent
{
    public static void Register()
    {
        // Tables, boot, logo and loading
        Tables.Register();
        BootScenes.Register();
        LoadingScene.Register();

        // Sounds
        SoundLibrary.Register();

        // Survivors
        SurvivorTemplates.Register();

        // Zombies
        Zombies.Register();

        // Weapons and effects
        EffectTemplates.Register();
        WeaponTemplates.Register();

        // Props
        PropContent.Register();

        // Maps and films
        TutorialMap.Register();
        DefenseMap.Register();
        TownMap.Register();
        FarmMap.Register();
        HarbourMap.Register();
        DesertMap.Register();
        Films.Register();

        // Level HUD
        LevelHud.Register();

        // Hub
        SafeHouse.Yard.Register();
        HubInterface.Register();
    }
}
