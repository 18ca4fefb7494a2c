/*
 * Pairs each weapon's name and model with the functions that build its attack and its looks. The
 * third argument is a delegate in each entry, so the table holds recipes, and an attack's scene
 * objects come into being only when its recipe is called. Guns that fire bullets hand a Volley to
 * Shots.Of, either written out in place or taken from the helpers at the end of the class. The
 * other weapons name a builder in Shots, Shells or EnergyAttacks. Properties that an entry leaves
 * out keep the defaults of WeaponDesign.
 */
using static Duskhold.Content.ExoticWeaponModels;

namespace Duskhold.Content;

/// <summary>The twenty weapons.</summary>
static class Arsenal
{
    /// <summary>
    /// Colours the outer streak of a bullet and its trails other than smoke; Shots.Of lays a white
    /// core of half the width and length over the streak.
    /// </summary>
    static readonly Color Tracer = Color.Hex(0xFFD25A);
    static readonly Color HeavyTracer = Color.Hex(0xFF9A3C);

    /// <summary>
    /// The helpers settle only the volley. Muzzle, ShotSeconds and Impact are set entry by entry,
    /// so a change of volley does not bring a matching impact with it: the M134 fires a Slug yet
    /// sets no Impact, while the MARK7 and M500 pair theirs with HeavyImpact.
    /// </summary>
    public static readonly WeaponDesign[] Weapons =
    [
        new("WUZI", HandGunModels.WUZI, () => Shots.Of(new Volley(Tracer, Range: 22) { Strays = true }))
        {
            Muzzle = () => MuzzleLooks.Gunshot(0.8f, Palette.Gold),
            ShotSeconds = 0.7f,
        },
        new("DBS", LongGunModels.DBS, () => Shots.Of(Buckshot(pellets: 7, fan: 26, range: 13) with { Kick = 0.45f }))
        {
            Muzzle = () => MuzzleLooks.Blast(1.5f, casing: null),
            ShotSeconds = 1,
            Impact = PelletImpact,
        },
        new("UTS15", LongGunModels.UTS15, () => Shots.Of(Buckshot(pellets: 6, fan: 18, range: 15) with { Kick = 0.3f }))
        {
            Muzzle = () => MuzzleLooks.Blast(1.25f, Palette.Blood),
            ShotSeconds = 1,
            Impact = PelletImpact,
        },
        new("M9", HandGunModels.M9, () => Shots.Of(new Volley(Tracer, Range: 23)))
        {
            Muzzle = () => MuzzleLooks.Gunshot(0.85f, Palette.Gold),
        },
        new("P226", HandGunModels.P226, () => Shots.Of(new Volley(Tracer, Range: 23)))
        {
            Muzzle = () => MuzzleLooks.Gunshot(0.85f, Palette.Gold),
        },
        new("MARK7", HandGunModels.MARK7, () => Shots.Of(Slug(range: 25, kick: 0.25f)))
        {
            Muzzle = () => MuzzleLooks.Gunshot(1.25f, Palette.Gold),
            ShotSeconds = 1,
            Impact = HeavyImpact,
        },
        new("AK47", LongGunModels.AK47, () => Shots.Of(new Volley(HeavyTracer, Range: 26) { Strays = true }))
        {
            Muzzle = () => MuzzleLooks.Gunshot(1.1f, Palette.Gold),
            ShotSeconds = 0.7f,
        },
        new("M134", HeavyWeaponModels.M134, () => Shots.Of(Slug(range: 26, kick: 0.1f) with { Strays = true }))
        {
            // Even a kick of 0.1 shakes for the full Shots.KickSeconds, because Shots.Of tests
            // only whether Kick is above zero; the value changes the strength, not the length.
            Muzzle = () => MuzzleLooks.Gunshot(1.4f, Palette.Gold),
            ShotSeconds = 0.5f,
        },
        new("AWP", LongGunModels.AWP, () => Shots.Of(SniperRound(Palette.Gem, kick: 0.5f)))
        {
            Muzzle = () => MuzzleLooks.Blast(1.3f, Palette.Gold),
            ShotSeconds = 1.4f,
            Prewarm = () => AimingLooks.Sight(Palette.Blood, 30),
            Impact = HeavyImpact,
        },
        new("M82A1", LongGunModels.M82A1, () => Shots.Of(SniperRound(HeavyTracer, kick: 0.8f)))
        {
            Muzzle = () => MuzzleLooks.Blast(1.8f, Palette.Gold),
            ShotSeconds = 1.4f,
            Prewarm = () => AimingLooks.Sight(Palette.Blood, 30),
            Impact = HeavyImpact,
        },
        new("BoomCrossbow", ExoticWeaponModels.BoomCrossbow, Shells.StickyBolt)
        {
            Muzzle = MuzzleLooks.Twang,
            Prewarm = () => AimingLooks.Sight(Palette.Amber, 24),
        },
        new("LaserGun", LaserGun, EnergyAttacks.LaserBolt)
        {
            Muzzle = () => MuzzleLooks.Discharge(LaserColor),
            ShotSeconds = 0.7f,
        },
        new("Chainsaw", HeavyWeaponModels.Chainsaw, Shots.SawCut)
        {
            Muzzle = MuzzleLooks.Grind,
            ShotSeconds = 0.4f,
            Prewarm = AimingLooks.Exhaust,
            Impact = HeavyImpact,
        },
        new("Crossbow", Crossbow, Shots.CrossbowBolt)
        {
            Muzzle = MuzzleLooks.Twang,
            Prewarm = () => AimingLooks.Sight(Palette.Chalk.WithAlpha(0.6f), 26),
        },
        new("M500", HandGunModels.M500, () => Shots.Of(Slug(range: 26, kick: 0.5f)))
        {
            Muzzle = () => MuzzleLooks.Blast(1.2f, casing: null),
            ShotSeconds = 1.2f,
            Impact = HeavyImpact,
        },
        new("GrenadeLauncher", HeavyWeaponModels.GrenadeLauncher, Shells.LauncherShell)
        {
            Muzzle = () => MuzzleLooks.Launch(0.8f),
            ShotSeconds = 0.9f,
            Prewarm = () => AimingLooks.Sight(Palette.Mint, 24),
        },
        new("RPG", HeavyWeaponModels.RPG, Shells.Rocket)
        {
            Muzzle = () => MuzzleLooks.Launch(1.4f).With(MuzzleLooks.Backblast()),
            ShotSeconds = 1.4f,
            Prewarm = () => AimingLooks.Sight(Palette.Amber, 30),
        },
        new("Flamethrower", HeavyWeaponModels.Flamethrower, Shots.FlameFront)
        {
            Prewarm = AimingLooks.FlameJet,
            Impact = _ => ImpactLooks.Scorch(),
        },
        new("AutoRPG", HeavyWeaponModels.AutoRPG, Shells.HomingRocket)
        {
            Muzzle = () => MuzzleLooks.Launch(0.9f).With(MuzzleLooks.Backblast()),
            ShotSeconds = 1,
        },
        new("FlashBall", FlashBall, EnergyAttacks.BallLightning)
        {
            Muzzle = () => MuzzleLooks.Discharge(LightningColor),
            ShotSeconds = 0.9f,
            Prewarm = AimingLooks.Crackle,
            Impact = _ => ImpactLooks.Shock(),
        },
    ];

    /// <summary>
    /// Shots.Of centres each pellet in an equal slice of the fan, so the outermost ones fly half a
    /// slice inside its edges. For the DBS, 7 pellets in a fan of 26 stand about 3.7 degrees apart,
    /// from -11.1 to 11.1. An even count, such as the 6 of the UTS15, leaves no pellet on the
    /// centre line. Kick is added by the callers through "with".
    /// </summary>
    static Volley Buckshot(int pellets, float fan, float range) =>
        new(Tracer, range) { Bullets = pellets, Fan = fan, Speed = 55, Strays = true, Width = 0.12f, Length = 1.5f };

    /// <summary>
    /// Leaves Speed, Bullets and Fan at the defaults of Volley, so a change to those defaults
    /// reaches the weapons built on this.
    /// </summary>
    static Volley Slug(float range, float kick) =>
        new(HeavyTracer, range) { Width = 0.22f, Length = 2.6f, Kick = kick };

    /// <summary>
    /// Flight time follows from range and speed in Shots.Of: (36 - 2.2) / 110 is about 0.31
    /// seconds. LingeringTrails makes BulletTrails keep each trail 2.5 times as long, so the smoke
    /// lasts 0.75 seconds instead of 0.3.
    /// </summary>
    static Volley SniperRound(Color color, float kick) =>
        new(color, Range: 36) { Speed = 110, Width = 0.26f, Length = 3, Kick = kick, LingeringTrails = true };

    /// <summary>
    /// Has the signature that Impact takes, a blood colour in and an element out, so entries can
    /// name it without a lambda.
    /// </summary>
    static SceneObject PelletImpact(int bloodColor) => ImpactLooks.Bullet(bloodColor, size: 0.75f);

    static SceneObject HeavyImpact(int bloodColor) => ImpactLooks.Bullet(bloodColor, size: 1.4f);
}
