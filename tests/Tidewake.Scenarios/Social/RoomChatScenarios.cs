/*
 * Checks that a chat window created on its own, outside any room page, keeps to the five newest
 * lines. Lines sent through the chat data manager before the window exists must appear when it
 * opens, a later one must push out the oldest, and the training room's panel must show five as
 * well.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Scenarios;

public static class RoomChatScenarios
{
    [Scenario]
    public static void A_room_chat_window_shows_the_newest_lines_in_both_forms(Player player)
    {
        player.SignIn(Account.Veteran);
        var chat = PlayerDataManager.sInstance.ChatDataManger;
        for (var i = 1; i <= 7; i++)
            chat.SendLocalChatMessage(
                chat_msg.Types.CHANNEL.WorldLangue,
                new ChatMessage.ChatContet { Content = $"Line {i}" },
                null,
                "Harbour Mate"
            );
        UIChatWindow window = null!;
        UIRoot.Create(() => Embed<UIChatWindow>().Size(640, 320).At(Edge.BottomLeft, 24, 180).Bind(out window), 70);
        window.IsInTeam = false;
        window.OpenMessagePanel(true, false);
        player.WaitUntil(
            () => window.MessagePanel.GetComponentsInChildren<UIChatMessageItem>().Length == 5,
            5,
            "five lines"
        );
        var lines = window.MessagePanel.GetComponentsInChildren<UIChatMessageItem>();
        Assert.EndsWith("Line 3", lines[0].Chat!.FormatText);
        Assert.EndsWith("Line 7", lines[^1].Chat!.FormatText);
        Assert.False(window.EmptyHint.ActiveSelf, "The strip says it has no messages beside its lines.");
        player.Picture("room chat");

        chat.SendLocalChatMessage(
            chat_msg.Types.CHANNEL.WorldLangue,
            new ChatMessage.ChatContet { Content = "Line 8" },
            null,
            "Harbour Mate"
        );
        player.Wait(0.2f);
        lines = window.MessagePanel.GetComponentsInChildren<UIChatMessageItem>();
        Assert.Equal(5, lines.Length);
        Assert.EndsWith("Line 4", lines[0].Chat!.FormatText);

        window.OpenMessagePanel(true, true);
        player.WaitUntil(
            () => window.TrainingRoomMessagePanel.GetComponentsInChildren<UIChatMessageItem>().Length == 5,
            5,
            "the training room's lines"
        );
        player.Picture("training room chat");
    }
}
