namespace Tidewake.Game.Lobby;

/// <summary>
/// The red dot of a button that opens the chat: it shows while one of its channels has unread messages. It may
/// carry the dot of the fleet rewards, give way to it, and lend it its place while it has nothing to show.
/// </summary>
public class UIChatHint : ButtonHintBase
{
    public chat_msg.Types.CHANNEL[] ChannelList = [];
    public UIChatRewardHint? ChatRewardHint;

    /// <summary>Hidden while a channel of the reward hint has a reward.</summary>
    public bool IsHideChatRedHint;

    /// <summary>The reward hint stands in this hint's place while this one shows nothing.</summary>
    public bool IsHintChangePosition;

    private Vector2 mRewardBasePosition;

    private static ChatDataManger Chat => PlayerDataManager.sInstance.ChatDataManger;

    public override bool IsDisplay()
    {
        if (IsHideChatRedHint && ChatRewardHint != null && ChatRewardHint.ChannelList.Any(Chat.IsExistChannelNewReward))
            return false;
        var shown = ChannelList.Any(Chat.IsExistChannelNewMessage);
        if (!IsHintChangePosition || ChatRewardHint == null)
            return shown;
        ChatRewardHint.RectTransform.AnchoredPosition = shown ? mRewardBasePosition : RectTransform.AnchoredPosition;
        return shown;
    }

    protected override void Awake()
    {
        base.Awake();
        Chat.OnUpdateWindowHint += Refresh;
        Chat.OnUpdateWindowRewardHint += Refresh;
        if (ChatRewardHint != null)
        {
            Chat.OnUpdateWindowRewardHint += ChatRewardHint.Refresh;
            mRewardBasePosition = ChatRewardHint.RectTransform.AnchoredPosition;
        }
        UpdateDisplayStatus();
    }

    protected override void OnDestroy()
    {
        Chat.OnUpdateWindowHint -= Refresh;
        Chat.OnUpdateWindowRewardHint -= Refresh;
        if (ChatRewardHint != null)
            Chat.OnUpdateWindowRewardHint -= ChatRewardHint.Refresh;
    }
}
