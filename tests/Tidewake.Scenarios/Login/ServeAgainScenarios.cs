namespace Tidewake.Scenarios;

/// <summary>
/// Two games of their own processes on the server of a third, <c>./play serve</c>, which is ended and started again on
/// the same folder, as a player who stops it and starts it again would.
/// </summary>
public static class ServeAgainScenarios
{
    [Scenario(InRealTime = true)]
    public static void Served_again_on_its_folder_it_listens_where_it_did_and_two_games_reconnect_by_their_button(
        Player player
    )
    {
        var folder = Path.Combine(player.Folder, "served");
        var serve = new ServeProcess(folder);
        try
        {
            var address = serve.Address;
            using var first = player.StartClient(
                ReturningCaptain.Name,
                Path.Combine(player.Folder, "first"),
                server: address
            );
            using var second = player.StartClient(
                ReturningCaptain.Name,
                Path.Combine(player.Folder, "second"),
                server: address
            );
            ClientProcess[] games = [first, second];
            int Said(string word) => games.Count(game => game.Said(word) != null);
            player.WaitUntil(() => Said("harbour") == 2, 180, "both harbours");

            serve.Dispose();
            player.WaitUntil(() => Said("lost") == 2, 60, "the box of the lost link in both games");

            serve = new ServeProcess(folder);
            Assert.Equal(address, serve.Address);
            foreach (var game in games)
                game.Tell("back");
            player.WaitUntil(
                () =>
                {
                    serve.MustBeServing();
                    return Said("reconnected") == 2;
                },
                60,
                "both games reconnected"
            );
            first.WaitUntilDone();
            second.WaitUntilDone();
        }
        finally
        {
            serve.Dispose();
        }
    }
}

/// <summary>Played, in a process of its own, by the scenario that starts two of it.</summary>
public static class ReturningCaptain
{
    public const string Name = $"{nameof(ReturningCaptain)}.{nameof(Loses_her_server_and_reconnects_by_the_button)}";

    [Scenario(OnlyByName = true, InRealTime = true)]
    public static void Loses_her_server_and_reconnects_by_the_button(Player player)
    {
        player.StartGame();
        player.PressStart();
        player.WaitForHarbour();
        // Its server stops while a window's harbour may still be fetching the banners' pictures, which then find no
        // one to answer (code 0); without a window nothing is drawn, so nothing is fetched.
        player.Expect("failed! error code: 0");
        // A frame sent as the server goes fails on the link it closed: as a broken pipe, or a reset if the server's end
        // had already answered it. The game says so and goes on to the lost link's box.
        player.Expect("Broken pipe");
        player.Expect("Connection reset by peer");
        var reconnected = false;
        ShipWareController.sInstance!.Reconnector.OnReconnectSuccessListener += () => reconnected = true;
        player.Say("harbour");

        player.WaitFor("The connection to the server was lost.", seconds: 60);
        player.Picture("lost");
        player.Say("lost");
        player.Hear("back", 120);
        player.Click("Reconnect");
        player.WaitUntil(() => reconnected, 30, "the gateway's welcome back");
        Assert.True(NetworkManager.sInstance.IsSocketConnected);
        player.WaitForHarbour();
        player.Wait(1);
        Assert.Null(SceneObject.FindFirst<UICommonMessageBox>());
        player.Picture("back");
        // What the server's calendar runs is as before its restart: the friends page still recruits a friend.
        UIManager.sInstance.OpenPage(UIPAGE_TYPE.FRIENDSPANEL);
        player.WaitFor<FriendsPanel>();
        player.WaitFor(Loc.Text("LOC_FRIEND_REFER"), 20);
        player.Picture("friends page");
        player.Say("reconnected");
    }
}
