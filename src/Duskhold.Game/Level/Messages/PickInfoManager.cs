namespace Duskhold.Game;

/// <summary>The floating messages that rise from a place in the level.</summary>
public sealed class PickInfoManager : Component
{
    readonly List<InfoMessage> ifms = [];
    Dictionary<InfoMessageId, string> messageText = [];

    public void init(Dictionary<InfoMessageId, string> scc) => messageText = scc;

    public void ShowInfo(InfoMessageId a, string temp, float time, Color color, SceneObject pos) =>
        InfoMessage.TakeFrom(ifms, Owner).ShowInfoMessage2(messageText[a] + temp, time, color, pos);
}
