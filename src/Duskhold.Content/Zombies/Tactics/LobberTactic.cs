/*
 * Throws a missile in an arc from a fixed point in front of the zombie, with a mark and a burst
 * for the landing. The clip's event at Blow.Lands calls Attack(0) on the AI_Enemy_C that Equip
 * makes. Equip builds Slots pairs of carrier and burst, matched by index.
 */
namespace Duskhold.Content;

/// <summary>Keeps its distance and lobs something; the ground is marked where it will come down.</summary>
public sealed class LobberTactic(Blow blow) : ZombieTactic
{
    /// <summary>One missile lands before the next is thrown, but its burst may still be fading.</summary>
    const int Slots = 2;
    /// <summary>
    /// Shared by the behaviour, the arc and the warning ring, so that the missile lands as the ring
    /// runs out.
    /// </summary>
    const float FlightSeconds = 1.2f;

    Mesh? missile;

    public required Action<MeshBuilder> Missile { get; init; }

    public required ZombieBurst Landing { get; init; }

    internal override void AddStates(AnimatorLayer states, ZombieKind kind) => states.Act(
        Announced(blow.Clip(EnemyCues.Attack, kind.Motion), 0).At<AI_EnemyAbs>(Blow.Lands, lobber => lobber.Attack(0)),
        speed: 0.75f);

    internal override AI_EnemyAbs Equip(SceneObject gear, ZombieKind kind)
    {
        // Built on the first Equip and then shared by later zombies of this tactic; Carrier relies
        // on it being set.
        missile ??= MeshBuilder.Make(b =>
        {
            b.GroundShade = 0;
            Missile(b);
        });
        // Gear is in world units, so Scale is applied here: a Height of 3 at Scale 2 starts 4.5 up
        // and 2 ahead.
        var start = gear.AddChild("Start", new Vector3(0, 0.75f * kind.Height, 1) * kind.Scale);
        // ToArray matters, since a lazy sequence would add new children each time it was read.
        var bursts = Enumerable.Range(0, Slots).Select(_ => gear.AddChild(Landing.Effect())).ToArray();
        var carriers = Array.ConvertAll(bursts, burst => gear.AddChild(Carrier(start, burst)));
        return new AI_Enemy_C
        {
            startPos = start,
            effectAPos = carriers,
            effectA = Array.ConvertAll(carriers, carrier => carrier.Child("Missile")),
            effectB = bursts,
            timeOrSpeed = FlightSeconds,
            enemyskills =
            [
                Landing.Skill(gear, blow == Blows.Spit ? ZombieSounds.Spit : ZombieSounds.WindUp(kind.Voice)),
            ],
        };
    }

    /// <summary>
    /// Equip finds the child named "Missile" by that name, and the mark is pinned to the burst of
    /// the same slot.
    /// </summary>
    SceneObject Carrier(SceneObject start, SceneObject burst)
    {
        var model = new SceneObject("Model").With(new MeshRenderer(missile!), EffectKit.Turning(new Vector3(420, 0, 160)));
        model.Add(new Particles(ZombieEffects.Wake(Landing.Color)));
        return new SceneObject("Carrier") { LocalPosition = start.LocalPosition }.Hidden().With(
            new SceneObject("Missile").With(model.With(new LobArc(FlightSeconds))),
            new SceneObject("Mark").With(Landing.Mark(FlightSeconds)).With(new PinnedTo(burst)));
    }
}
