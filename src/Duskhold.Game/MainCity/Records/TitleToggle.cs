namespace Duskhold.Game;

/// <summary>One statistic of the records panel.</summary>
public sealed class TitleToggle : Component
{
    /// <summary>The label and the value.</summary>
    public required Label text1, text2;

    public void SetText1(string sd) => text1.Text = sd;

    public void SetText2(string sd, string a) => text2.Text = sd + a;
}
