namespace Duskhold.Game;

/// <summary>One perk's card. It remembers how many of the perk's levels have been taken.</summary>
public sealed class LevelupBtn : Component
{
    public const int TopLevel = 3;

    public required Button btn;

    /// <summary>Describes the next level; its object's name is the stem of the perk's text keys.</summary>
    public required Label info;

    public required Label lvText;

    /// <summary>The mark of a perk at its top level.</summary>
    public required SceneObject no;

    string lvString = "";
    int lv;

    public int index { get; private set; }

    public void Init(string lvs, int i)
    {
        (lvString, index, lv) = (lvs, i, 0);
        lvText.Text = lvs + 1;
        no.Hide();
        Close();
    }

    /// <summary>Offers the next level.</summary>
    public void Open()
    {
        int offered = Math.Min(lv + 1, TopLevel);
        info.Text = Localized.Text(info.Owner.Name + offered);
        lvText.Text = lvString + offered;
        btn.Interactable = lv < TopLevel;
        no.Shown = lv >= TopLevel;
    }

    public void Close() => btn.Interactable = false;

    public int GetLv() => lv;

    public void AddLv() => lv++;
}
