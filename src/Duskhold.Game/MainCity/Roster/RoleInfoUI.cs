namespace Duskhold.Game;

/// <summary>A compact block of a survivor's stats, each as a share of 100.</summary>
public sealed class RoleInfoUI : Component
{
    /// <summary>Health, speed, stamina, one unused, luck.</summary>
    public required Image[] scrollbars;
    public required Label m_Text, weight;

    public void UpdateInfo(SceneObject role)
    {
        var info = role.Get<RoleBase>().info;
        scrollbars[0].Fill = info.hp * 0.01f;
        scrollbars[1].Fill = info.speed * 0.01f;
        scrollbars[2].Fill = info.vit * 0.01f;
        scrollbars[4].Fill = info.luk * 0.01f;
        weight.Text = info.weight + "KG";
        m_Text.Text = Localized.Text(info.roleName + "Introduce");
    }
}
