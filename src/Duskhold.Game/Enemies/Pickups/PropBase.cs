namespace Duskhold.Game;

/// <summary>A pickup. The player collects it by walking into it, if there is room for it.</summary>
public sealed class PropBase : Component, IReusable, ITriggerListener
{
    /// <summary>Where the templates of pickups, coins and the barrel are.</summary>
    public const string Folder = @"Prop\Prefabs\";

    public required propType type;

    /// <summary>Its marker on the maps; gems have none.</summary>
    public SceneObject? minMap;

    /// <summary>Raised once, with the kind, the pickup and its place. A handler returns it to its pool.</summary>
    public event Action<propType, SceneObject, SceneObject>? Pickup;

    /// <summary>The name of a kind's pool, template and table row.</summary>
    public static string PoolOf(propType kind) => kind.ToString().ToLowerInvariant();

    public void CloseMinMap() => minMap?.Hide();

    /// <summary>Goes back to its pool uncollected; a gem stays.</summary>
    public void UnSpawn()
    {
        if (type != propType.Gemp)
            PoolBase.Instance.SubUnSpawn(PoolOf(type), Owner);
    }

    public void OnEnter(Collider other)
    {
        if (!other.HasTag(Consts.T_Player))
            return;
        var role = other.Get<RoleBase>();
        if (!role.IsPickProp(type))
        {
            role.propMax();
            return;
        }

        Pickup?.Invoke(type, Owner, Owner);
        Pickup = null;
    }

    public void InitPool(object? args) { }

    public void BeforeOnSpawn(object? args) { }

    public void OnSpawn() => minMap?.Show();

    public void OnUnSpawn() => Pickup = null;
}
