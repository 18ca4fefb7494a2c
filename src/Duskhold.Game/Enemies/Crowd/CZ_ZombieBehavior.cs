namespace Duskhold.Game;

/// <summary>A zombie of the crowd beyond the hub's fence: it has no health, and drifts from whim to whim.</summary>
public sealed partial class CZ_ZombieBehavior : Component, IEveryFrame, ITriggerListener
{
    public const string ExplosionTag = "explosion";
    public const string DestroyerTag = "destroyer";

    const float TimerUnitsPerSecond = 30;
    const float SinkSpeed = 0.1f, SunkHeight = -0.5f;

    /// <summary>The clip it plays, or one of the three states in capitals, which have none.</summary>
    public string state = "";

    /// <summary>Thirtieths of a second until its next whim.</summary>
    public float timer = 30;

    /// <summary>Seconds for which explosions pass it by.</summary>
    public float hitImmune = 0.1f;

    Animator animator = null!;
    Collider body = null!;

    public void OnFrame()
    {
        if (Input.IsHeld(Key.Space) && state != Dead)
            (state, timer) = (Dance, 122);
        if (timer > 0)
            timer -= TimerUnitsPerSecond * Time.Delta;
        if (hitImmune > 0)
            hitImmune -= Time.Delta;

        foreach (var (from, outcomes) in Whims)
        {
            if (state == from && (timer <= 0 || from is Move or BeginMove))
                Draw(outcomes);
        }

        if (state == Dead)
            Sink();
        else if (state is not (Move or BeginMove))
            Perform();
    }

    public void OnEnter(Collider other)
    {
        if (other.HasTag(ExplosionTag) && hitImmune <= 0 && state != Dead)
            hitImmune = Draw(Reactions) && state is "hit1" or "hit2" ? 0.2f : 0.5f;
        if (!other.HasTag(DestroyerTag))
            return;
        Log.Info("destroy");
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        (animator, body) = (Get<Animator>(), Get<Collider>());
        Owner.LocalScale = new Vector3(Chance.Looks.Range(0.95f, 1.05f));
        if (state.Length == 0)
            state = Idle;
    }

    /// <summary>Draws 1 to 99 and takes the outcome it falls in, if any.</summary>
    bool Draw(Outcome[] outcomes)
    {
        int draw = Chance.Looks.Range(1, 100);
        foreach (var outcome in outcomes)
        {
            if (draw < outcome.From || draw > outcome.To)
                continue;
            (state, timer) = (outcome.State, outcome.Timer ?? timer);
            return true;
        }

        return false;
    }

    void Sink()
    {
        body.Enabled = false;
        Position -= Owner.Up * SinkSpeed * Time.Delta;
        if (Position.Y < SunkHeight)
            Owner.Destroy();
    }

    void Perform()
    {
        if (!animator.IsIn(0, state))
            animator.CrossFade(state, state == "jump" ? 0.1f : 0.2f, state == Dance ? Chance.Looks.Range(0, 0.25f) : 0);
        if (state is "fallToFace" or "fallToBack")
            body.Enabled = false;
        else if (state is "standUpFromBack" or "standUpFromFace" or "crawl")
            body.Enabled = true;
        Position += Owner.Forward * SpeedOf(state) * Time.Delta;
    }
}
