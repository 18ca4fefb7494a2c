/*
 * Gives the choices for Screen.Quality, which starts at Medium and returns there on Screen.Reset.
 */
namespace Duskhold.Engine;

public enum GraphicsQuality
{
    Low,
    Medium,
    High,
}
