/*
 * Looks up the text of each message once in Init, keyed by id, and hands the same dictionary to
 * pickInifo, so both managers need Init before their first message. ShowInfo takes a free label
 * from this manager's own pool.
 */
namespace Duskhold.Game;

/// <summary>The floating messages that follow the player.</summary>
public sealed class PlayerInfoManager : Component
{
    public required PickInfoManager pickInifo;

    readonly List<InfoMessage> ifms = [];
    Dictionary<InfoMessageId, string> messageText = [];

    public void Init()
    {
        messageText = Enum.GetValues<InfoMessageId>()
            .ToDictionary(id => id, id => TextXMLTool.instatce.GetLanguage(id.ToString()));
        pickInifo.init(messageText);
    }

    public void ShowInfo(
        InfoMessageId a, string temp, SceneObject player, float time, Color color, MessageMotion type) =>
        InfoMessage.TakeFrom(ifms, Owner).ShowInfoMessage(player, messageText[a] + temp, time, color, type);
}
