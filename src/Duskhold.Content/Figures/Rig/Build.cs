namespace Duskhold.Content;

/// <summary>
/// A humanoid's proportions. Girths across the body are (width, depth). For a giant, scale the object.
/// </summary>
public sealed record Build
{
    public const float AnkleHeight = 0.17f;
    public const float WaistAboveHips = 0.14f;

    public static readonly Build Average = new();

    public static readonly Build Slim = new()
    {
        Leg = 0.98f,
        Torso = 0.8f,
        Chest = new(0.8f, 0.58f),
        Belly = new(0.62f, 0.48f),
        Hips = new(0.78f, 0.56f),
        ArmGirth = 0.28f,
        LegGirth = 0.39f,
        Hand = 0.88f,
        Head = 0.97f,
    };

    public static readonly Build Stocky = new()
    {
        Leg = 0.8f,
        Torso = 0.92f,
        Arm = 1.1f,
        Chest = new(1.12f, 0.76f),
        Belly = new(1.08f, 0.82f),
        Hips = new(0.98f, 0.72f),
        ArmGirth = 0.41f,
        LegGirth = 0.5f,
        Hand = 1.12f,
    };

    public static readonly Build Fat = Stocky with
    {
        Leg = 0.74f,
        Torso = 1.08f,
        Arm = 1.22f,
        Chest = new(1.2f, 0.88f),
        Belly = new(1.46f, 1.2f),
        Hips = new(1.2f, 0.92f),
        LegGirth = 0.58f,
    };

    public static readonly Build Brawny = new()
    {
        Leg = 0.92f,
        Torso = 1.08f,
        Arm = 1.26f,
        Chest = new(1.38f, 0.86f),
        Belly = new(0.98f, 0.7f),
        Hips = new(0.9f, 0.66f),
        ArmGirth = 0.52f,
        LegGirth = 0.48f,
        Hand = 1.3f,
        Head = 0.92f,
    };

    public static readonly Build Lanky = Slim with
    {
        Leg = 1.14f,
        Torso = 0.95f,
        Arm = 1.2f,
        Belly = new(0.68f, 0.5f),
        Hips = new(0.68f, 0.52f),
        LegGirth = 0.34f,
        Hand = 1,
        Head = 0.92f,
    };

    public static readonly Build Small = Slim with
    {
        Leg = 0.72f,
        Torso = 0.7f,
        Arm = 0.96f,
        Chest = new(0.74f, 0.54f),
        Belly = new(0.72f, 0.56f),
        Hips = new(0.7f, 0.52f),
        LegGirth = 0.35f,
        Head = 1.02f,
    };

    public static readonly Build Stooped = new() { Leg = 0.8f, Hunch = 0.14f, ArmGirth = 0.3f, LegGirth = 0.38f };

    public static readonly Build Ape = Brawny with
    {
        Leg = 0.66f,
        Torso = 1.36f,
        Arm = 1.62f,
        Chest = new(1.6f, 1.12f),
        Belly = new(1.24f, 1.04f),
        Hips = new(1.06f, 0.86f),
        ArmGirth = 0.64f,
        LegGirth = 0.58f,
        Hand = 1.6f,
        Hunch = 0.24f,
    };

    /// <summary>From hip to ankle.</summary>
    public float Leg { get; init; } = 0.88f;

    /// <summary>From waist to neck.</summary>
    public float Torso { get; init; } = 0.86f;

    /// <summary>From the shoulder to the middle of the fist.</summary>
    public float Arm { get; init; } = 1.04f;

    public Vector2 Chest { get; init; } = new(0.96f, 0.64f);

    public Vector2 Belly { get; init; } = new(0.84f, 0.62f);

    public Vector2 Hips { get; init; } = new(0.82f, 0.58f);

    public float ArmGirth { get; init; } = 0.34f;

    public float LegGirth { get; init; } = 0.42f;

    /// <summary>The scale of the hands and feet.</summary>
    public float Hand { get; init; } = 1;

    /// <summary>The scale of the head, which is one unit tall.</summary>
    public float Head { get; init; } = 1;

    /// <summary>How far the shoulders roll forward and the head sinks between them.</summary>
    public float Hunch { get; init; }

    public float HipHeight => AnkleHeight + Leg;

    /// <summary>The top of the bare head.</summary>
    public float Height => Rig.Rest(this, Joint.Head).Translation.Y + Head;

    /// <summary>How far hanging hands are held out to clear the belly.</summary>
    public float Splay => MathF.Max(0, Belly.X - Chest.X) * 0.8f;
}
