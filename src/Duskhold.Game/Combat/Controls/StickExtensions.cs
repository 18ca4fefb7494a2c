namespace Duskhold.Game;

/// <summary>How the combat controls read a stick.</summary>
public static class StickExtensions
{
    extension(Stick stick)
    {
        /// <summary>The push as a direction in the world, where up the screen is +Z.</summary>
        public Vector3 OnGround => new(stick.Horizontal, 0, stick.Vertical);

        /// <summary>Whether either axis is past a threshold.</summary>
        public bool IsPushedBeyond(float threshold) =>
            MathF.Abs(stick.Horizontal) > threshold || MathF.Abs(stick.Vertical) > threshold;
    }
}
