namespace Duskhold.Content;

/// <summary>
/// The parts of a beast. It is built on the same bones as everyone else, bowed over until its hands are forefeet: its
/// torso's back is its top.
/// </summary>
static class Hide
{
    /// <summary>Paws or hooves in the place of hands and feet, and haunches in the place of hips.</summary>
    public static FigurePiece Legs(Color feet) => t =>
    {
        t.Omit(Joint.RightHand, Joint.LeftHand, Joint.RightFoot, Joint.LeftFoot, Joint.Hips);
        (t.Trousers, t.TrouserLength) = (t.Skin, 1);
        t.OnBoth(Joint.RightHand, Paw);
        t.OnBoth(Joint.RightFoot, Paw);
        using (t.On(Joint.Hips))
            t.Mesh.Ball(new(0, 0.1f, 0), new Vector3(t.Build.Hips.X * 1.2f, t.Build.Hips.Y * 1.25f, 0.8f), t.Skin, 6);

        void Paw() => t.Mesh.Stack(
            Section.Round(5), feet, new(-Build.AnkleHeight, 0.36f, 0.44f, 0.06f), new Ring(0.14f, 0.26f));
    };

    /// <summary>A skull with a muzzle, whose lower jaw drops when the mouth gapes.</summary>
    /// <param name="muzzle">Its length, width and height.</param>
    /// <param name="nose">The colour of its tip.</param>
    /// <param name="stare">The eyes' glow.</param>
    public static FigurePiece Head(Vector3 muzzle, Color nose, Color stare) => t =>
    {
        var (b, tip) = (t.Mesh, 0.45f + muzzle.X);
        t.Omit(Joint.Head);
        using (t.On(Joint.Head))
        {
            b.LoftAlongZ(
                Section.Soft,
                t.Skin,
                new(-0.4f, 0.7f, 0.7f, 0.1f),
                new(-0.1f, 1, 0.95f, 0.28f),
                new(0.36f, 0.92f, 0.8f, 0.3f),
                new(0.52f, muzzle.Y * 1.1f, muzzle.Z * 1.15f, 0.22f),
                new(tip - 0.12f, muzzle.Y, muzzle.Z, 0.2f, Paint: nose),
                new(tip, muzzle.Y * 0.85f, muzzle.Z * 0.85f, 0.22f));
            b.BothSides(() =>
            {
                b.Box(new(0.29f, 0.56f, 0.38f), new(0.24f, 0.16f, 0.2f), Paint.Glowing(stare), new(0, 20, 20));
                b.Box(new(0.27f, 0.68f, 0.36f), new(0.36f, 0.09f, 0.26f), t.Skin.Shade(0.55f), new(0, 20, 24));
            });
        }

        using (t.On(Joint.Mouth))
        {
            float chin = 0.06f - muzzle.Z / 2;
            b.Beam(new(0, chin + 0.06f, 0.2f), new(0, chin - 0.08f, tip - 0.1f), muzzle.Y * 0.8f, 0.13f, Palette.Gore);
            b.BothSides(() => b.Rod(
                new(muzzle.Y * 0.34f, chin - 0.04f, tip - 0.18f),
                new(muzzle.Y * 0.42f, chin + 0.2f, tip - 0.14f),
                0.07f,
                Palette.Bone,
                0,
                3));
        }
    };

    /// <summary>Ears, horns or tusks: a pair that tapers through some points of head space.</summary>
    public static FigurePiece Pair(Paint paint, float girth, params Vector3[] points) =>
        Features.OnHead(b => b.BothSides(() => b.Tube(girth, 0.01f, paint, 4, points)));

    public static FigurePiece Tail(float girth, params Vector3[] points) => t =>
    {
        using (t.On(Joint.Hips))
            t.Mesh.Tube(girth, 0.03f, t.Skin.Shade(0.85f), 5, points);
    };

    /// <summary>A flank torn open to the ribs.</summary>
    public static FigurePiece BareRibs => t =>
    {
        t.Wrap(Palette.Gore, 0.22f, 0.58f, 0.01f);
        for (float along = 0.27f; along < 0.55f; along += 0.11f)
            t.Wrap(Palette.Bone, along, along + 0.04f, 0.03f);
    };
}
