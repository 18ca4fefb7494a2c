namespace Duskhold.Content;

/// <summary>How a weapon looks. Its main grip is at the origin, its barrel points along +Z, and up is +Y.</summary>
/// <param name="Muzzle">Where its shots come out.</param>
/// <param name="Body">All that never moves.</param>
public sealed record WeaponModel(Vector3 Muzzle, Mesh Body)
{
    /// <summary>What is missing while it is empty.</summary>
    public Mesh? Load { get; init; }

    /// <summary>What moves while it fires, modelled around the muzzle.</summary>
    public Mesh? Works { get; init; }

    /// <summary>Makes the component that moves <see cref="Works"/>.</summary>
    public Func<Component>? Drive { get; init; }

    public Bounds Bounds => Body.Bounds.Including(Load?.Bounds ?? Body.Bounds).Including(Muzzle);

    /// <summary>The model with its weapon component.</summary>
    public SceneObject Create()
    {
        var root = new SceneObject("Weapon");
        root.Add(Assemble(root));
        return root;
    }

    /// <summary>
    /// The same brought toward a common length for the armory's turntable, standing on its lowest point with its
    /// middle over the origin, so that it turns in place on whatever the origin is put on.
    /// </summary>
    public SceneObject CreateForDisplay()
    {
        const float CommonLength = 2;
        const float Evening = 0.6f;
        float scale = MathF.Pow(CommonLength / Bounds.Size.Z, Evening);
        var model = new SceneObject("Model")
        {
            LocalPosition = -new Vector3(Bounds.Center.X, Bounds.Min.Y, Bounds.Center.Z) * scale,
            LocalScale = new Vector3(scale),
        };
        return new SceneObject("Display").With(model).With(Assemble(model));
    }

    WeaponBase Assemble(SceneObject root)
    {
        var weapon = new WeaponBase();
        root.Add(new MeshRenderer(Body));
        var muzzle = root.AddChild(WeaponBase.Muzzle, Muzzle);
        if (Load is not null)
            weapon.weaponHide = root.AddChild("Load").With(new MeshRenderer(Load));
        if (Works is not null && Drive is not null)
        {
            weapon.weaponAni = muzzle.AddChild("Works").With(new MeshRenderer(Works)).Add(Drive());
            weapon.weaponAni.Enabled = false;
        }

        return weapon;
    }
}
