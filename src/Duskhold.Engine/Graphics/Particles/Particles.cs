namespace Duskhold.Engine;

/// <summary>
/// Gives off particles, starting over each time it is enabled. A particle's place is a formula of its age, so
/// nothing is simulated, and an effect that nobody sees costs nothing.
/// </summary>
public sealed class Particles : DynamicRenderer
{
    /// <summary>Particles come to rest this high, just clear of the ground and its markings.</summary>
    const float Floor = 0.1f;

    readonly List<Particle> live = [];
    readonly float reach;
    double startedAt, stoppedAt, lastWrittenAt;
    long streamed;
    bool hasBurst;
    Vector3 lastPosition;
    Bounds leftBehind = Bounds.Empty;

    public Particles(ParticleStyle style)
    {
        Style = style;
        reach = style.Reach;
        Material = new Material { Blend = style.Blend, Unlit = style.Unlit };
    }

    public ParticleStyle Style { get; }

    public override Bounds WorldBounds
    {
        get
        {
            var position = Position;
            var near = new Bounds(position, position).Including(position.Flat).Grown(reach * Owner.WorldScale.X);
            return live.Count == 0 ? near : near.Including(leftBehind.Min).Including(leftBehind.Max);
        }
    }

    /// <summary>Starts giving off particles anew; those in the air fly on.</summary>
    public void Play()
    {
        startedAt = Time.Now + Style.Delay;
        stoppedAt = startedAt + Style.Duration;
        lastWrittenAt = double.NegativeInfinity;
        (streamed, hasBurst) = (0, false);
    }

    /// <summary>Gives off no more; those in the air fly on.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, Time.Now);

    /// <summary>Makes the effect this many seconds old, to show it in a still picture.</summary>
    public void Preview(float seconds)
    {
        live.Clear();
        Play();
        startedAt -= seconds;
        stoppedAt -= seconds;
    }

    public override void Write(List<Vertex> triangles, in Matrix4x4 eye)
    {
        var place = Owner.DrawnMatrix;
        GiveOff(place);
        live.RemoveAll(static particle => Time.Now >= particle.BornAt + particle.Life);
        leftBehind = Bounds.Empty;
        var pen = new ParticlePen(triangles, eye);
        float scale = place.X.AsVector3().Length();
        foreach (var particle in live)
        {
            float age = (float)(Time.Now - particle.BornAt), share = age / particle.Life;
            var (position, velocity) = Fly(particle, age, place);
            leftBehind = leftBehind.Including(position);
            float turn = particle.Turn + (position.Y > Floor ? particle.Spin * age : 0);
            float size = particle.Size * Style.GrowthAt(share) * scale;
            pen.Draw(Style.Shape, position, size / 2, turn, velocity * Style.Stretch, Style.ColorAt(share));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        live.Clear();
        Play();
    }

    (Vector3 Position, Vector3 Velocity) Fly(in Particle particle, float age, in Matrix4x4 place)
    {
        float kept = MathF.Exp(-Style.Drag * age);
        var position = particle.Origin + particle.Velocity * (Style.Drag > 0 ? (1 - kept) / Style.Drag : age);
        var velocity = particle.Velocity * kept;
        if (Style.Attached)
            (position, velocity) = (Vector3.Transform(position, place), Vector3.TransformNormal(velocity, place));
        position.Y -= Style.Gravity * age * age / 2;
        velocity.Y -= Style.Gravity * age;
        position.Y = Style.OnGround && Style.Speed.Max == 0 ? Floor : MathF.Max(position.Y, Floor);
        return (position, velocity);
    }

    /// <summary>Catches up on the particles born since the effect was last drawn.</summary>
    void GiveOff(Matrix4x4 place)
    {
        var position = place.Translation;
        if (!hasBurst && Time.Now >= startedAt)
        {
            hasBurst = true;
            for (int i = 0; i < Style.Burst; i++)
                live.Add(Bear(startedAt, place));
        }

        // Those that would be dead by now are skipped; the rest are spread along the way the object came.
        streamed = Math.Max(streamed, (long)((Time.Now - Style.Life.Max - startedAt) * Style.Rate));
        bool wasJustSeen = Time.Now - lastWrittenAt is > 0 and <= Time.LongestFrame;
        for (; streamed < (Math.Min(Time.Now, stoppedAt) - startedAt) * Style.Rate; streamed++)
        {
            double bornAt = startedAt + streamed / (double)Style.Rate;
            float along = wasJustSeen ? (float)((bornAt - lastWrittenAt) / (Time.Now - lastWrittenAt)) : 1;
            place.Translation = Vector3.Lerp(lastPosition, position, Maths.Clamp01(along));
            live.Add(Bear(bornAt, place));
        }

        (lastPosition, lastWrittenAt) = (position, Time.Now);
    }

    Particle Bear(double bornAt, in Matrix4x4 place)
    {
        var dice = Chance.Looks;
        var origin = Style.Area * new Vector3(dice.Spread(0.5f), dice.Spread(0.5f), dice.Spread(0.5f));
        float ahead = dice.Range(Maths.Cos(Style.Spread), 1), around = dice.Range(0f, 360f);
        float aside = MathF.Sqrt(MathF.Max(0, 1 - ahead * ahead));
        var stray = new Vector3(Maths.Cos(around) * aside, Maths.Sin(around) * aside, ahead);
        var velocity = Quaternion.Looking(Style.Direction) * stray * Style.Speed.Draw(dice);
        if (!Style.Attached)
        {
            (origin, velocity) = (Vector3.Transform(origin, place), Vector3.TransformNormal(velocity, place));
            origin.Y = Style.OnGround ? Floor : origin.Y;
        }

        return new Particle(
            bornAt,
            Style.Life.Draw(dice),
            origin,
            velocity,
            Style.Size.Draw(dice),
            dice.Range(0f, 360f),
            dice.Spread(Style.Spin));
    }

    readonly record struct Particle(
        double BornAt, float Life, Vector3 Origin, Vector3 Velocity, float Size, float Turn, float Spin);
}
