namespace Duskhold.Game;

// The looks the role carries with it, all made at set-up and only switched afterwards.
public partial class RoleBase
{
    const int StealEffectCount = 5;

    static readonly Color Red = new(1, 0, 0);

    public readonly List<RoleHitEffect> hitEffects = [];
    public readonly List<SceneObject> stealMoneyEffects = [];

    /// <summary>Of the drug, the drink and the food.</summary>
    public readonly List<SceneObject> usePropEffects = [];

    public SceneObject reviveEffect = null!;
    public SceneObject chaosEffect = null!;
    public SceneObject subSpeedEffect = null!;
    public SceneObject poisoningEffect = null!;

    /// <summary>Shows that a consumable was used: 0 the drug, which also cures; 1 the drink; 2 the food.</summary>
    public void UsePropeffect(int ds)
    {
        usePropEffects.ElementAtOrDefault(ds)?.Show();
        if (ds == 0)
            CloseAllBuff();
    }

    /// <summary>Shown by the survivor who gets up by itself.</summary>
    public virtual void ReviveEffect10022() { }

    void InitEffects()
    {
        reviveEffect = Assets.Create("Effect/Revive", Owner).Hidden();

        // It follows the role without turning with it.
        chaosEffect = Assets.Create("Effect/Prop/TouYunEffect").Hidden();
        subSpeedEffect = Assets.Create("Effect/Prop/SubSpeedEffect", Owner).Hidden();
        poisoningEffect = Assets.Create("Effect/Prop/PoisoningEffect", Owner).Hidden();
        usePropEffects.Add(Assets.Create("Effect/Prop/UseDrug", Owner));
        usePropEffects.Add(Assets.Create("Effect/Prop/UseDrink", Owner));
        usePropEffects.Add(Assets.Create("Effect/Prop/UseFood", Owner));
        for (int i = 0; i < StealEffectCount; i++)
            stealMoneyEffects.Add(Assets.Create("Effect/Prop/stealMoneyEffect", Owner).Hidden());
        for (int i = 0; i < HitFlash.Count; i++)
            hitEffects.Add(Assets.Create(@"Effect\HitEffect\HitEffect" + i, Owner).Get<RoleHitEffect>());
    }
}
