/*
 * Checks the limits and records that protect a player: the youth record and labels, the age limits
 * by country and birth, the kick when playing time is over, and the account bindings. The age
 * tests first pick a server with OnServer, as the limits depend on it, then register a country and
 * birth date. Ages are counted against the test clock, so the birth dates sit on or beside a
 * birthday.
 */
using Tidewake.Server.Players;
using Tidewake.Server.SignIn;

namespace Tidewake.Game.Tests;

public sealed class ProtectionTests : PlayerTest
{
    private static AgeLimitRuntimeDataManager Ages => Player.AgeLimitRuntimeManager;

    /// <summary>
    /// The age limit table has to be loaded before the login in the base constructor.
    /// </summary>
    protected override INeedInitialize[] MoreTables => [AgeLimitDataManager.sInstance];

    [Fact]
    public void Youth_record_and_labels_are_the_servers_and_leave_with_the_account()
    {
        var youth = Player.VelmoraYouthProtectData;
        var changes = 0;
        youth.OnYouthProtectDataChanged += () => changes++;
        Assert.Equal((1u, 1u), (Player.RecommendData.RecommendData!.GlobalSwitch, Labels().PrConsumeTrendVm));
        Assert.False(youth.IsYouthProtectOpen || youth.IsAntiBullyOpen);

        Push(new velmora_youth_protect { ShieldChat = 1 });
        Assert.Equal((false, true), (youth.IsYouthProtectOpen, youth.IsAntiBullyOpen));
        // A pushed record replaces the whole one before it: ShieldChat is absent here, so the
        // anti-bullying flag goes off again.
        Push(new velmora_youth_protect { YouthProtectMode = 2 });
        Assert.Equal((true, false, 2), (youth.IsYouthProtectOpen, youth.IsAntiBullyOpen, changes));

        // The label still reads 1 right after the call and turns 0 only once frames have run. The
        // later submission with 2 leaves it at 0.
        Player.RecommendData.SubmitLabelRequest(1, 0, 1, 1);
        Assert.Equal(1u, Labels().PrSocialInteractionVm);
        Play();
        Assert.Equal(0u, Labels().PrSocialInteractionVm);
        Player.RecommendData.SubmitLabelRequest(1, 2, 1, 1);
        Play();
        Assert.Equal(0u, Labels().PrSocialInteractionVm);
        // Loading a level drops the listeners, so the third push leaves the count at 2.
        Player.ClearOnLoadLevel();
        Push(new velmora_youth_protect());
        Assert.Equal(2, changes);

        // Both flags are switched on first, so finding them off afterwards shows that the logout
        // cleared them.
        Push(new velmora_youth_protect { YouthProtectMode = 1, ShieldChat = 1 });
        Player.ClearOnLogout(null);
        Assert.Null(Player.RecommendData.RecommendData);
        Assert.False(youth.IsYouthProtectOpen || youth.IsAntiBullyOpen);

        static pr_label_info_data Labels() => Player.RecommendData.RecommendData!.PrData;
    }

    /// <summary>
    /// The births make the player 12, 12, 13 and 18. On server 1 nothing is limited at 12; on
    /// server 5 all three are at 12, only the team at 13 and nothing at 18.
    /// </summary>
    [Theory]
    [InlineData(1u, "2017-06-13 00:00:00", false, false, false)]
    [InlineData(5u, "2017-06-13 00:00:00", true, true, true)]
    [InlineData(5u, "2017-06-12 00:00:00", false, true, false)]
    [InlineData(5u, "2012-06-12 00:00:00", false, false, false)]
    public void Country_and_age_choose_what_is_limited_on_the_one_server_with_limits(
        uint serverId,
        string born,
        bool friends,
        bool team,
        bool chat
    )
    {
        OnServer(serverId);
        // The registration goes to the server, while SignIn sets the country and birth on the
        // client.
        Ages.SendSubmitRegisterInfoReq("GB", born);
        Ages.SignIn("GB", born);
        Play();
        Assert.Equal((friends, team, chat), (Ages.IsAgeLimitFriends, Ages.IsAgeLimitTeam, Ages.IsAgeLimitChat));
    }

    [Fact]
    public void Age_counts_a_birthday_today_and_a_row_out_of_force_ends_the_limits()
    {
        OnServer(5);
        // The chat limit for DE ends at 16: a birthday today already counts as 16, and one
        // tomorrow leaves 15 and the limit.
        Ages.SignIn("DE", "2014-06-12 00:00:00");
        Assert.Equal(16, Ages.GetAge());
        Assert.False(Ages.IsAgeLimitChat);
        Ages.SignIn("DE", "2014-06-13 00:00:00");
        Assert.Equal((15, true), (Ages.GetAge(), Ages.IsAgeLimitChat));
        // This country yields no limit row, so the one found for DE must not linger.
        Ages.SignIn("Nowhere", "2014-06-13 00:00:00");
        Assert.Null(Ages.AgeLimitInfo);
    }

    [Fact]
    public void A_kick_during_login_waits_for_the_first_scene_and_then_signs_out()
    {
        OnServer(5);
        Ages.SendSubmitRegisterInfoReq("GB", "2019-01-01 00:00:00");
        // The second registration would make an adult of the player, but the first one, aged 11,
        // stands.
        Ages.SendSubmitRegisterInfoReq("JP", "2012-01-01 00:00:00");
        Play();
        Assert.True(Ages.IsAgeLimitFriends);
        // 3600 seconds use up the one hour named in the message. The kick reaches the client
        // during the frames played, yet no box opens until CheckKickUser is called.
        Serve<AgeLimits>((_, account) => account.Get<Attendance>().SecondsToday = 3600);
        Play(1.5f);
        Assert.Null(SceneObject.FindFirst<UICommonMessageBox>());

        Ages.CheckKickUser();
        Assert.Equal(
            "Your playing time for today (1 h) is used up. The game will now sign you out.",
            SceneObject.FindFirst<UICommonMessageBox>()?.Message
        );
    }

    [Fact]
    public void Outside_the_allowed_hours_the_kick_names_them()
    {
        OnServer(5);
        // Called before any kick has arrived, this lets the later one open its box at once,
        // without another call.
        Ages.CheckKickUser();
        Ages.SendSubmitRegisterInfoReq("GB", "2015-01-01 00:00:00");
        Play(1.5f);
        Assert.Equal(
            "You may only play during these hours: 08:00-12:00;14:00-22:00. The game will now sign you out.",
            SceneObject.FindFirst<UICommonMessageBox>()?.Message
        );
    }

    [Fact]
    public void Bindings_decide_the_hint_once_fetched_and_per_server()
    {
        // The answers are collected in one list in the order they come, so the final comparison
        // checks when each is told as well as its value.
        var binds = AccountBindManager.sInstance;
        List<bool> told = [];
        binds.ClearBind();
        binds.IsOperableAccount(told.Add);
        binds.IsOperableAccount(told.Add);
        binds.UpdateBind(new() { ["apple"] = "a1" });
        // A platform already bound keeps its first id, and removing one that is not bound changes
        // nothing: a1 and a count of 1 remain.
        binds.BindPlatfrom("apple", "a2");
        binds.UnbindPlatform("huawei");
        Assert.Equal(("a1", 1), (binds.GetBindOpenID("apple"), binds.GetBindInfo().Count));

        binds.UpdateBind(new() { ["google"] = "g1", ["device"] = "d1" });
        binds.UpdateBind([]);
        Network.SelectServer(new ServerInfo { Id = 2 });
        binds.IsOperable();
        binds.ClearBind();
        binds.IsOperable();
        binds.ClearOnLoadLevel();
        binds.IsOperable();
        Assert.Equal([false, false, true, false, false, true, false], told);
    }

    /// <summary>
    /// The client's chosen server and the one in the account's credentials are set together, so
    /// that both sides apply the same limits.
    /// </summary>
    private void OnServer(uint serverId)
    {
        Network.SelectServer(new ServerInfo { Id = serverId });
        Serve<AgeLimits>((_, account) => account.Get<Credentials>().ServerId = serverId);
    }
}
