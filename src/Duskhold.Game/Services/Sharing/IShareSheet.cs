namespace Duskhold.Game;

/// <summary>The device's way of passing a file on.</summary>
public interface IShareSheet
{
    void Share(string file, string subject, string text);
}
