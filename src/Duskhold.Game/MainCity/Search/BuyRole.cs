/*
 * Runs one survivor search at a time, from payment to result. FindRoleBtn checks the gems; Search
 * then pays, draws the outcome at once and hands it to BuyRoleMobie for the show. That component
 * calls FinshBuy or FinshBuy2 when the figure has arrived, and Sure clears the result and makes
 * the panel ready again. Init links the two and must come before Open.
 */
namespace Duskhold.Game;

/// <summary>The survivor search's panel: takes the gems, draws, and announces what the vehicle brings.</summary>
public sealed class BuyRole : Component
{
    public const int findRolePrice = 100;

    const int LeastConsolation = 10;
    const int MostConsolation = 800;

    public required UIAnimator uiA;
    public required Label[] texts;
    public required Button exitBtn, buyBtn;

    /// <summary>Decorations for when a search is not possible, and when it is.</summary>
    public required SceneObject noBuy, okBuy;
    public required Label message, price;

    /// <summary>The result, with its title, subtitle and effect.</summary>
    public required SceneObject findFinsh, effect;
    public required Label roleText, addYouTeamText;

    BuyRoleMobie mobile = null!;
    UIMainCity uiCity = null!;

    public void Init(UIMainCity ui)
    {
        uiCity = ui;
        mobile = Scene.FindByTag(HubTags.Vehicle).Get<BuyRoleMobie>();
        mobile.Init(this);
        UpdateText();
    }

    public void Open()
    {
        UpdateText();
        mobile.Open();
        uiA.PlayFoward();
        exitBtn.Enabled = true;
        findFinsh.Hide();
        IsRoleMax();
        UpdatePriceColor();
    }

    public void Exit()
    {
        mobile.Close();
        uiA.PlayBack();
    }

    public void FindRoleBtn()
    {
        if (SDTool.instatce.isEngouhGem(findRolePrice))
            Search();
        else
            PlayerSound(HubSound.Refused);
        // The search may have used up the gems: from 150, one leaves 50, too few for the next.
        UpdatePriceColor();
    }

    /// <summary>Acknowledges the result.</summary>
    public void Sure()
    {
        effect.Hide();
        findFinsh.Hide();
        okBuy.Show();
        IsRoleMax();
        exitBtn.Owner.Show();
        mobile.Finsh();
    }

    public void PlayerSound(HubSound index) => uiCity.PlaySound(index);

    public void UpdatePriceColor()
    {
        if (Owner.Shown)
            price.Color = HubColors.WhiteOrRed(SDTool.instatce.isEngouhGem(findRolePrice));
    }

    public void ClearText() => message.Text = "";

    /// <summary>A survivor has arrived.</summary>
    public void FinshBuy(string m_RoleName)
    {
        ShowResult(Localized.Text(m_RoleName + "RoleName"), Localized.Text("AddYouTeamText"));
        effect.Show();
        PlayerSound(HubSound.Prize);
    }

    /// <summary>A zombie has arrived, with some gold in its pockets.</summary>
    public void FinshBuy2()
    {
        // The upper bound is exclusive, so the + 1 lets 800 come up.
        SDTool.instatce.AddGold(Chance.Rules.Range(LeastConsolation, MostConsolation + 1));
        uiCity.UpdataGold();
        ShowResult(Localized.Text("DangerText"), "");
    }

    void UpdateText() => texts.Localize();

    /// <summary>
    /// Draw needs someone left to find, so the button is off once the three pools are empty.
    /// </summary>
    void IsRoleMax()
    {
        bool anyoneLeft = SearchDraw.IsAnyoneLeft;
        noBuy.Shown = !anyoneLeft;
        buyBtn.Interactable = anyoneLeft;
        message.Text = Localized.Text(anyoneLeft ? "FindRoleText" : "RoleMax");
    }

    void Search()
    {
        // The new count includes this search: the player's first passes 1, at which Draw prefers
        // the starters.
        int search = Preferences.Increment(Consts.S_FindRoleTimes);
        // From here until Sure the player can neither leave nor search again, so only one figure
        // is out at a time.
        exitBtn.Owner.Hide();
        buyBtn.Interactable = false;
        noBuy.Shown = okBuy.Shown = false;
        SDTool.instatce.SubGem(findRolePrice);
        PlayerSound(HubSound.SearchStart);
        uiCity.UpdateGem();

        string found = SearchDraw.Draw(search);
        // Draw has already unlocked the survivor, so the roster is told before the vehicle shows
        // who it is. A zombie adds nobody.
        if (found != SearchDraw.Zombie)
            uiCity.UpdateRoleList(found);
        mobile.StartFindRole(found);
        message.Text = Localized.Text("FindIngText");
    }

    void ShowResult(string headline, string subtitle)
    {
        findFinsh.Show();
        (roleText.Text, addYouTeamText.Text) = (headline, subtitle);
    }
}
