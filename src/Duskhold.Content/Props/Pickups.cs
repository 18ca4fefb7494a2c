/*
 * Registers a template to place in the level and a portrait for the interface for each pickup in
 * one table. Register takes both names from PropBase.PoolOf, and both factories use the mesh that
 * the table holds, so the picture matches the thing on the ground. Build adds the floating motion,
 * the coloured ring, the trigger and the map marker round that mesh.
 */
namespace Duskhold.Content;

/// <summary>The seven pickups. Each is known by its shape and by the colour of the ring under it.</summary>
static class Pickups
{
    /// <summary>
    /// The meshes are made when this table is initialised, one for each row, and then shared by
    /// what Build and Posed create.
    /// </summary>
    static readonly (propType Kind, Color Color, Mesh Model)[] All =
    [
        (propType.Food, Palette.SafetyOrange, Floating(PickupModels.Food)),
        (propType.Battery, Palette.SafetyYellow, Floating(PickupModels.Battery)),
        (propType.Drink, Palette.Sky, Floating(PickupModels.Drink)),
        (propType.Grenade, Palette.Toxic, Floating(PickupModels.Grenade)),
        (propType.Drug, Palette.Blood, Floating(PickupModels.FirstAid)),
        (propType.Ammo, Palette.Chalk, Floating(PickupModels.Ammunition)),
        (propType.Gemp, Palette.Gem, Floating(b => CoinModels.Gem(b, Vector3.Zero, 0.8f, Palette.Gem))),
    ];

    public static void Register()
    {
        // The three variables are new on each turn of the loop, so the factories below keep the
        // values of their own row.
        foreach (var (kind, color, model) in All)
        {
            string name = PropBase.PoolOf(kind);
            Assets.RegisterTemplate(PropBase.Folder + name, () => Build(kind, color, model));
            Assets.Register<Picture>(
                "Prop/UI/" + name, () => Portrait.Of(() => Posed(model), Vector3.Zero, height: 2.3f));
        }
    }

    /// <summary>A model about its own middle, which no ground darkens.</summary>
    public static Mesh Floating(Action<MeshBuilder> model) => MeshBuilder.Make(b =>
    {
        b.GroundShade = 0;
        model(b);
    });

    /// <summary>
    /// The tilt shows a little of the top and side, which a straight view would hide.
    /// </summary>
    static SceneObject Posed(Mesh model) =>
        new SceneObject("Item") { LocalEuler = new(16, 0, 10) }.With(new MeshRenderer(model));

    static SceneObject Build(propType kind, Color color, Mesh model)
    {
        // The root is finished in two steps, as the map marker below has to be added to an object
        // that already exists. Gems get no marker, and their minMap stays null.
        var root = new SceneObject("Pickup").With(
            Lure.Floating(model, height: 1.45f, scale: 1.2f, lean: 24, spin: 80),
            Lure.Ring(color, radius: 1.4f));
        return root.With(
            new SphereCollider { IsTrigger = true, Radius = 1.5f, Center = Vector3.Up },
            new PropBase
            {
                type = kind,
                minMap = kind == propType.Gemp ? null : root.AddChild(MapMarkers.Pickup(color)),
            },
            Lure.Twinkles(color, rate: 2.5f, width: 2));
    }
}
