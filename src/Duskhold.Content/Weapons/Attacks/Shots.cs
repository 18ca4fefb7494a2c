namespace Duskhold.Content;

/// <summary>The attacks that hurt what they touch: bullets, bolts, flame and the saw.</summary>
static class Shots
{
    public const float KickSeconds = 0.12f;

    /// <summary>
    /// An attack starts at the shooter's feet; what is seen of it is this far ahead, clear of the weapon.
    /// </summary>
    public const float Nose = 2.2f;

    /// <summary>Reaches from the shooter's chest almost to the nose, so that nothing is too close to be hit.</summary>
    public static BoxCollider Tip(float width) => new()
    {
        IsTrigger = true,
        Center = new Vector3(0, 1.45f, 1.1f),
        Size = new Vector3(width, 1.1f, 1.6f),
    };

    /// <summary>A streak of light that ends at its object and fades toward the back.</summary>
    public static Line Streak(Color color, float width, float length) => new()
    {
        IsLocal = true,
        To = -Vector3.Forward * length,
        Width = width,
        Color = color,
        EndColor = color.WithAlpha(0),
        Material = new Material { Blend = Blend.Alpha, Unlit = true },
    };

    public static SceneObject Of(Volley volley) => Of(volley, hitWidth: 0.5f, () => new SceneObject("Tracer").With(
        Streak(volley.Color, volley.Width, volley.Length),
        Streak(Color.White, volley.Width / 2, volley.Length / 2)));

    public static SceneObject CrossbowBolt() =>
        Of(new Volley(Palette.Chalk, Range: 27) { Speed = 46 }, hitWidth: 0.7f, () =>
        new SceneObject("Bolt") { LocalScale = new Vector3(1.5f) }.With(new MeshRenderer(ExoticWeaponModels.Bolt)));

    /// <summary>Unseen, inside the jet that shows while the stick is held.</summary>
    public static SceneObject FlameFront() => Of(
        new Volley(Palette.Flame, Range: 11) { Speed = 20 }, hitWidth: 2.4f, () => new SceneObject("Heat"), trails: false);

    public static SceneObject SawCut() => new SceneObject("Cut").With(
        new BoxCollider { IsTrigger = true, Center = new Vector3(0, 1.3f, 2), Size = new Vector3(3, 1.6f, 3.4f) },
        new SawSpray(),
        new ContinuedEffect { hitShakeTime = 0.08f, hitShakeValue = 0.2f });

    static SceneObject Of(Volley volley, float hitWidth, Func<SceneObject> look, bool trails = true)
    {
        var seen = new Vector3(0, CursorAim.ShotHeight, Nose);
        var shot = new SceneObject("Shot");
        var bullets = new NoPenetrateRemoteEffect[volley.Bullets];
        var angles = new Vector3[volley.Bullets];
        for (int i = 0; i < bullets.Length; i++)
        {
            var bullet = shot.AddChild("Bullet").With(Tip(hitWidth)).Hidden();
            bullets[i] = bullet.Add(new NoPenetrateRemoteEffect
            {
                weaponEffect = bullet.AddChild(look().Lifted(seen.Y, seen.Z)),
                colliderPos = bullet.AddChild("Point", new Vector3(0, CursorAim.ShotHeight, 0.6f)),
                tra = trails ? BulletTrails.On(bullet, volley, seen) : null,
                isRandomDir = volley.Strays,
            });
            angles[i].Y = volley.Fan * ((i + 0.5f) / bullets.Length - 0.5f);
        }

        return shot.With(new ManyRemoteEffect
        {
            effects = bullets,
            startAngle = angles,
            speed = volley.Speed,
            flyTime = (volley.Range - Nose) / volley.Speed,
            isAngle = true,
            selfShakeTime = volley.Kick > 0 ? KickSeconds : 0,
            selfShakeValue = volley.Kick,
        });
    }
}
