namespace Duskhold.Content;

/// <summary>Sets up the local providers and gives them their screens, which lie over whatever the game shows.</summary>
public static class ServiceScreens
{
    public static void Install(PreferenceStore records)
    {
        ServiceProviders.GameServices = new LocalGameServices(records);
    }
}
