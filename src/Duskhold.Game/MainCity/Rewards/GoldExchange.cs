/*
 * Trades 100 gems for 1000 gold in two steps. BuyGold merely asks for confirmation; SureBuy then
 * makes the trade or, when the gems fall short, opens the noGem box that SureFaild closes. Init
 * must run first, as the sounds and the balance displays go through its UIMainCity.
 */
namespace Duskhold.Game;

/// <summary>The panel that turns gems into gold.</summary>
public sealed class GoldExchange : Component
{
    public const int GemPrice = 100;
    public const int GoldGiven = 1000;

    const float CloseSeconds = 0.5f;

    public required Label[] texts;
    public required TweenAnimation ani;

    /// <summary>The box that asks for confirmation.</summary>
    public required SceneObject isEngoutGem;

    /// <summary>The box that says the gems do not suffice.</summary>
    public required SceneObject noGem;

    UIMainCity uiman = null!;

    public void Init(UIMainCity ui)
    {
        uiman = ui;
        texts.Localize();
    }

    public void Open()
    {
        texts.Localize();
        uiman.PlaySound(HubSound.ExchangeOpen);
        ani.PlayForward();
    }

    public void Exit()
    {
        ani.PlayBackward();
        uiman.PlaySound(HubSound.ExchangeClose);
        // The panel stays visible for half a second so that the backward animation can be seen;
        // ExitShop follows once it is hidden.
        After(CloseSeconds, () =>
        {
            Owner.Hide();
            uiman.ExitShop();
        });
    }

    public void BuyGold() => isEngoutGem.Show();

    public void SureBuy()
    {
        isEngoutGem.Hide();
        // Tested before either balance changes, so a refused trade costs nothing.
        if (!SDTool.instatce.isEngouhGem(GemPrice))
        {
            noGem.Show();
            return;
        }

        SDTool.instatce.SubGem(GemPrice);
        SDTool.instatce.AddGold(GoldGiven);
        // The displays are updated after both balances have changed.
        uiman.UpdataGold();
        uiman.UpdateGem();
    }

    public void NoBuy() => isEngoutGem.Hide();

    public void SureFaild() => noGem.Hide();
}
