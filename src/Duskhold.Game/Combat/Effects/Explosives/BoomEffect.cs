namespace Duskhold.Game;

/// <summary>A shell that explodes on the first thing it touches, and is lost if it touches nothing.</summary>
public sealed class BoomEffect : ExplosiveEffect, IEveryStep, ITriggerListener
{
    /// <summary>The blast's radius.</summary>
    public required float dic;
    public required float speed;
    public required float flyTime;
    public required Collider bCollider;

    /// <summary>The template of the blast's sound.</summary>
    public required string audioName;

    /// <summary>The smoke it leaves in flight.</summary>
    public Particles? ps;

    AudioSource m_Audio = null!;
    StraightFlight flight;

    public override void InitPool(object? args) => m_Audio = SoundEffects.Create(audioName, Owner);

    public override void OnSpawn()
    {
        base.OnSpawn();
        flight.Launch();
        effectA.Show();
        bCollider.Enabled = true;
        ps?.Play();
    }

    public override void OnUnSpawn() => effectB.Hide();

    public void OnStep()
    {
        if (GameData.m_GameArgs.isStart && flight.RunsOut(Owner, speed, flyTime))
            EndFlight();
    }

    public void OnEnter(Collider other)
    {
        if (!IsSolid(other))
            return;
        EndFlight();
        Explode(dic);
        m_Audio.PlayIfSoundOn();
    }

    void EndFlight()
    {
        flight.Stop();
        effectA.Hide();
        bCollider.Enabled = false;
        ps?.Stop();
    }
}
