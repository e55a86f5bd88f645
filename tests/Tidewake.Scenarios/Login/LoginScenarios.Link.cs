/*
 * Checks how the client copes with a broken link, a change of region and a login from a second
 * device. Sessions are told apart by reference: SessionOf fetches the server's object for the
 * current user, so a different object means a new login. CutAndAwaitReconnection holds the silent
 * recovery that two scenarios share.
 */
using System.Net.Sockets;
using Tidewake.Server;
using Tidewake.Server.SignIn;

namespace Tidewake.Scenarios;

public static partial class LoginScenarios
{
    [Scenario]
    public static void Cut_link_is_restored_silently_and_a_dead_server_ends_in_a_box(Player player)
    {
        player.SignIn();
        CutAndAwaitReconnection(player, seconds: 3);

        player.Server.Stop();
        player.WaitFor("The connection to the server was lost.", seconds: 5);
        // The client has to try three times in vain before the box appears.
        Assert.Equal(3, player.Logged.Count(line => line.ToString().Contains("Socket connect failed")));
        player.Picture("lost");
        player.Server.Start();
        player.Click("Reconnect");
        player.WaitUntil(() => SessionOf(player) != null, seconds: 3);
        player.WaitForHarbour();
    }

    [Scenario]
    public static void Another_region_has_its_own_role_and_reconnects_over_kcp(Player player)
    {
        player.SignIn();
        ICustomSdk.Logout();
        player.Click("Europe");
        player.Click("North America");
        player.Click(Loc.Text("LOC_START_GAME"));
        player.WaitFor("no captain in this region");
        player.Picture("other-region");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitForHarbour();
        Assert.NotEqual(FirstAccount, player.UserId);
        Assert.True(NetworkManager.sInstance.CurrentServerInfo.UseKcp);
        // Allows 45 seconds against 3 above: KCP usually runs over UDP, where nothing tells a peer
        // that the link is gone.
        CutAndAwaitReconnection(player, seconds: 45);
    }

    [Scenario]
    public static void Second_login_ends_the_first_with_its_box(Player player)
    {
        player.SignIn();
        // The server keeps only the hash, while the other device sends the key itself.
        var key = Secrets.New();
        player.OnServer(account => account.Get<Credentials>().LoginKeyHash = Secrets.Hash(key));
        using var otherDevice = new TcpClient(GameServer.Host, player.Server.Ports.Gateway);
        var first = SessionOf(player);
        otherDevice
            .GetStream()
            .Write(
                new ProtobufEncoderId(Log.Error)
                    .Encode(new Message(new agent_login_req { UserId = player.UserId, LoginKey = key }))
                    .Body
            );
        Assert.True(SpinWait.SpinUntil(() => SessionOf(player) != first, TimeSpan.FromSeconds(30)));

        var second = SessionOf(player);
        player.WaitFor("signed in on another device");
        player.Picture("second-login", settleSeconds: 3);
        // After the three seconds of the picture the first device must not have won the session
        // back.
        Assert.Same(second, SessionOf(player));
        player.Click(Loc.Text("LOC_OK"));
        player.WaitFor<MainMenu>();
        player.WaitForHarbour();
        Assert.Equal(FirstAccount, player.UserId);
    }

    private static object? SessionOf(Player player)
    {
        var id = player.UserId;
        return player.Server.Call(() => player.Server.SessionOf(id));
    }

    private static void CutAndAwaitReconnection(Player player, float seconds)
    {
        var cut = SessionOf(player);
        player.Server.CutLinks();
        // The pattern passes over the time without a session, and the comparison passes over the
        // old one.
        player.WaitUntil(() => SessionOf(player) is { } session && session != cut, seconds);
        // Gives a box time to appear, so that its absence below means something.
        player.Wait(1);
        Assert.True(NetworkManager.sInstance.IsSocketConnected);
        Assert.Null(SceneObject.FindFirst<UICommonMessageBox>());
        Assert.Equal(GlobalDefine.INDOOR_SCENE_NAME, Scenes.ActiveName);
    }
}
