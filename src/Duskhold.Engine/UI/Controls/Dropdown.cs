namespace Duskhold.Engine;

/// <summary>A button that shows one of several options and unfolds a list of them all.</summary>
public sealed class Dropdown : Button, IEveryFrame
{
    int value;

    /// <summary>Raised with the new index on every change, by the player or by code.</summary>
    public event Action<int>? Changed;

    public required IReadOnlyList<string> Options { get; init; }

    public required Label Caption { get; init; }

    /// <summary>Shown while unfolded, with a button for each option, in order, somewhere in its tree.</summary>
    public required SceneObject List { get; init; }

    public int Value
    {
        get => value;
        set
        {
            if (value == this.value)
                return;
            Caption.Text = Options[value];
            this.value = value;
            Changed?.Invoke(value);
        }
    }

    public void OnFrame()
    {
        if (!List.Shown)
            return;
        foreach (var happened in Input.Events)
        {
            if (happened.Kind == InputKind.PointerDown && !IsHit(happened.Position)
                && !List.GetAllInTree<Button>().Any(item => item.IsHit(happened.Position)))
                List.Hide();
        }
    }

    protected override void OnCreate()
    {
        Caption.Text = Options[value];
        List.Hide();
        foreach (var (index, item) in List.GetAllInTree<Button>().Index())
        {
            item.Clicked += () =>
            {
                List.Hide();
                Value = index;
            };
        }
    }

    private protected override void Click()
    {
        List.Shown = !List.Shown;
        base.Click();
    }
}
