/*
 * Makes the yard's television in two halves that have to agree. LayOut draws the fixed crate,
 * cabinet and trimmings into a site's model, while Build returns the live object with its
 * collider, hidden parcel, hidden snow and text. Both raise the screen by ScreenHeight and place
 * things by ScreenMiddle, so they line up only where the site stands at YardPlaces.Television.
 * Snow paints the noise meshes at class initialisation, and Flipbook swaps them on the renderer as
 * frames pass.
 */
namespace Duskhold.Content.SafeHouse;

/// <summary>The television that offers videos, on its crate by the fire.</summary>
static class TelevisionSet
{
    /// <summary>
    /// From the cream surround out to the text, the layers lie at depths 0.606, 0.62, 0.63 and
    /// 0.64, so that no two share a plane and flicker.
    /// </summary>
    const float ScreenHeight = 1.95f, Glass = 0.62f;

    /// <summary>
    /// Has to stay above Noise: static fields are set in the order written, and Snow divides this
    /// size into specks.
    /// </summary>
    static readonly Vector2 ScreenSize = new(1.2f, 0.92f);
    static readonly Vector3 ScreenMiddle = new(0.16f, 0, Glass);

    static readonly Mesh[] Noise = [.. Enumerable.Range(0, 5).Select(seed => MeshBuilder.Make(Snow, seed: seed))];

    static readonly Mesh Gift = MeshBuilder.Make(b =>
    {
        Paint paper = Paint.Glowing(Palette.Blood, 0.35f), ribbon = Paint.Glowing(Palette.Gold, 0.45f);
        b.Box(default, new(0.6f, 0.5f, 0.6f), paper.Shade(0.85f));
        b.Box(new(0, 0.25f, 0), new(0.68f, 0.15f, 0.68f), paper);
        // One strip, repeated at each quarter turn. It reaches from 0.01 behind the middle to
        // 0.35, just past the lid's edge at 0.34, so the strips join and stand clear of the paper.
        b.Around(4, _ => b.Box(new(0, 0.04f, 0.17f), new(0.14f, 0.6f, 0.36f), ribbon));
        b.BothSides(() => b.Box(new(0.15f, 0.44f, 0), new(0.28f, 0.16f, 0.14f), ribbon, new(0, 0, 30)));
    });

    public static SceneObject Build()
    {
        // The Snow object and its Flipbook share this one renderer, which is how a new page comes
        // to show.
        var snow = new MeshRenderer(Noise[0]) { Material = new Material { Unlit = true }, CastsShadow = false };
        var twinkles = ParticleStyles.Motes(Palette.Gold) with
        {
            Rate = 5,
            Size = (0.15f, 0.3f),
            Speed = 0.5f,
            Area = Vector3.One,
        };
        var set = YardPlaces.Television.Create("Television", HubTags.Television);
        set.LocalPosition += Vector3.Up * ScreenHeight;
        return set.With(new SphereCollider { Radius = 1.35f, Center = Vector3.Up * 0.45f }).With(
            EffectKit.Emitter("liwu", twinkles).Lifted(1.35f).Hidden().With(
                new SceneObject("Parcel") { LocalEuler = new Vector3(0, 0, 10) }
                    .With(new MeshRenderer(Gift), EffectKit.Turning(Vector3.Up * 60))),
            new SceneObject("Snow") { LocalPosition = ScreenMiddle + Vector3.Forward * 0.01f }
                .With(snow, new Flipbook(snow, Noise))
                .With(EffectKit.Halo(Palette.Sky.WithAlpha(0.22f), 3).Lifted(0, 0.5f))
                .Hidden(),
            new SceneObject("3DText")
            {
                LocalPosition = ScreenMiddle + Vector3.Forward * 0.02f,
                LocalEuler = Vector3.Up * 180,
            }
                .With(new WorldText { Size = 0.38f, Color = Palette.Mint }));
    }

    public static void LayOut(Site s) => s.Model(2.5f, 4, b =>
    {
        b.WoodenBox(1.3f, Palette.Wood);
        b.Block(new(-1.15f, 0, 0.3f), new(0.75f, 0.5f, 0.5f), Palette.Charcoal);
        b.BothSides(() => b.Block(new(0.7f, 1.25f, 0), new(0.12f, 0.1f, 0.9f), Palette.Charcoal));
        b.Tube(
            0.025f, 0.025f, Palette.Blood, 3, new(-1.3f, 0.5f, 0.3f), new(-1.25f, 1.1f, 0.1f), new(-0.8f, 1.6f, -0.2f));
        using var cabinet = b.At(0, ScreenHeight, 0);
        b.SoftBox(default, new(1.85f, 1.26f, 1.2f), Color.Hex(0xC8622E), 0.1f);
        b.Plate(new(0, 0, Glass - 0.014f), 1.66f, 1.06f, Palette.Cream);
        b.Plate(ScreenMiddle, ScreenSize.X + 0.06f, ScreenSize.Y + 0.06f, Palette.Ink);
        foreach (float y in (float[])[0.32f, 0.06f])
            b.Rod(new(-0.65f, y, 0.6f), new(-0.65f, y, 0.68f), 0.09f, Palette.Charcoal);
        for (int slot = 0; slot < 4; slot++)
            b.Plate(new(-0.65f, -0.17f - 0.08f * slot, Glass), 0.22f, 0.035f, Palette.Charcoal);
        b.BothSides(() => b.Rod(new(0, 0.6f, -0.45f), new(0.8f, 1.5f, -0.55f), 0.016f, Palette.Steel, sides: 3));
    });

    static void Snow(MeshBuilder b)
    {
        const int Columns = 20, Rows = 18;
        b.GroundShade = 0;
        var speck = ScreenSize / new Vector2(Columns, Rows);
        for (int i = 0; i < Columns * Rows; i++)
        {
            // Whole-number division picks the row, and the half moves to the cell's middle. Column
            // 0 lands at 0.5 * 0.06 - 0.6 = -0.57 and column 19 at 0.57, so the grid is centred.
            var place = new Vector2(i % Columns + 0.5f, i / Columns + 0.5f) * speck - ScreenSize / 2;
            var color = Color.Lerp(Palette.Denim, Color.Hex(0xE4F4FF), b.Dice.Value);
            b.Plate(new Vector3(place, 0), speck.X, speck.Y, color);
        }
    }

    /// <summary>Shows some meshes in turn.</summary>
    sealed class Flipbook(MeshRenderer renderer, Mesh[] pages) : Component, IEveryFrame
    {
        const float PagesPerSecond = 12;

        float page;

        public void OnFrame()
        {
            // The remainder keeps the cast a valid index even after a long frame: one second from
            // page 0 gives 12 % 5 = 2. There has to be at least one page.
            page = (page + PagesPerSecond * Time.Delta) % pages.Length;
            renderer.Mesh = pages[(int)page];
        }
    }
}
