namespace Duskhold.Playtest;

/// <summary>
/// Mashes every key, control and panel. In between it plays with care, which takes it to machines, crates and towers.
/// </summary>
sealed class RandomPlayer(UILevel hud, Dice dice) : IPlayer
{
    /// <summary>Quitting is one button among few, and would end most runs within seconds.</summary>
    const int QuitPercent = 2;

    static readonly Key[] Keys = Enum.GetValues<Key>()[1..];

    readonly CarefulPlayer careful = new(hud, dice);
    bool isMashing;

    Vector2 AnyPixel => new(dice.Range(0, Screen.Size.X), dice.Range(0, Screen.Size.Y));

    public void Act()
    {
        if (dice.Percent(3))
            ChangeMood();
        if (!isMashing && Time.Scale == 1)
        {
            careful.Act();
            return;
        }

        for (int moves = dice.Range(1, 4); moves > 0; moves--)
            Mash();
    }

    void ChangeMood()
    {
        isMashing = !isMashing;
        foreach (var key in Keys)
            Hands.Hold(key, false);
    }

    void Mash()
    {
        switch (dice.Range(0, 100))
        {
            case < 25:
                Hands.Tap(dice.Pick(Keys));
                break;
            case < 50:
                Hands.Hold(dice.Pick(Keys), dice.Percent(50));
                break;
            case < 75:
                Point(dice.Range(0, InputEvent.FirstFinger + 2));
                break;
            case < 96:
                ClickAnyControl();
                break;
            case < 99:
                Input.Post(new InputEvent(InputKind.Wheel, Position: AnyPixel, Wheel: dice.Spread(3)));
                break;
            default:
                Input.Post(new InputEvent(InputKind.FocusLost));
                Input.Post(new InputEvent(InputKind.FocusGained));
                break;
        }
    }

    /// <summary>Moves, presses or lifts a mouse button or a finger, anywhere.</summary>
    void Point(int pointer)
    {
        var pixel = AnyPixel;
        if (MayTouch(Control.At(pixel)))
            Hands.Hold(pointer, dice.Percent(50), pixel);
    }

    void ClickAnyControl()
    {
        var controls = Hands.Clickable();
        if (controls.Count > 0 && dice.Pick(controls) is var control && MayTouch(control))
            Hands.TryClick(control);
    }

    bool MayTouch(Control? control) => control is null || !Quits(control) || dice.Percent(QuitPercent);

    bool Quits(Control control) =>
        control.Owner == hud.noviceBootUI.exitBtn || control.Owner.Name == "PauseLeaveButton";
}
