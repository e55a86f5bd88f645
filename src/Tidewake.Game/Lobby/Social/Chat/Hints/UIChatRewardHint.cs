namespace Tidewake.Game.Lobby;

/// <summary>The red dot of an unclaimed fleet reward in one of its channels; its chat hint keeps it told.</summary>
public class UIChatRewardHint : ButtonHintBase
{
    public chat_msg.Types.CHANNEL[] ChannelList = [];

    private static ChatDataManger Chat => PlayerDataManager.sInstance.ChatDataManger;

    public override bool IsDisplay() => ChannelList.Any(Chat.IsExistChannelNewReward);

    protected override void Awake()
    {
        base.Awake();
        UpdateDisplayStatus();
    }
}
