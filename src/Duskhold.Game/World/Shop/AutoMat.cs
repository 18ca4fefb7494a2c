namespace Duskhold.Game;

/// <summary>A vending machine: offers the buy button to the player who stands at it.</summary>
public sealed class AutoMat : Component, ITriggerListener
{
    /// <summary>The film that explains the machines.</summary>
    const string TeachingFilm = "F10011";

    /// <summary>The lit part, whose material all machines share.</summary>
    public required SceneObject lightGo;

    /// <summary>The light's colour when it is off.</summary>
    public required Color endColor;
    public required WorldText teachText;

    AutoMatManager atm = null!;
    Material mat = null!;
    bool teaches;

    public void Init(AutoMatManager m_Atm)
    {
        atm = m_Atm;
        mat = lightGo.Get<MeshRenderer>().Material;
        teaches = GameData.m_UserArgs.levelXmlName == TeachingFilm;
        teachText.Owner.Shown = teaches;
        if (teaches)
            teachText.Text = Localized.Text("FilmAsk");
    }

    public void OpenLight() => FadeTo(Color.White);

    public void CloseLight() => FadeTo(endColor);

    public void OnEnter(Collider other)
    {
        if (!other.HasTag(Consts.T_Player))
            return;
        atm.ShowBuyButton(Owner);

        // The buy button, with its key, takes the hint's place over the machine.
        teachText.Owner.Shown = false;
    }

    public void OnLeave(Collider other)
    {
        if (!other.HasTag(Consts.T_Player))
            return;
        atm.CloseBuyButton();
        teachText.Owner.Shown = teaches;
    }

    void FadeTo(Color color)
    {
        mat.TweenColor(color, 1);
        mat.TweenRimColor(color, 1);
    }
}
