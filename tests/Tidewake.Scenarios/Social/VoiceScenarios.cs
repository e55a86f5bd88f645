using Tidewake.Server.Battles;

namespace Tidewake.Scenarios;

public static class VoiceScenarios
{
    [Scenario]
    public static void The_battle_voice_panel_waits_for_the_match_channel_and_tells_the_server_the_microphone(
        Player player
    )
    {
        player.SignIn(Account.Veteran);
        // Installed before the battle starts, so that the login sent on the way in is among its
        // `Commands`.
        var engine = StandInVoiceEngine.Install();
        player.Arrange(new(Seed: 7));
        player.EnterBattle();
        var panel = InGameHudManager.sInstance.voicePanel;
        player.WaitUntil(() => panel.SceneObject.ActiveInHierarchy, 10, "the voice panel");
        player.WaitUntil(() => !panel.voiceMask.ActiveSelf, 10, "the player in the match channel");
        var login = engine.Commands.First(command => command["type"]!.GetValue<string>() == "login-session");
        Assert.StartsWith("{\"channel\":\"MatchChannel_", login["info"]!.GetValue<string>());
        player.Picture("voice panel");

        var button = (RectTransform)panel.micModeButton.Transform;
        var atRest = button.ScreenRect;
        player.Click(panel.micModeButton.GetComponent<Button>()!);
        // The menu opens beneath the buttons, which stay where they were tapped, and over the banner that sweeps across
        // the HUD as the battle starts, with every entry's words whole.
        Assert.Equal(atRest, button.ScreenRect);
        var menu = (RectTransform)panel.micModePanel.Transform;
        Assert.True(menu.IsChildOf(InGameHudManager.sInstance.UIPageLayer.Transform), "The menu stands in the HUD.");
        var row = ((RectTransform)panel.voiceModeButton.Transform).ScreenRect;
        // Screen rectangles count up from the bottom, so this is the gap below the buttons: a row
        // ending at 500 and a menu topping out at 490 give 10.
        Assert.InRange(row.YMin - menu.ScreenRect.YMax, 0, 16);
        Assert.Equal(row.XMin, menu.ScreenRect.XMin, 1);
        Assert.All(menu.SceneObject.GetComponentsInChildren<Text>(), text =>
            Assert.False(text.Layout.IsCut, text.Value)
        );
        player.Picture("microphone menu");
        player.Click(panel.micTeamButton.GetComponent<Button>()!);
        // A missing room or voice state does not match the pattern, so the wait goes on through a
        // null.
        player.WaitUntil(
            () => player.Server.Call(() => player.Room?.VoiceOf(player.UserId)) is { Opened: 1, VoiceSysId: 7 },
            10,
            "the microphone on the server"
        );
        Assert.Contains("start-capture", engine.Sent);
    }
}
