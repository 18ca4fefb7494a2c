/*
 * Drives one tutorial zombie by its animator's states and the distance to the player. Init has to
 * run before a step or a hit, because it fills the component and sound fields that both use.
 * OnStep then picks Approach or Swipe, while DoDamage lowers hp and, once isDead is set, hands
 * over to DeadE, which removes the object.
 */
namespace Duskhold.Game;

/// <summary>The tutorial's zombie: it walks up to the player and swipes, but does no harm.</summary>
public sealed class TeachEnemy : EnemyBase, IEveryStep
{
    const float Reach = 2;
    const float GrowlDistance = 15;
    const float SecondsPerAttack = 2.5f;

    // The names of its sound templates
    public required string vixSoundName;
    public required string hurtSoundName;
    public required string attackSoundName;

    /// <summary>Shown as it dies.</summary>
    public required SceneObject effect;

    NavAgent nav = null!;
    Animator ani = null!;
    CharacterController chara = null!;
    AudioSource vixSound = null!;
    AudioSource hurtSound = null!;
    AudioSource attackSound = null!;
    SceneObject? target;
    int hp = 30;
    float time;

    /// <summary>Frames between chances to growl.</summary>
    int soundDi;

    public bool isDead { get; private set; }

    public void Init()
    {
        vixSound = SoundEffects.Create(vixSoundName, Owner);
        hurtSound = SoundEffects.Create(hurtSoundName, Owner);
        attackSound = SoundEffects.Create(attackSoundName, Owner);
        soundDi = Chance.Looks.Range(100, 200);
        nav = Get<NavAgent>();
        ani = Get<Animator>();
        chara = Get<CharacterController>();
    }

    public bool isHurtAniatmor() => ani.StateOf() is "Hurt" or "Hurt1";

    public override void DoDamage(
        int damage, int wallop, SceneObject pos, float shakeTime, float shakeValue, bool isCrit)
    {
        if (isDead)
            return;
        hp -= damage;
        isDead = hp <= 0;
        // A hit during the flinch still costs hp but restarts neither sound nor animation; a
        // deadly one gets past this check.
        if (!isDead && isHurtAniatmor())
            return;
        if (!hurtSound.IsPlaying)
            hurtSound.Play();
        if (isDead)
            Run(DeadE());
        else
            FireEither("Hurt", "Hurt1");
    }

    public void OnStep()
    {
        if (isDead)
            return;
        target ??= Scene.FindByTag(Consts.T_Player);
        float dic = Vector3.Distance(Position, target.Position);
        if (dic > Reach)
            Approach(target.Position, dic);
        else
            Swipe();
    }

    void Approach(Vector3 place, float distance)
    {
        // Walking resumes only from idle, so the agent stays stopped until a swipe or flinch has
        // played out.
        if (ani.IsIn(0, "Zombie_Idle"))
        {
            nav.IsStopped = false;
            ani.Fire("Move");
        }

        nav.Destination = place;
        // With soundDi at 150 and 60 frames a second, the chance comes every 2.5 seconds, so a
        // growl about every 5.
        if (distance <= GrowlDistance && Time.EveryNthFrame(soundDi) && Chance.Looks.Percent(50))
            vixSound.Play();
    }

    void Swipe()
    {
        if (ani.IsIn(0, "Zombie_Walk"))
        {
            nav.IsStopped = true;
            ani.Fire("Idle");
        }

        // Counts only within reach and is kept when the player leaves: after 2 seconds here, a
        // return brings the swipe in about 0.5.
        time += Time.Step;
        if (time <= SecondsPerAttack)
            return;
        time = 0;
        ani.Fire("Attack");
        attackSound.Play();
    }

    IEnumerable<Wait> DeadE()
    {
        chara.Enabled = nav.Enabled = false;
        FireEither("Dead", "Dead1");
        effect.Show();
        yield return Wait.Seconds(1);
        Owner.TweenY(-1.5f, 2);
        // Outlasts the two-second sinking, so the body is gone from view before it is destroyed.
        yield return Wait.Seconds(3);
        Owner.Destroy();
    }

    void FireEither(string first, string second) => ani.Fire(Chance.Looks.Percent(50) ? first : second);
}
