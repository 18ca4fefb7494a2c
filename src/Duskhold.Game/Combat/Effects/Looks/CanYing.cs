namespace Duskhold.Game;

/// <summary>Leaves fading afterimages of the figure it is a child of, for a while after it is enabled.</summary>
public sealed class CanYing : Component, IEveryStep
{
    const float SettleSeconds = 0.05f;

    /// <summary>The afterimages' material for each of the figure's renderers.</summary>
    public required Material[] cyMaterial;

    /// <summary>Afterimages are made from this many seconds after enabling until <see cref="endTime"/>.</summary>
    public float startTime;
    public float endTime;
    public float interval = 0.1f;
    public float lifeCycle = 2;
    public float lifeSpeed = 1;

    /// <summary>Copies only the renderers before the indexes <see cref="remove"/> and <see cref="remove2"/>.</summary>
    public bool isRemove;
    public int remove;
    public int remove2;

    readonly List<SceneObject> objs = [];
    SkinnedRenderer[] skinedMesheRneders = [];
    double lastCombinedTime;
    bool isCanYing;

    public void OnStep()
    {
        if (!isCanYing || Time.Now - lastCombinedTime <= interval)
            return;
        lastCombinedTime = Time.Now;
        for (int i = 0; i < skinedMesheRneders.Length && !(isRemove && (i == remove || i == remove2)); i++)
        {
            var (body, material) = (skinedMesheRneders[i], cyMaterial[i].Copy());
            var image = new SceneObject("Afterimage") { LocalScale = body.Owner.WorldScale };
            var copy = body.Bake(seeThrough: material.Blend != Blend.Opaque);
            image.Add(new MeshRenderer(copy) { Material = material, CastsShadow = false, OwnsMesh = true });
            InitFadeInObj(image, body.Position, body.Owner.Rotation, lifeCycle);
        }
    }

    protected override void OnEnable()
    {
        isCanYing = false;
        Run(scc());
    }

    protected override void OnDisable()
    {
        foreach (var image in objs)
            image.Destroy();
        objs.Clear();
    }

    void InitFadeInObj(SceneObject go, Vector3 possion, Quaternion rotaion, float lifeCycle)
    {
        go.Position = possion;
        go.Rotation = rotaion;
        go.Add(new FadInout { lifeCycle = lifeCycle, lifeSpeed = lifeSpeed });
        objs.Add(Scene.Add(go));
    }

    IEnumerable<Wait> scc()
    {
        yield return Wait.Seconds(SettleSeconds);
        skinedMesheRneders = [.. (Owner.Parent ?? Owner).GetAllInTree<SkinnedRenderer>()];
        yield return Wait.Seconds(startTime);
        isCanYing = true;
        yield return Wait.Seconds(endTime - startTime);
        isCanYing = false;
    }
}
