/*
 * Deletes a signed-in account twice through the settings: the first deletion is undone by signing
 * in again within the wait, the second runs with a wait of zero days, so the old credentials are
 * refused and the next sign-in gets a new user id. DeleteFromTheSettings drives the client and
 * ends on the login screen, while SignInCode puts the saved credentials to the server directly.
 * What the old account is checked by must be read while it is signed in, as a deletion clears the
 * local account.
 */
using Tidewake.Server.SignIn;

namespace Tidewake.Scenarios;

public static class AccountRemovalScenarios
{
    private const string KeptNotice =
        "This account was waiting to be deleted. You signed in again, so it is kept as it was.";

    [Scenario]
    public static void A_deleted_account_is_kept_by_signing_in_within_its_wait_and_after_it_is_gone_for_good(
        Player player
    )
    {
        player.SignIn();
        var (id, serverId) = (player.UserId, NetworkManager.sInstance.CurrentServerInfo.Id);
        DeleteFromTheSettings(player, pictured: true);
        Assert.Null(NetworkManager.sInstance.GetLocalAccount());

        player.SignIn();
        Assert.Equal(id, player.UserId);
        player.WaitFor(KeptNotice);
        player.Picture("kept");
        player.Click(Loc.Text("LOC_OK"));
        player.Wait(1);
        Assert.False(player.Sees(KeptNotice));

        // A wait of zero days is over as soon as the account is deleted, so the scenario need not
        // move the clock.
        player.Server.Call(() => player.Server.Feature<Admission>().Change(rules => rules.RemovalWaitDays = 0));
        var saved = NetworkManager.sInstance.GetLocalAccount()!;
        DeleteFromTheSettings(player, pictured: false);
        Assert.Equal(GameAccounts.Closed, player.Server.Call(() => SignInCode(player, serverId, saved)));

        player.SignIn();
        Assert.NotEqual(id, player.UserId);
        Assert.False(player.Sees(KeptNotice));
        player.Picture("fresh");
    }

    private static void DeleteFromTheSettings(Player player, bool pictured)
    {
        player.Click("Setting");
        player.Click("Other");
        player.Click("Delete account");
        // The board is hovered first so that the wheel turns over it and brings the toggle into
        // reach.
        var board = player.WaitFor<WarningBoardController>();
        player.Hover(board.rect);
        player.TurnWheel(-40);
        player.Wait(2);
        player.Click(board.toggle);
        if (pictured)
            player.Picture("agreement");
        player.Click("confirmBtn");
        player.WaitFor("Delete the account? Unless you sign in again within seven days, it is gone for good.");
        if (pictured)
            player.Picture("confirm");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => Scenes.ActiveName == GlobalDefine.LOGIN_MENU_SCENE_NAME, what: "the login screen");
    }

    /// <summary>
    /// Gives 0 when Verify accepts the credentials and the refusal's code when it does not; any
    /// other exception passes through and fails the scenario.
    /// </summary>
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
