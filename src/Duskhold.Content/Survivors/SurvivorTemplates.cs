/*
 * Registers three assets per survivor: a player for levels, a hub model and a portrait, each under
 * a folder prefix followed by the survivor's id. Register only hands over factories; the building
 * is done in Player and HubModel. Both start from SurvivorModels.Create and end by attaching the
 * rules component that Role picks by id, but they use different animator graphs and movement
 * components.
 */
namespace Duskhold.Content;

/// <summary>Each survivor as the player of a level, as a model for the hub, and as a portrait.</summary>
public static class SurvivorTemplates
{
    public const string Portraits = "Role/UI/";

    const float ArrivalSpeed = 4.5f;

    public static void Register()
    {
        foreach (var survivor in Cast.All)
        {
            Assets.RegisterTemplate(Consts.P_RolePrefab + survivor.Id, () => Player(survivor));
            Assets.RegisterTemplate(MainRolePrefab.ModelFolder + survivor.Id, () => HubModel(survivor));
            Assets.Register<Picture>(Portraits + survivor.Id, () => Portrait.Of(survivor.Figure));
        }
    }

    static SceneObject Player(Survivor survivor)
    {
        var player = SurvivorModels.Create(survivor);
        (player.Tag, player.Layer) = (Consts.T_Player, Layers.L_Player);
        SurvivorEffects.GiveGrenade(player, survivor.Build);
        // Arguments are evaluated before With attaches them, so any child that Role hangs on the
        // model is in place before the role component joins it.
        return player
            .With(
                SurvivorEffects.Flashlight(),
                SurvivorEffects.NightLight(),
                SurvivorEffects.Marker(survivor.Mark, survivor.Pointer))
            .With(
                new ShowsThroughCover(survivor.Mark),
                new Animator(survivor.LevelGraph) { AlwaysPoses = true },
                new StrideMeter(),
                new CharacterController(),
                new PlayerController(),
                Role(survivor.Id, player));
    }

    static SceneObject HubModel(Survivor survivor)
    {
        var model = SurvivorModels.Create(survivor);
        // The agent is added with its speed set but disabled, so it does not drive the model until
        // something enables it.
        return model.With(
            new Animator(survivor.HubGraph),
            new StrideMeter(),
            new NavAgent { Speed = ArrivalSpeed, Enabled = false },
            new MainCityRoleChangedBlack { changedBlack = [model.Get<SkinnedRenderer>().Material] },
            Role(survivor.Id, model));
    }

    /// <summary>
    /// Not a pure lookup: for C10009 and C10022 it also adds effect children to the model, so call
    /// it once per model. An id without an arm of its own gets a plain RoleBase.
    /// </summary>
    static RoleBase Role(string id, SceneObject model) => id switch
    {
        "C10002" => new RoleC10002(),
        "C10009" => new RoleC10009
        {
            effect = model.AddChild(SurvivorEffects.NightAura()),
            eyeEffect = model.Child(Rig.PathOf(Joint.Head)).AddChild(SurvivorEffects.BurningEyes()),
            smr = model.Get<SkinnedRenderer>(),
            red = Palette.Blood,
        },
        "C10011" => new RoleC10011(),
        "C10021" => new RoleC10021(),
        "C10022" => new RoleC10022 { effect = model.AddChild(SurvivorEffects.Rebirth()) },
        "C10023" => new RoleC10023(),
        "C10024" => new RoleC10024(),
        "C10025" => new ToughMan(),
        "C10027" => new RoleC10027(),
        "C10028" => new RoleC10028(),
        "C10032" => new RoleC10032(),
        "C10020" => new FatMan(),
        "C10019" => new OldMan(),
        "C10003" or "C10026" or "C10029" => new Woman(),
        _ => new RoleBase(),
    };
}
