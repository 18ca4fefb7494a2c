namespace Duskhold.Playtest;

/// <summary>Plays any mode like a decent human: it sees a screen's worth, and is neither quick nor exact.</summary>
sealed class CarefulPlayer(UILevel hud, Dice dice) : IPlayer
{
    readonly Agenda agenda = new(hud);
    readonly Footwork footwork = new(hud);
    readonly Gunplay gunplay = new(hud, dice);

    public void Act()
    {
        if (Panels.Answer(hud) || hud.bigMask.Shown)
            return;
        var threats = Threat.InSight(hud.role.Position);
        var errand = agenda.Choose(threats, gunplay.HasShot(threats));
        if (!footwork.Step(errand, threats))
            agenda.GiveUp(errand!);
        gunplay.Fight(threats);
        LookAfterSelf(threats);
        if (errand?.Target.TryGet<AutoMat>() is not null && hud.ambb.buyBtn.IsReachable)
            Hands.Tap(Key.E);
    }

    void LookAfterSelf(List<Threat> threats)
    {
        var kit = hud.GetLevelModel();
        if (kit.HPScale < 0.35f)
            Hands.Tap(Key.Digit1);
        if (kit.VitScale < 0.15f && threats.Count > 0)
            Hands.Tap(Key.Digit2);
        if (hud.role.isHunger)
            Hands.Tap(Key.Digit3);

        // Batteries are scarce, so the light is on only for a fight in the dark.
        bool wantsLight = GameData.m_GameArgs.dayOrNight == DayType.Moon && threats.Count > 0;
        if (wantsLight != hud.flashlight.on_off)
            Hands.Tap(Key.F);
    }
}
