namespace Duskhold.Game;

/// <summary>The hub's television, as the main object's countdown drives it.</summary>
public interface IAdTelevision
{
    /// <summary>Offers a video.</summary>
    void OpenTv();

    /// <summary>Shows the seconds until the next offer.</summary>
    void UpdateText3D(int aa);
}
