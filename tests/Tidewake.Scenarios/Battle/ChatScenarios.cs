/*
 * Plays one battle between two captains on opposite sides and checks what the quick-chat panel
 * puts in the chat corner. The scenario clicks the panel's buttons in turn, and after each one
 * waits for a matching row on the screen. Rows reads the corner afresh at each call, Said waits on
 * it for a voice line, and Line wraps what the enemy sends back. The twelve notices come last,
 * since they push the earlier chat out of the corner.
 */
using Google.Protobuf;

namespace Tidewake.Scenarios;

public static class ChatScenarios
{
    [Scenario(IsLengthy = true)]
    public static void Quick_chat_calls_reach_the_own_side_with_their_voice_lines(Player player)
    {
        player.SignIn(Account.Veteran);
        using var enemy = new Shipmate(player, "HarbourMate");
        enemy.MeetInBattle(player);
        var voice = InGameHudManager.sInstance.InGameVoice;
        var theirSide = player.Room.Seats.Single(seat => seat.AccountId == enemy.UserId).Ship.Side;
        // Single throws unless just one seat belongs to someone else, so this also holds the
        // battle to two seated captains.
        Assert.NotEqual(player.Room.Seats.Single(seat => seat.AccountId != enemy.UserId).Ship.Side, theirSide);

        player.Click(voice.BattleChatMsgToggle);
        player.WaitUntil(() => voice.Layers.ActiveInHierarchy, 5, "the quick-chat panel");
        // The open panel, like the rows, stands on ground dense enough that the names over the ships do not read through.
        var ground = voice.Layers.GetComponent<Plate>()!.Skin;
        // The ground has a top and a bottom colour, and the thinner must pass: 0.9 over 0.8 counts
        // as 0.8 and fails.
        Assert.True(Math.Min(ground.Top.A, ground.Bottom.A) >= 0.85f, $"The quick-chat panel's ground is {ground}.");
        player.Click(voice.BattleChatButtonList.First(item => item.AgreeGameObject != null));
        var agreed = Said(player, voice, "LOC_PRE_CHAT_OK_");
        Assert.StartsWith(PlayerDataManager.sInstance.CurrentPlayerData.Name + ": ", agreed.FormatText);
        player.Picture("agreed");

        player.Wait(3.5f);
        player.Click(voice.BattleChatButtonList.First(item => item.SeizeFlag is { SeizeData: not null }));
        var called = Said(player, voice, "LOC_STRATEGY_");
        // Zero is a valid index, so only a negative one fails.
        Assert.True(called.Content.SeizeIndex >= 0);
        player.Picture("capture call");

        player.Wait(3.5f);
        player.Click(voice.PreChatButton);
        player.WaitUntil(() => voice.PreChatMsgsParent.SceneObject.ActiveInHierarchy, 5, "the preset messages");
        player.Wait(0.3f);
        player.Picture("presets");
        player.Click(voice.PreChatMsgsParent.SceneObject.GetComponentsInChildren<UIPreChatMsgItem>()[0]);
        // Only the wait matters here; the row it returns is not used.
        Said(player, voice, "LOC_PRE_CHAT_ATTACK_");
        player.WaitUntil(() => !voice.PreChatMsgsParent.SceneObject.ActiveInHierarchy, 5, "the presets to close");

        // Each kind of mark, and its own emblem in its chat line.
        var marks = voice
            .BattleChatButtonList.Where(item =>
                item is { AgreeGameObject: null, DisAgreeGameObject: null, SeizeFlag: null }
                && item != voice.PreChatButton
            )
            .ToArray();
        // Compares in order as well as content: the panel must hold one button for each mark type,
        // in the enum's order.
        Assert.Equal(Enum.GetValues<MARK_TYPE>(), marks.Select(item => item.MarkType));
        int Marked() => Rows(voice).Count(row => row.Channel == (int)chat_msg.Types.CHANNEL.Mark);
        foreach (var mark in marks)
        {
            player.Wait(3.5f);
            // Counted before the click, because from the second mark on an older mark row would
            // satisfy a plain search. The lines pushed out of the full corner must not be marks,
            // or the count would stop growing.
            var before = Marked();
            player.Click(mark);
            player.WaitUntil(() => Marked() > before, 5, $"the mark {mark.MarkType} in the chat");
        }
        Assert.Contains(
            "battle_mark_3",
            Rows(voice).Last(row => row.Channel == (int)chat_msg.Types.CHANNEL.Mark).FormatText
        );
        Assert.NotEmpty(PlayerDataManager.sInstance.MarkDataManager.GetTeamMarks());
        player.Picture("marked");

        // The other side hears none of it, and its own side's calls stay with it.
        enemy.Listen();
        // The harbour's channels (captains' world lines, notices) still reach him; no line of our side does.
        Assert.DoesNotContain(enemy.Heard, message =>
            message is chat_msg { Channel: chat_msg.Types.CHANNEL.Side or chat_msg.Types.CHANNEL.Mark }
        );
        // Sent ahead of the open greeting, so that once the greeting shows, the absence of this
        // line means it was withheld and not merely late.
        enemy.Send(Line(chat_msg.Types.CHANNEL.Side, "{\"content\":\"Their secret\"}"));
        enemy.Send(Line(chat_msg.Types.CHANNEL.Scene, "{\"content\":\"Good luck, all\"}"));
        player.WaitUntil(
            () => Rows(voice).Any(row => row.FormatText.Contains("Good luck, all")),
            5,
            "the open greeting"
        );
        Assert.DoesNotContain(Rows(voice), row => row.FormatText.Contains("Their secret"));
        Assert.Contains(Rows(voice), row => row.FormatText == "HarbourMate: Good luck, all");
        player.Picture("greeting");

        // The corner keeps the newest eleven lines.
        for (var notice = 1; notice <= 12; notice++)
            BattleNotices.Post($"Notice {notice}", "");
        player.Wait(0.5f);
        // Of twelve notices the first drops out, leaving 2 to 12, oldest first.
        Assert.Equal(
            [.. Enumerable.Range(2, 11).Select(notice => $"Notice {notice}")],
            Rows(voice).Select(row => row.FormatText)
        );
        player.Picture("eleven lines");
        // The rows stand on ground dense enough that the names over the ships beneath them do not read through.
        Assert.All(voice.ChatItemParent.SceneObject.GetComponentsInChildren<UIChatMessageItem>(), row =>
            Assert.True(row.BackgroundImage!.Color.A >= 0.85f, $"A row's ground is {row.BackgroundImage.Color}.")
        );
    }

    private static ChatMessage Said(Player player, VoiceButton voice, string clip)
    {
        // An older row with the same prefix would end this wait at once, so each call in the
        // scenario looks for a different prefix.
        player.WaitUntil(() => Rows(voice).Any(row => row.Content.VoiceUrl.StartsWith(clip)), 5, clip);
        return Rows(voice).Last(row => row.Content.VoiceUrl.StartsWith(clip));
    }

    private static List<ChatMessage> Rows(VoiceButton voice) =>
        [.. voice.ChatItemParent.SceneObject.GetComponentsInChildren<UIChatMessageItem>().Select(row => row.Chat!)];

    /// <summary>
    /// The content travels as UTF-8 bytes of a whole JSON object, which the caller writes out,
    /// quotes escaped.
    /// </summary>
    private static client_chat_msg Line(chat_msg.Types.CHANNEL channel, string content) =>
        new()
        {
            Cm = new() { Channel = channel, Content = ByteString.CopyFromUtf8(content) },
        };
}
