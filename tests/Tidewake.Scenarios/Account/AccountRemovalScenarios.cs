using Tidewake.Server.SignIn;

namespace Tidewake.Scenarios;

public static class AccountRemovalScenarios
{
    [Scenario]
    public static void A_captain_deletes_the_account_from_the_settings_and_it_is_closed_for_good(Player player)
    {
        player.SignIn();
        var (id, serverId, saved) = (
            player.UserId,
            NetworkManager.sInstance.CurrentServerInfo.Id,
            NetworkManager.sInstance.GetLocalAccount()!
        );
        player.Click("Setting");
        player.Click("Other");
        player.Click("Delete account");
        var board = player.WaitFor<WarningBoardController>();
        player.Hover(board.rect);
        player.TurnWheel(-40);
        player.Wait(2);
        player.Click(board.toggle);
        player.Picture("agreement");
        player.Click("confirmBtn");
        player.WaitFor("This cannot be undone. Delete the account for good?");
        player.Picture("confirm");
        player.Click("OK");
        player.WaitUntil(() => Scenes.ActiveName == GlobalDefine.LOGIN_MENU_SCENE_NAME, what: "the login screen");
        Assert.Null(NetworkManager.sInstance.GetLocalAccount());
        Assert.Equal(GameAccounts.Closed, player.Server.Call(() => SignInCode(player, serverId, saved)));

        player.SignIn();
        Assert.NotEqual(id, player.UserId);
        player.Picture("fresh");
    }

    private static int SignInCode(Player player, uint serverId, GenerateLocalAccount saved)
    {
        try
        {
            player.Server.Feature<GameAccounts>().Verify(serverId, saved.Account, saved.Password);
            return 0;
        }
        catch (Tidewake.Server.Core.Refusal refusal)
        {
            return refusal.Code;
        }
    }
}
