/*
 * Checks what the chat panel makes of its messages: when a time is shown, the order, the texts for
 * dates, expiry and team links, and the size of an item. The text rules are static functions,
 * tested with fixed times. The size tests create a real item, let it step once, set its Chat and
 * read its layout elements. At builds a message whose text is its own second, so a test can
 * recognize it after sorting.
 */
using Google.Protobuf;

namespace Tidewake.Game.Tests;

public class ChatPanelTests : DataTest
{
    public ChatPanelTests()
    {
        Loaded(LocalizationManager.sInstance);
        Loaded(SystemConfigDataManager.sInstance);
        new SceneObject("Network").AddComponent<NetworkManager>();
    }

    // Without a link the time of the JSON gives way to the clock's, so the test sets it.
    private static ChatMessage At(uint seconds) =>
        new(
            new chat_msg
            {
                Channel = chat_msg.Types.CHANNEL.WorldLangue,
                Content = ByteString.CopyFromUtf8($"{{\"content\":\"{seconds}\"}}"),
            }
        )
        {
            // The seconds are counted from a fixed date, so gaps between messages are exact.
            ChatTime = new DateTime(2030, 1, 1).AddSeconds(seconds),
        };

    /// <summary>
    /// The gap must be greater than the interval: with an interval of 30, a gap of 30 seconds hides
    /// the time and 31 shows it. A message with none above it shows its time.
    /// </summary>
    [Theory]
    [InlineData(30, false)]
    [InlineData(31, true)]
    public void A_message_shows_its_time_only_when_it_is_more_than_the_interval_after_the_one_above(
        uint gap,
        bool shows
    )
    {
        var (first, second) = (At(1_000_000), At(1_000_000 + gap));
        Assert.Equal(shows, UIChat.NeedShowTimeOfChatItem(second, first, 30));
        Assert.True(UIChat.NeedShowTimeOfChatItem(first, null, 30));
    }

    [Fact]
    public void Messages_are_sorted_by_time()
    {
        List<ChatMessage> list = [At(300), At(100), At(200)];
        list.Sort(UIChat.ChatsSort);
        Assert.Equal([100u, 200u, 300u], list.Select(message => uint.Parse(message.Content.Content)));
    }

    /// <summary>
    /// The age decides, not the calendar day: 23 hours 59 minutes before 23:00 is 23:01 of the day
    /// before, yet only the time is shown. At exactly 24 hours the date is added.
    /// </summary>
    [Theory]
    [InlineData(23 * 60 + 59, "23:01")]
    [InlineData(24 * 60, "2030/06/11 23:00")]
    public void A_time_stamp_gives_the_date_from_a_whole_day_back(int minutesAgo, string shown)
    {
        var now = new DateTime(2030, 6, 12, 23, 0, 0);
        Assert.Equal(shown, UINewChatMessageItem.FormatTime(now.AddMinutes(-minutesAgo), now));
    }

    /// <summary>
    /// Parts of a unit are dropped, so 25 hours give 1d and 90 minutes give 1h. Exactly 60 minutes
    /// already count as under an hour, and so does a time that has passed.
    /// </summary>
    [Theory]
    [InlineData(25 * 60, "1d")]
    [InlineData(90, "1h")]
    [InlineData(60, "Under an hour")]
    [InlineData(-5, "Under an hour")]
    public void A_reward_card_counts_down_in_days_then_hours(int minutesLeft, string shown) =>
        Assert.Equal(shown, UINewChatMessageItem.ExpiryText(TimeSpan.FromMinutes(minutesLeft)));

    /// <summary>
    /// The third number is the team and the fourth the server. One piece that is no number, or
    /// fewer than four pieces, gives null for the whole link, never a half-filled one.
    /// </summary>
    [Theory]
    [InlineData("1,2,30,4", 30, 4)]
    [InlineData("1,2,x,4", null, null)]
    [InlineData("1,2,3", null, null)]
    [InlineData("", null, null)]
    public void A_co_op_link_names_four_numbers_or_nothing_is_joined(string name, int? team, int? server)
    {
        var parsed = UINewChatMessageItem.ParseTeamLink(name);
        Assert.Equal(team, parsed?.TeamId);
        Assert.Equal(server, parsed?.ServerId);
    }

    [Fact]
    public void An_emoji_token_is_the_picture_name_in_lower_case()
    {
        var picture = new SceneObject("e12");
        Assert.Equal("<e12>", UIEmojiContainer.EmojiName(picture));
    }

    [Fact]
    public void A_bubble_is_as_wide_as_its_text_up_to_the_widest_and_an_item_never_lower_than_laid_out()
    {
        var item = UIRoot.Create<UINewChatMessageItem>();
        Step();
        var text = item.PlayerContentText.SceneObject.GetComponent<LayoutElement>()!;
        // Read before a chat is set, while it still holds the widest width from the layout;
        // setting a chat narrows it to the text.
        var widest = text.PreferredWidth;
        item.Chat = At(100);
        // The text is "100", which needs far less than half of the widest bubble.
        Assert.InRange(text.PreferredWidth, 1, widest / 2);
        Assert.True(item.ItemRect.SceneObject.GetComponent<LayoutElement>()!.PreferredHeight >= 84);

        item.Chat = new ChatMessage(
            new chat_msg
            {
                Channel = chat_msg.Types.CHANNEL.WorldLangue,
                Content = ByteString.CopyFromUtf8($"{{\"content\":\"{new string('w', 400)}\"}}"),
            }
        );
        // 400 wide letters need more than the limit, so the width stops exactly there. This also
        // shows that the earlier short text has not lowered the limit.
        Assert.Equal(widest, text.PreferredWidth);
    }

    /// <summary>
    /// The same item shows first a tall bubble and then a reward card, as a reused item does. The
    /// first check proves that the long text did raise the height above 84, so there is something
    /// to reset.
    /// </summary>
    [Fact]
    public void A_reward_card_does_not_keep_the_height_of_the_bubble_that_its_item_showed_before()
    {
        var item = UIRoot.Create<UINewChatMessageItem>();
        Step();
        item.Chat = new ChatMessage(
            new chat_msg
            {
                Channel = chat_msg.Types.CHANNEL.Fleet,
                Content = ByteString.CopyFromUtf8($"{{\"content\":\"{new string('w', 400)}\"}}"),
            }
        );
        var height = item.ItemRect.SceneObject.GetComponent<LayoutElement>()!;
        Assert.True(height.PreferredHeight > 84);

        item.Chat = new ChatMessage(
            new chat_msg { Channel = chat_msg.Types.CHANNEL.Fleet },
            isFleetReward: true,
            fleetRewardId: 1,
            rewardCreateTime: 0
        );
        // The height must fall below zero, not back to the 84 of a bubble, or the card would still
        // be laid out by the bubble's rule.
        Assert.True(height.PreferredHeight < 0);
    }
}
