namespace Duskhold.Game;

/// <summary>What shows while a weapon is aimed or held firing.</summary>
public interface IshowPrewarmEffect
{
    /// <summary>Called once the effect has been put in its place.</summary>
    void OnShow();
}
