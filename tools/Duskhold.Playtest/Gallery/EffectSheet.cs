/*
 * Plays each listed effect on one lit stage, lets the game run for that effect's own number of
 * seconds, and photographs the screen into a captioned sheet of six columns. The table holds
 * builders rather than built objects, so an effect comes into being only when the loop in Make
 * reaches it. The stage, with its camera, sun and ground, stays in the scene for the whole loop,
 * while the effects take turns on it.
 */
namespace Duskhold.Playtest;

/// <summary>
/// The shared effects, each caught in the middle of playing, as the level's camera sees them at dusk.
/// </summary>
static class EffectSheet
{
    /// <summary>
    /// Each explosion row builds its own explosion and stops it at 0.1, 0.3 or 0.9 s, so a row can
    /// be retimed or dropped alone. The spread at the end adds one row for each index from 0 to
    /// HitFlash.Count - 1.
    /// </summary>
    static readonly (string Caption, float Seconds, Func<SceneObject> Build)[] Effects =
    [
        ("explosion, 0.1 s", 0.1f, () => EffectKit.Explosion(4)),
        ("explosion, 0.3 s", 0.3f, () => EffectKit.Explosion(4)),
        ("explosion, 0.9 s", 0.9f, () => EffectKit.Explosion(4)),
        ("acid explosion", 0.2f, () => EffectKit.Explosion(4, Palette.Toxic)),
        ("red blood", 0.16f, () => EffectKit.Blood(0).Lifted(2)),
        ("green blood", 0.3f, () => EffectKit.Blood(1).Lifted(2)),
        ("sparks", 0.08f, () => EffectKit.Sparks(ParticleStyles.Blaze).Lifted(2)),
        ("dust", 0.25f, () => EffectKit.Dust(3)),
        ("fire", 2, () => EffectKit.Fire(1.5f)),
        ("warning ring", 0.6f, () => EffectKit.WarningRing(3.5f, Palette.Blood, 1)),
        Template("Effect/Revive", 1),
        Template("Effect/Prop/TouYunEffect", 1),
        Template("Effect/Prop/SubSpeedEffect", 1),
        Template("Effect/Prop/PoisoningEffect", 1),
        Template("Effect/Prop/UseDrug", 0.5f),
        Template("Effect/Prop/UseDrink", 0.5f),
        Template("Effect/Prop/stealMoneyEffect", 0.3f),
        Template(Consts.P_UIPrefab + "GrenadeAimUI", 0.1f),
        Template(Consts.P_UIPrefab + "English/Crit", 0.3f),
        Template("Effect/Weapon/AK47SelfEffect", 0.04f),
        Template("Effect/Weapon/DBSSelfEffect", 0.06f),
        Template("Effect/Weapon/FlashBallPrewarmEffect", 0.1f),
        .. Enumerable.Range(0, HitFlash.Count).Select(index => ($"hit {index}", 0.1f, Hit(index))),
    ];

    public static void Make(Studio studio)
    {
        Screen.Size = new Vector2(300, 240);
        Scene.Add(Stage());
        var sheet = new ContactSheet(columns: 6);
        foreach (var (caption, seconds, build) in Effects)
        {
            var effect = Scene.Add(build());
            effect.Show();
            GameDriver.Run(seconds);
            sheet.Add(caption, studio.Frame());
            // An effect that outlasts its delay would otherwise still be playing in the next cell.
            effect.Destroy();
        }

        studio.Save("effects", sheet.Compose());
    }

    /// <summary>
    /// The caption is the last part of the path, so "Effect/Prop/UseDrug" becomes "UseDrug".
    /// Loading waits inside the returned function and does not happen when the table is set up.
    /// </summary>
    static (string, float, Func<SceneObject>) Template(string path, float seconds) =>
        (path.Split('/', '\\')[^1], seconds, () => Assets.Load<Template>(path).Build());

    /// <summary>
    /// Only the template's first child is shown. It is cut loose from its parent so that Make can
    /// add it to the scene as an object of its own; a template without children would throw here.
    /// </summary>
    static Func<SceneObject> Hit(int index) => () =>
    {
        var flash = Assets.Load<Template>($"Effect/HitEffect/HitEffect{index}").Build().Children[0];
        flash.SetParent(null);
        return flash;
    };

    static SceneObject Stage()
    {
        // The line of sight drops 15.6 over a distance of 12, which is about 52 degrees downwards.
        var camera = new SceneObject("Camera") { LocalPosition = new Vector3(0, 17, -12) };
        camera.LookAt(Vector3.Up * 1.4f);
        Atmosphere.Current.AmbientColor = new Color(0.42f, 0.45f, 0.56f);
        return new SceneObject("Stage")
            .With(new MeshRenderer(MeshBuilder.Make(b => b.Patch(Vector3.Zero, 60, 60, Palette.Asphalt))))
            .With(
                camera.With(new Camera { FieldOfView = 26, Bloom = true }),
                new SceneObject("Sun") { LocalEuler = new(45, 40, 0) }.With(
                    new Light(LightKind.Sun) { Intensity = 0.6f }));
    }
}
