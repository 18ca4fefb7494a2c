namespace Duskhold.Content;

/// <summary>Matches a zombie's walk to how fast it really moves, and flashes it when it is hit.</summary>
sealed class ZombieLooks : Component, IEveryFrame
{
    const float FlashSeconds = 0.12f, BlendSeconds = 0.14f;

    /// <summary>One that turns on the spot shuffles its feet as if it moved this fast.</summary>
    const float ShuffleSpeed = 0.6f;

    /// <summary>From this speed on, the walk is all there is to see.</summary>
    const float FullWalkSpeed = 1.2f;

    static readonly Color FlashColor = new(0.6f, 0.5f, 0.45f);

    Animator animator = null!;
    NavAgent agent = null!;
    EnemyBase enemy = null!;
    Renderer skin = null!;
    float walk, flash;
    int lastHp;

    /// <summary>The heap of earth that gives a buried zombie away.</summary>
    public SceneObject? Mound { get; set; }

    public void OnFrame()
    {
        if (enemy.currectHp < lastHp || flash > 0)
        {
            flash = enemy.currectHp < lastHp ? 1 : MathF.Max(0, flash - Time.Delta / FlashSeconds);
            skin.Material.Emission = FlashColor.Shade(flash);
        }

        lastHp = enemy.currectHp;
        if (animator.IsActive)
            Animate(animator.StateOf());
    }

    public void Footfall()
    {
        if (walk > 0.5f)
            enemy.enemyController.ShakeBoss(0.1f);
    }

    protected override void OnCreate() =>
        (animator, agent, enemy, skin) = (Get<Animator>(), Get<NavAgent>(), Get<EnemyBase>(), Get<SkinnedRenderer>());

    protected override void OnEnable() => walk = 0;

    void Animate(string state)
    {
        bool free = state is ZombieGraph.Idle or EnemyCues.Move || enemy.enemyController.isHurtAniatmor();
        float speed = MathF.Max(agent.Velocity.Length(), state == EnemyCues.Move ? ShuffleSpeed : 0);

        // A charger follows a player who backs off even while it winds up.
        bool mayWalk = free || (speed > 0 && enemy.enemyController.isAttackAniatmor());
        walk = Maths.MoveTowards(walk, mayWalk ? Maths.Clamp01(speed / FullWalkSpeed) : 0, Time.Delta / BlendSeconds);
        animator.SetLayerWeight(ZombieGraph.WalkLayer, walk);
        animator.SetLayerWeight(ZombieGraph.FlinchLayer, free ? 1 : 0);
        animator.SetFloat(
            ZombieGraph.Pace, MathF.Max(speed, FullWalkSpeed) / Owner.LocalScale.Y / ZombieMotion.WalkSpeed);
        Mound?.Shown = state is ZombieGraph.Buried or EnemyCues.Hide or EnemyCues.Show;
    }
}
