/*
 * Models the gateway once, as a mesh that all exits share, and has Build put it in a new scene
 * object with its lights, smoke, ground ring and map markers.
 */
namespace Duskhold.Content;

/// <summary>The look of a film's exit: a lit gateway in a ring of green flares, and its sign on the maps.</summary>
static class FilmExit
{
    /// <summary>
    /// Posts, beam and ring follow this, but the sign's width and the flares' sideways offset are
    /// fixed numbers.
    /// </summary>
    public const float Radius = 3.6f;
    /// <summary>
    /// Comes to 4.2, just past the footings, which reach 3.6 + 0.45 = 4.05.
    /// </summary>
    public const float Room = Radius + 0.6f;

    static readonly Mesh Gateway = MeshBuilder.Make(b =>
    {
        var light = Paint.Glowing(Palette.Mint);
        b.BothSides(() =>
        {
            b.Block(new(Radius, 0, 0), new(0.9f, 0.4f, 0.9f), Palette.Concrete);
            // Six bands of 0.8 on a footing of 0.4 end at 5.2, just below the lamp's centre.
            for (int band = 0; band < 6; band++)
            {
                var color = band % 2 == 0 ? Palette.Chalk : Palette.Forest;
                b.Block(new(Radius, 0.4f + 0.8f * band, 0), new(0.3f, 0.8f, 0.3f), color);
            }

            b.Ball(new(Radius, 5.5f, 0), 0.35f, light);
        });
        b.Beam(new(-Radius, 5, 0), new(Radius, 5, 0), 0.2f, 0.2f, Palette.Gunmetal);

        // It leans back to face the camera.
        using (b.At(new Vector3(0, 5.3f, 0), new Vector3(-35, 180, 0)))
        {
            b.Box(Vector3.Zero, new(4.8f, 1.9f, 0.3f), Palette.Chalk);
            // The board's front is at 0.15, so plate and letters sit at 0.16 and 0.18 to avoid
            // flickering.
            b.Plate(new(0, 0, 0.16f), 4.5f, 1.6f, Paint.Glowing(Palette.Forest, 0.5f));
            b.Sign("EXIT", new(0, 0, 0.18f), 1.2f, Paint.Glowing(Color.White));
        }

        // An offset of 1.4 by 3.4 is about 22 degrees, half of the 45 between flares, which keeps
        // them clear of the posts.
        b.Around(8, _ => b.Rod(new(1.4f, 0, Radius - 0.2f), new(1.5f, 0.6f, Radius), 0.1f, light));
    });

    static readonly ParticleStyle Smoke = ParticleStyles.Smoke with
    {
        Colors = [Palette.Mint.WithAlpha(0.55f), Palette.Mint.WithAlpha(0.25f), Palette.Mint.WithAlpha(0)],
        Unlit = true,
    };

    public static SceneObject Build() => new SceneObject("Exit")
        .With(new MeshRenderer(Gateway), Lure.Twinkles(Palette.Mint, rate: 14, width: 2 * Radius))
        .With(
            EffectKit.GroundRing(Radius, Palette.Mint),
            Lure.Zone(Palette.Mint, Radius + 1, turnSpeed: 30),
            EffectKit.Lamp(Palette.Mint, range: 12, intensity: 0.6f).Lifted(4),
            EffectKit.Emitter("Flare", Smoke).Lifted(0.5f, ahead: Radius),
            MapMarkers.Exit(),
            MapMarkers.DropArea());
}
