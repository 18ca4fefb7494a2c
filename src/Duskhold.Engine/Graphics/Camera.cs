namespace Duskhold.Engine;

/// <summary>Looks along its object's forward direction and draws to the screen or into a picture.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    static readonly ActiveSet<Camera> Active = new();

    public static IReadOnlyList<Camera> All => Active.Members;

    /// <summary>The camera on the active object tagged <see cref="MainTag"/>.</summary>
    public static Camera Main => Scene.FindByTag(MainTag).Get<Camera>();

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of a view without perspective; null for a view with it.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 200;

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>What shows where nothing is drawn; null for the fog's colour.</summary>
    public Color? Background { get; set; }

    /// <summary>The picture drawn into; null for the screen.</summary>
    public RenderTarget? Target { get; set; }

    public bool Bloom { get; set; }

    public bool Vignette { get; set; }

    public Vector2 ViewSize => Target?.Size ?? Screen.Size;

    /// <summary>From the world to the camera's space, as drawn this frame.</summary>
    public Matrix4x4 View => ViewFrom(Owner.DrawnMatrix);

    /// <summary>Left-handed, with depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            float aspect = ViewSize.X / ViewSize.Y;
            return OrthographicSize is { } half
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * half * aspect, 2 * half, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                    FieldOfView * Maths.DegreesToRadians, aspect, Near, Far);
        }
    }

    /// <summary>The pixel, from the bottom left, at which a point is drawn.</summary>
    /// <param name="steady">
    /// As if the camera did not shake. Whoever points at a place uses this, since a shake is only seen, and must not
    /// change where a shot goes.
    /// </param>
    public Vector2 WorldToScreen(Vector3 point, bool steady = false)
    {
        var clip = Vector4.Transform(point, ViewFrom(Eye(steady)) * Projection);

        // A point behind the camera lands far off the screen on its own side, not mirrored onto it.
        return (new Vector2(clip.X, clip.Y) / MathF.Max(clip.W, 1e-3f) + Vector2.One) / 2 * ViewSize;
    }

    /// <summary>The line of sight through a pixel.</summary>
    /// <param name="steady">As if the camera did not shake, as where the player points is read.</param>
    public Ray ScreenToRay(Vector2 pixel, bool steady = false)
    {
        var projection = Projection;
        var place = pixel / ViewSize * 2 - Vector2.One;
        var offset = new Vector3(place.X / projection.M11, place.Y / projection.M22, 0);
        var (origin, direction) = OrthographicSize is null
            ? (Vector3.Zero, offset + Vector3.Forward)
            : (offset, Vector3.Forward);
        var eye = Eye(steady);
        return new Ray(Vector3.Transform(origin, eye), Vector3.TransformNormal(direction, eye).Normalized);
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    static Matrix4x4 ViewFrom(Matrix4x4 eye) => Matrix4x4.Invert(eye, out var view) ? view : Matrix4x4.Identity;

    Matrix4x4 Eye(bool steady) => steady ? Owner.SteadyMatrix : Owner.DrawnMatrix;
}
