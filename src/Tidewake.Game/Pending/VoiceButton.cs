/*
 * Draws an empty area and ignores chat button clicks and colour changes.
 */
namespace Tidewake.Game.Lobby;

public partial class VoiceButton : UIComponent
{
    private Node Layout() => Area();

    /// <summary>
    /// Shared and read-only, unlike the normal colour, which each button can override.
    /// </summary>
    public static readonly Color GreyColor = Color.FromBytes(153, 183, 183, 128);

    public Color BattleChatMsgNormalColor = Color.White;

    public void ChangeBattleChatButtonColor(bool isGrey, UIBattleChatMsgItem? clicked) { }

    public void OnPreChatButtonClick() { }

    /// <summary>
    /// Returns null, so callers must check before adding the message to a chat list.
    /// </summary>
    public UIBattleChatMsgItem? CreateSeizeChat() => null;
}
