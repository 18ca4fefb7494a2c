/*
 * Builds the objects that are seen while a shot is aimed or charged. Sight stands alone, with an
 * Infrared that is given its line and two end points. The others hang their effects under an
 * AtMuzzle, which moves them with the weapon in hand. Exhaust and Crackle go through Plain for
 * this, while FlameJet also hands the same parts to a FlamethrowerController.
 */
namespace Duskhold.Content;

/// <summary>What shows while the fire stick is held. The player carries them all.</summary>
static class AimingLooks
{
    /// <summary>A line along the way the shot will take.</summary>
    public static SceneObject Sight(Color color, float reach)
    {
        var sight = new SceneObject("Sight");
        var line = sight.Add(Shots.Streak(color, 0.09f, reach));
        // The line fades along its length: an alpha of 1 at the start becomes 0.35 at the end.
        line.EndColor = color.WithAlpha(color.A * 0.35f);
        return sight.With(new Infrared
        {
            line = line,
            aGo = sight.AddChild("Start").Lifted(CursorAim.ShotHeight, 1.6f),
            bGo = sight.AddChild("End").Lifted(CursorAim.ShotHeight, reach),
        });
    }

    public static SceneObject Exhaust()
    {
        var fumes = ParticleStyles.Smoke with { Rate = 14, Size = (0.4f, 0.7f), Life = (0.5f, 0.9f), Speed = (2, 3) };
        return Plain(EffectKit.Emitter("Exhaust", fumes).Lifted(0.2f, -1.3f));
    }

    public static SceneObject Crackle() =>
        Plain(EffectKit.Halo(ExoticWeaponModels.LightningColor, 1.5f).With(EnergyAttacks.Arcs(3, 0.6f)));

    public static SceneObject FlameJet()
    {
        var jet = ParticleStyles.Flames with
        {
            Colors =
            [
                Palette.Sky,
                ParticleStyles.WhiteHot,
                ParticleStyles.Blaze,
                Palette.Flame,
                Palette.Flame,
                ParticleStyles.Ember,
                ParticleStyles.Soot.WithAlpha(0),
            ],
            Growth = [0.15f, 0.7f, 1.2f, 1.5f, 1.4f],
            Rate = 110,
            Life = (0.45f, 0.6f),
            Size = (0.9f, 1.4f),
            Speed = (19, 25),
            Direction = Vector3.Forward,
            Spread = 7,
            Area = Vector3.Zero,
            Drag = 2,
            Gravity = -5,
        };
        // The copy keeps the jet's speed, spread, drag and life, so the glow travels along with
        // the flames.
        var glare = jet with
        {
            Shape = ParticleShape.Glow,
            Blend = Blend.Additive,
            Colors = ParticleStyles.Fading(Palette.Flame.WithAlpha(0.3f)),
            Rate = 24,
            Size = 3,
        };
        var flame = EffectKit.Emitter("Flame", jet, glare)
            .With(EffectKit.FireLight(Palette.Flame, 15, 3).Lifted(1.5f, 4)).Hidden();
        // This smoke hangs along the flame's path instead of at the nozzle: it starts 0.25 late
        // and is scattered over a length of 7.
        var lastPuff = EffectKit.Emitter(
            "Last puff", ParticleStyles.Puffs(ParticleStyles.Soot.WithAlpha(0.5f), 12) with
            {
                Area = new Vector3(1, 1, 7),
                Delay = 0.25f,
                Size = (1, 1.6f),
            })
            .Lifted(0.3f, 4.5f).Hidden();
        // Like the flame and the last puff, this starts hidden. The controller below must get the
        // same instances that the muzzle holds, or it would act on objects that are not in the
        // scene.
        var hotNozzle = EffectKit.Halo(Palette.Flame, 1.4f).Hidden();
        return new SceneObject("Jet").With(AtMuzzle.Holding(flame, lastPuff, hotNozzle)).With(new FlamethrowerController
        {
            effectA = flame,
            effectB = lastPuff,
            hideGo = hotNozzle,
            time = 0.3f,
            audioPath = "SFX_Weapon_Flamethrower_Loop_pfb",
        });
    }

    /// <summary>
    /// The look sits one level below the object that AtMuzzle moves, so an offset of its own, such
    /// as Exhaust's -1.3, survives the move.
    /// </summary>
    static SceneObject Plain(SceneObject look) =>
        new SceneObject("Charge").With(AtMuzzle.Holding(look)).With(new PrewarmEffect());
}
