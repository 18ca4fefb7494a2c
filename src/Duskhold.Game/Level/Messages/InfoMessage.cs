namespace Duskhold.Game;

/// <summary>One floating label, which follows an object in the world until it has faded.</summary>
public sealed class InfoMessage : Component, ILateFrame
{
    public const string TemplateName = "playInfoMessage";

    const float RiseHeight = 60;
    const float DropDepth = -40;

    static readonly Vector3 offect = new(0, 3, 0);

    public required Label messageText;
    public required Color endColor;

    SceneObject? target;

    /// <summary>Where the target was last seen: a pickup returns to its pool while its message still shows.</summary>
    Vector3 anchor;

    /// <summary>
    /// The first free label of a pool, which grows by one under <paramref name="parent"/> if none is.
    /// </summary>
    public static InfoMessage TakeFrom(List<InfoMessage> pool, SceneObject parent)
    {
        var label = pool.Find(static candidate => candidate.IsCanUse());
        if (label is null)
            pool.Add(label = Assets.Create(Consts.P_UIPrefab + TemplateName, parent).Get<InfoMessage>());
        label.Owner.Show();
        return label;
    }

    public void ShowInfoMessage(SceneObject player, string message, float time, Color color, MessageMotion type)
    {
        target = player;
        anchor = player.Position;
        messageText.Text = message;
        messageText.Color = color;
        switch (type)
        {
            case MessageMotion.Stay:
                OnBack4(time);
                break;
            case MessageMotion.Rise:
                OnBack(time);
                break;
            default:
                OnBack2(time);
                break;
        }
    }

    public void ShowInfoMessage2(string message, float time, Color color, SceneObject pos) =>
        ShowInfoMessage(pos, message, time, color, MessageMotion.Rise);

    public void ClearText() => messageText.Text = "";

    public bool IsCanUse() => messageText.Text == "";

    /// <summary>Rises and fades.</summary>
    public void OnBack(float time)
    {
        messageText.Owner.TweenLocalY(RiseHeight, time).Ease(Ease.InQuad);
        OnBack4(time);
    }

    /// <summary>Drops and fades.</summary>
    public void OnBack2(float time)
    {
        messageText.Owner.TweenLocalY(DropDepth, time).Ease(Ease.OutQuart);
        OnBack4(time);
    }

    /// <summary>Fades in place, and stays on its target with an empty text.</summary>
    public void OnBack3(float time) => Fade(time).OnComplete(OnComeBack2);

    /// <summary>Fades in place.</summary>
    public void OnBack4(float time) => Fade(time).OnComplete(OnComeBack);

    public void OnComeBack()
    {
        messageText.Owner.LocalPosition = Vector3.Zero;
        ClearText();
        target = null;
        Owner.Hide();
    }

    public void OnComeBack2() => ClearText();

    public void OnLateFrame()
    {
        if (target is null)
            return;
        if (target.IsActive)
            anchor = target.DrawnPosition;
        Get<UiRect>().ScreenPosition = Camera.Main.WorldToScreen(anchor + offect);
    }

    Tween Fade(float time) => messageText.TweenColor(endColor, time).Ease(Ease.InExpo);
}
