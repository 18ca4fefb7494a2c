/*
 * Builds the two energy attacks as scene objects, each with the component that drives it attached
 * last, once the parts it refers to exist. What is seen starts at CursorAim.ShotHeight and
 * Shots.Nose ahead of the shooter.
 */
using static Duskhold.Content.ExoticWeaponModels;

namespace Duskhold.Content;

/// <summary>The laser's bolt and the ball of lightning.</summary>
static class EnergyAttacks
{
    public static SceneObject LaserBolt()
    {
        var effect = new SceneObject("Laser");
        var bolt = EffectKit.Halo(LaserColor.WithAlpha(0.7f), 1.8f)
            .With(Shots.Streak(LaserColor, 0.36f, 2.6f), Shots.Streak(Color.White, 0.14f, 1.8f));
        // Starts hidden; ShownUntil and LaserEffect both receive it together with the flight they
        // belong to.
        var hit = EffectKit.Sparks(LaserColor, 1.2f).With(EffectKit.Flare(LaserColor, 6, 1.5f, 0.2f)).Hidden();
        effect.With(bolt.Lifted(CursorAim.ShotHeight, Shots.Nose), hit.Lifted(CursorAim.ShotHeight, 1.8f));
        // At 58 units a second for 0.43 seconds the bolt covers about 25 units, or 27 counted from
        // the shooter with the nose added.
        return effect.With(
            new ShownUntil(bolt, hit),
            new LaserEffect { boxCollide = effect.Add(Shots.Tip(0.6f)), hitEffect = hit, speed = 58, flyTime = 0.43f });
    }

    public static SceneObject BallLightning()
    {
        var ball = EffectKit.Halo(LightningColor, 3)
            .With(new Trail { Color = LightningColor, Width = 0.5f, Seconds = 0.22f })
            .With(EffectKit.Halo(Color.White, 1.4f), Arcs(4, 1.2f), EffectKit.Lamp(LightningColor, 8, 1.2f))
            .Lifted(CursorAim.ShotHeight, Shots.Nose);
        // startPos is read from the ball after Lifted has placed it, so the lift has to come
        // first.
        return new SceneObject("Lightning")
            .With(ball.Hidden())
            .With(new LightningChain { effect = ball, startPos = ball.LocalPosition, speed = 38 });
    }

    /// <summary>Small bolts of lightning that crackle outward from a point.</summary>
    public static SceneObject Arcs(int count, float length)
    {
        var arcs = new SceneObject("Arcs").With(EffectKit.Turning(new Vector3(900, 1300, 500)));
        for (int i = 0; i < count; i++)
        {
            // Spreads the bolts evenly round the circle and tilts them down and up in turn. With 4
            // bolts of length 1.2 the yaws are 0, 90, 180 and 270, and the ends lie 0.6 below,
            // above, below and above the centre.
            arcs.Add(new Line
            {
                IsLocal = true,
                To = (Vector3.FromYaw(i * 360f / count) + Vector3.Up * (i % 2 - 0.5f)) * length,
                Width = 0.1f,
                Jitter = length / 4,
                Color = Color.White,
                EndColor = LightningColor,
            });
        }

        return arcs;
    }
}
