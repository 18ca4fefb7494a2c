/*
 * Opens a film's crates by standing at them: StartOpenSupply starts the ring, BreakOpening drops
 * it, and OnStep counts and opens the crate once the ring is full. StartUpdateEnemy sets the
 * EaxManager used here before it sets out the crates.
 */
namespace Duskhold.Game;

public sealed partial class UI_FilmType
{
    const float CrateOpeningSeconds = 20;

    public required StandRing supplyUI;
    public required Label openText;

    EaxManager eaxManager = null!;

    /// <summary>The crate the player last stepped up to.</summary>
    SceneObject supply = null!;

    public void StartOpenSupply(SceneObject box)
    {
        supply = box;
        supplyUI.Begin(box);
        eaxManager.UnlockSpully(box);
    }

    public void BreakOpening()
    {
        supplyUI.End();
        eaxManager.CloseUnlockSupply();
    }

    public void OpenSound(SceneObject pos)
    {
        eaxManager.OpenSupplySound(pos);
        eaxManager.CloseUnlockSupply();
    }

    public void UseProp(propType type, SceneObject spos) => uiLevel.ShowPickup(type, spos);

    public void OnStep()
    {
        if (!supplyUI.Advance(CrateOpeningSeconds))
            return;
        number++;
        ShowCrateCount();
        supply.Get<Supply>().OpenFilm();
        uiLevel.ShowMessage(InfoMessageId.SupplyText, "+1", 1, Color.Green, MessageMotion.Rise);
        // Only the crate that exactly reaches the goal wins: with a goal of 3, the third does,
        // while a fourth would just show 4/3.
        if (number != filmArgs.accectNumber)
            return;
        VictoryFilm();
        uiLevel.PlaySound(HudSound.Filmbox, 0);
    }

    void ShowCrateCount() => numberText.Text = $"{number}/{filmArgs.accectNumber}";
}
