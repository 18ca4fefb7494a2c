namespace Duskhold.Game;

/// <summary>A ball of lightning that flies to an enemy ahead and then leaps from one to the next.</summary>
public sealed class LightningChain : EffectBase, IEveryStep
{
    const string Weapon = "FlashBall";
    const float SearchDegrees = 60;
    const float Reach = 20;
    const float TouchDistance = 0.3f;
    const float BlindFlightSeconds = 1.5f;

    /// <summary>The ball, a child of the effect.</summary>
    public required SceneObject effect;

    /// <summary>The ball's local position as it leaves.</summary>
    public required Vector3 startPos;
    public required float speed;

    AudioSource sound = null!;

    /// <summary>The enemy it is heading for.</summary>
    EnemyBase? targetGo;

    /// <summary>The hits it has left.</summary>
    int number;
    float time;

    public override void OnSpawn()
    {
        (number, time) = (effectArgs.penetrateNum, 0);
        effect.Show();
        targetGo = FindEnemyToForward(effectArgs.playerTransform, SearchDegrees, Reach).FirstOrDefault();
    }

    public override void OnUnSpawn()
    {
        effect.Hide();
        effect.LocalPosition = startPos;
        effect.LocalEuler = Vector3.Zero;
    }

    public void OnStep()
    {
        if (targetGo is null)
            FlyBlind();
        else if (!targetGo.Owner.IsActive)
            ReturnToPool();
        else if (Distance(effect.Position, targetGo.hitPos.Position) > TouchDistance)
            Move(effect, targetGo.hitPos.Position, speed);
        else
            Arrive(targetGo);
    }

    /// <summary>The object of the enemy nearest to a point, or null.</summary>
    public static SceneObject? ChangeNear(List<EnemyBase> lenemys, Vector3 thisPos) =>
        lenemys.MinBy(enemy => Distance(enemy.Position, thisPos))?.Owner;

    protected override void OnCreate() => sound = SoundEffects.Create("SFX_Weapon_FlashBall_Boom_pfb");

    static void Move(SceneObject ball, Vector3 point, float speed) =>
        ball.Position = Vector3.MoveTowards(ball.Position, point, speed * Time.Delta);

    /// <summary>The index of any entry but the target. There has to be one.</summary>
    static int RandomNotSelf(EnemyBase target, List<EnemyBase> enemys) =>
        enemys.IndexOf(Chance.Rules.Pick(enemys.FindAll(enemy => enemy != target)));

    void FlyBlind()
    {
        effect.Position += Owner.Forward * speed * Time.Delta;
        time += Time.Delta;
        if (time > BlindFlightSeconds)
            ReturnToPool();
    }

    void Arrive(EnemyBase target)
    {
        if (target.IsLife() && number > 0)
            Shock(target);

        // With no hits left it still leaps to a last enemy standing, and fizzles there.
        var enemys = FindEnemys(effect, Reach);
        if ((number > 0 || enemys.Count == 1) && enemys.Exists(enemy => enemy != target))
            targetGo = enemys[RandomNotSelf(target, enemys)];
        else
            ReturnToPool();
    }

    void Shock(EnemyBase target)
    {
        HitEffect.Spawn(Weapon, target.hitPos, effect.Rotation).OpenEffect(ImpactSound.None, 0);
        sound.Position = target.hitPos.Position;
        sound.PlayIfSoundOn();
        bool isCrit = Rate(effectArgs.critRate);
        target.DoDamage(effectArgs.power, effectArgs.wallop, isCrit ? Owner : effect, 0, 0, isCrit);
        number--;
    }
}
