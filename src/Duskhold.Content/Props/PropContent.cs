namespace Duskhold.Content;

/// <summary>The things that lie and stand about in every level.</summary>
public static class PropContent
{
    public static void Register()
    {
        Pickups.Register();
        Coins.Register();
        Assets.RegisterTemplate(PropBase.Folder + "Supply", SupplyCrate.Build);
        Assets.RegisterTemplate(PropBase.Folder + OilBase.Name, OilBarrel.Build);
        VendingMachine.Register();
        LevelTemplates.RegisterShared();
    }
}
