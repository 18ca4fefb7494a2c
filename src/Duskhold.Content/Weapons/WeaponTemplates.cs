/*
 * Connects the weapon designs to the asset paths by which they are looked up. Register walks the
 * arsenal and hands over factories instead of finished objects, so nothing is built during
 * registration itself. Impact and Shot wrap a design's bare looks in the effect components that
 * carry names, lifetimes and sound.
 */
namespace Duskhold.Content;

/// <summary>
/// Registers every weapon's models, icon and effects under the paths that the rules build from its name.
/// </summary>
public static class WeaponTemplates
{
    public static void Register()
    {
        foreach (var weapon in Arsenal.Weapons)
        {
            string effects = Consts.p_WeaponEffectPrefab + weapon.Name;
            Assets.RegisterTemplate(Consts.P_WeaponPrefab + weapon.Name, weapon.Model.Create);
            Assets.RegisterTemplate("Weapon/MainCityPrefabs/" + weapon.Name, weapon.Model.CreateForDisplay);
            Assets.Register<Picture>("Weapon/UI/" + weapon.Name, () => WeaponIcon.Of(weapon.Model));
            Assets.RegisterTemplate(effects + WeaponPools.Attack, weapon.Attack);
            Assets.RegisterTemplate(effects + WeaponPools.Hit, () => Impact(weapon));
            if (weapon.Prewarm is { } prewarm)
                Assets.RegisterTemplate(effects + WeaponPools.Prewarm, prewarm);
            // Without a muzzle look no Self template is registered, and so no shot sound either,
            // since Shot sets both up.
            if (weapon.Muzzle is { } muzzle)
                Assets.RegisterTemplate(effects + WeaponPools.Self, () => Shot(weapon, muzzle()));
        }
    }

    static SceneObject Impact(WeaponDesign weapon)
    {
        // The object has to exist before the initialiser below runs, because that attaches the
        // three hidden looks, for blood colours 0 to 2, as its children.
        var impact = new SceneObject("Impact");
        return impact.With(new HitEffect
        {
            Name = weapon.Name + WeaponPools.Hit,
            hitEffectA = impact.AddChild(weapon.Impact(0).Hidden()),
            hitEffectB = impact.AddChild(weapon.Impact(1).Hidden()),
            hitEffectC = impact.AddChild(weapon.Impact(2).Hidden()),
            recycleTime = EffectKit.BloodSeconds,
        });
    }

    static SceneObject Shot(WeaponDesign weapon, SceneObject flash) => new SceneObject("Shot")
        .With(AtMuzzle.Holding(flash))
        .With(new RoleSelfEffect
        {
            currectRecycleTime = weapon.ShotSeconds,
            audioPath = [$"SFX_Weapon_{weapon.Name}_Shoot_pfb"],
        });
}
