/*
 * Checks how two red dots, one for unread chat messages and one for fleet rewards, give way to
 * each other. Hints builds both dots with one of two options: the reward hides the chat dot, or it
 * takes the chat dot's place. The tests then change the shared chat data through FleetMessage and
 * AddReward and read visibility and position. That data lives in the player's singleton, so
 * Dispose has to empty it.
 */
using Google.Protobuf;

namespace Tidewake.Game.Tests;

public class ChatHintTests : DataTest
{
    /// <summary>
    /// Each dot has a place of its own, so the position alone tells whether the reward dot has
    /// moved.
    /// </summary>
    private static readonly Vector2 RewardPlace = new(60, 12);
    private static readonly Vector2 ChatPlace = new(-30, 4);

    /// <summary>
    /// Hosts made by a test, kept so that Dispose can destroy them.
    /// </summary>
    private readonly List<SceneObject> mHosts = [];

    public ChatHintTests()
    {
        Loaded(LocalizationManager.sInstance);
        new SceneObject("Network").AddComponent<NetworkManager>();
    }

    private static ChatDataManger Chat => PlayerDataManager.sInstance.ChatDataManger;
    private static List<ChatMessage> Rewards => PlayerDataManager.sInstance.FleetManager.BattlePassRewardChatList;

    public override void Dispose()
    {
        // The dots go first, so clearing the flags below meets no dot of this test. Flags left set
        // would light the dots of the next test and fail the check in Hints.
        mHosts.ForEach(EngineObject.DestroyImmediate);
        Rewards.Clear();
        Chat.ClearChannel(chat_msg.Types.CHANNEL.Fleet);
        Chat.ClearNewMessageFlag();
        Chat.ClearNewRewardFlag();
        base.Dispose();
    }

    [Fact]
    public void A_waiting_fleet_reward_hides_the_dot_of_unread_fleet_messages()
    {
        var (chat, reward) = Hints(hide: true, move: false);
        FleetMessage();
        Assert.Equal((true, false), (chat.IsRedVisible, reward.IsRedVisible));

        AddReward();
        Assert.Equal((false, true), (chat.IsRedVisible, reward.IsRedVisible));

        Rewards.Clear();
        // Clearing a plain list tells nobody, so this call makes the dots look again. The message
        // given here is not in the list and the reward dot goes dark, which shows that the dot
        // follows the list.
        Chat.OnSetFleetRewardMessage(false, new(new chat_msg { Channel = chat_msg.Types.CHANNEL.Fleet }));
        Assert.Equal((true, false), (chat.IsRedVisible, reward.IsRedVisible));
        // Moving is switched off here, so the reward dot has stayed in its own place throughout.
        Assert.Equal(RewardPlace, reward.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void The_reward_dot_takes_the_chat_dots_place_until_a_message_comes()
    {
        var (chat, reward) = Hints(hide: false, move: true);
        AddReward();
        Assert.Equal((false, true), (chat.IsRedVisible, reward.IsRedVisible));
        Assert.Equal(ChatPlace, reward.RectTransform.AnchoredPosition);

        FleetMessage();
        Assert.Equal((true, true), (chat.IsRedVisible, reward.IsRedVisible));
        Assert.Equal(RewardPlace, reward.RectTransform.AnchoredPosition);

        // Once the message counts as read, the chat dot's place is free again and the reward dot
        // goes back to it.
        Chat.ClearChannelNewMessageFlag(chat_msg.Types.CHANNEL.Fleet);
        Assert.Equal(ChatPlace, reward.RectTransform.AnchoredPosition);
    }

    /// <summary>
    /// Builds the pair on inactive hosts and activates them after channels, options and the link
    /// between them are set, so that neither dot becomes active half configured. The chat dot
    /// watches private and fleet messages, the reward dot the fleet alone.
    /// </summary>
    private (UIChatHint, UIChatRewardHint) Hints(bool hide, bool move)
    {
        var rewardHost = Host("RewardDot", RewardPlace);
        var reward = rewardHost.AddComponent<UIChatRewardHint>();
        reward.ChannelList = [chat_msg.Types.CHANNEL.Fleet];
        var chatHost = Host("ChatDot", ChatPlace);
        var chat = chatHost.AddComponent<UIChatHint>();
        (chat.ChannelList, chat.ChatRewardHint) = (
            [chat_msg.Types.CHANNEL.Private, chat_msg.Types.CHANNEL.Fleet],
            reward
        );
        (chat.IsHideChatRedHint, chat.IsHintChangePosition) = (hide, move);
        rewardHost.SetActive(true);
        chatHost.SetActive(true);
        // Both dots must start dark; a lit one here means that chat state was left over from
        // before.
        Assert.Equal((false, false), (chat.IsRedVisible, reward.IsRedVisible));
        return (chat, reward);
    }

    private SceneObject Host(string name, Vector2 place)
    {
        // The object is given a RectTransform at its creation, which the cast below relies on.
        var host = new SceneObject(name, new RectTransform());
        host.SetActive(false);
        ((RectTransform)host.Transform).AnchoredPosition = place;
        mHosts.Add(host);
        return host;
    }

    /// <summary>
    /// Sends the message in through the receiving path with its content serialized, as one from the
    /// server, and with a sender.
    /// </summary>
    private static void FleetMessage() =>
        Chat.OnReceiveChatMessage(
            new chat_msg
            {
                Channel = chat_msg.Types.CHANNEL.Fleet,
                SrcUser = new() { UserId = 5 },
                Content = ByteString.CopyFromUtf8(new ChatMessage.ChatContet { Content = "ahoy" }.SerializeContent()),
            }
        );

    private static void AddReward()
    {
        var reward = new ChatMessage(new chat_msg { Channel = chat_msg.Types.CHANNEL.Fleet }, isFleetReward: true);
        // The reward has to be in the list before the notice goes out, because the dots read the
        // list when they are told.
        Rewards.Add(reward);
        Chat.OnSetFleetRewardMessage(false, reward);
    }
}
