/*
 * Shows a preset message by its label and, when clicked, sends a random spoken variant of its key
 * to the own side.
 */
namespace Tidewake.Game.Battle;

/// <summary>One line of the list of preset messages.</summary>
public class UIPreChatMsgItem : UIComponent
{
    public const float CHAT_INTERVAL_TIME = 1;

    /// <summary>
    /// Shared by all the lines, so a click on one also holds back the others for a second.
    /// </summary>
    private static float mNextClickThresholdTime;

    public Text ChatMsg = null!;

    private Action? onItemClick;
    private string mMsgLocId = "";
    private string mMsg = "";

    public Action? ItemClickAction
    {
        set => onItemClick = value;
    }

    /// <summary>The message's text key.</summary>
    public string Message
    {
        set => (mMsgLocId, ChatMsg.Value) = (value, mMsg = CannedMessage.LabelOf(value));
    }

    public void OnItemClick()
    {
        if (Time.RealSinceStartup < mNextClickThresholdTime)
            return;
        // A line with an empty label sends nothing and starts no wait, but its click action still
        // runs.
        if (mMsg.Length > 0)
        {
            mNextClickThresholdTime = Time.RealSinceStartup + CHAT_INTERVAL_TIME;
            CannedMessage.SendToSide(CannedMessage.AnyVariantOf(mMsgLocId));
        }
        onItemClick?.Invoke();
    }

    private Node Layout() => Button(Label().Bind(out ChatMsg), OnItemClick).Pad(8, 0).Wide();
}
