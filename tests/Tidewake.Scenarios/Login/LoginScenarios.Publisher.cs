/*
 * Covers signing in with a publisher account and binding platform identities to a captain. The
 * first scenario spans three runs, and its method holds them in reverse: the first run, at the
 * end, registers the account and writes the captain's id to a file; the second signs in from a
 * fresh data folder; the third does so from a folder that already has a captain. Both later runs
 * compare their id with that file. The captcha scenario registers its account directly on the
 * server, and the last one unbinds and rebinds through NetworkManager.
 */
using Tidewake.Server.SignIn;

namespace Tidewake.Scenarios;

public static partial class LoginScenarios
{
    private const string PublisherAddress = "cap@fleet.example";
    private const string PublisherPassword = "secret_1";

    [Scenario]
    public static void Publisher_account_is_registered_bound_and_reaches_the_same_role_elsewhere(Player player)
    {
        // Lies in the player's folder and not in a device's data folder, so the id survives the
        // changes of DataPath between the runs.
        var roleFile = Path.Combine(player.Folder, "role");
        if (player.Run == 3)
        {
            // A device that has a captain of its own is asked before it loads the publisher account's.
            player.Expect("/identity/v2/result/");
            player.Expect("login_taken");
            // An empty data folder makes this a new device. It has to be set before SignIn, which
            // then creates the captain that gets in the way later.
            Application.DataPath = Directory.CreateDirectory(Path.Combine(player.Folder, "third-device")).FullName;
            player.SignIn();
            // Kept now because UserId changes once the other captain is loaded. The two assertions
            // at the end show that this captain was left and that the one from the first run was
            // reached.
            var ownRole = player.UserId;
            ICustomSdk.Logout();
            player.Click("Korvath account");
            player.Click("Create an account");
            player.Type("KorvathRegisterBox.LoginName", PublisherAddress);
            player.Type("KorvathRegisterBox.NickName", "Captain_Two");
            player.Type("KorvathRegisterBox.Password", PublisherPassword);
            player.Click("RegisterButton");
            player.WaitFor("An account with this address exists already.", seconds: 10);
            player.Picture("address-taken");
            // Leaves the register box for the sign-in box beneath it, where the existing account
            // is used instead.
            player.Press(Key.Escape);
            player.Type("KorvathAccountBox.Password", PublisherPassword);
            player.Type("KorvathAccountBox.UserName", PublisherAddress);
            player.Click("SignInButton");
            player.WaitFor("Your Korvath account is linked to another captain.", seconds: 10);
            player.Picture("load-captain");
            player.Click("Load captain");
            player.WaitForHarbour(seconds: 20);
            Assert.NotEqual(ownRole, player.UserId);
            Assert.Equal(uint.Parse(File.ReadAllText(roleFile)), player.UserId);
            return;
        }
        if (player.Run == 2)
        {
            // Another device: a data folder of its own, the same server.
            Application.DataPath = Directory.CreateDirectory(Path.Combine(player.Folder, "second-device")).FullName;
            // This device has no captain yet, so the sign-in leads to the harbour without the
            // question that the third run meets.
            player.StartGame();
            player.AcceptRules();
            player.Click("Korvath account");
            player.Type("KorvathAccountBox.UserName", PublisherAddress);
            player.Type("KorvathAccountBox.Password", "not_mine");
            // The wrong password leaves three lines in the log, which are announced before the
            // click that causes them.
            player.Expect("/identity/v2/result/");
            player.Expect("invalid_account");
            player.Expect("Wrong account or password!");
            player.Click("SignInButton");
            player.WaitFor("The e-mail address or the password is wrong.", seconds: 10);
            player.Picture("wrong-password");
            player.Click(Loc.Text("LOC_OK"));
            // Only the password is typed again, so the address has to have stayed in its field
            // after the refusal.
            player.Type("KorvathAccountBox.Password", PublisherPassword);
            player.Click("SignInButton");
            player.WaitForHarbour(seconds: 20);
            Assert.Equal(uint.Parse(File.ReadAllText(roleFile)), player.UserId);
            Assert.Equal("korvath", NetworkManager.sInstance.CurrentPlatformChoose);
            // No return follows: the run relies on Restart to end it here, as the code below
            // belongs to the first run.
            player.Restart();
        }

        player.StartGame();
        player.AcceptRules();
        player.Click("Korvath account");
        player.WaitFor<KorvathAccountBox>();
        player.Picture("sign-in");
        player.Click("Create an account");
        player.WaitFor<KorvathRegisterBox>();
        // The address is left out on purpose: the first click has to be refused for it, and the
        // name and password have to stay in their fields for the second.
        player.Type("KorvathRegisterBox.NickName", "Captain_Reed");
        player.Type("KorvathRegisterBox.Password", PublisherPassword);
        player.Click("RegisterButton");
        player.WaitFor("That is not an e-mail address.");
        player.Type("KorvathRegisterBox.LoginName", PublisherAddress);
        player.Picture("register");
        player.Click("RegisterButton");
        player.WaitFor("Your Korvath account is ready.", seconds: 10);
        player.Picture("registered");
        player.Click(Loc.Text("LOC_OK"));

        var box = player.WaitFor<KorvathAccountBox>();
        // The sign-in box has to come back with the new address filled in, which is why only the
        // password is typed next.
        Assert.Equal(PublisherAddress, box.UserName.Value);
        player.Type("KorvathAccountBox.Password", PublisherPassword);
        player.Click("SignInButton");
        player.WaitForHarbour(seconds: 20);

        var account = NetworkManager.sInstance.GetLocalAccount()!;
        Assert.Equal(
            ("korvath", PublisherAddress),
            (NetworkManager.sInstance.CurrentPlatformChoose, account.KorvathAccountName)
        );
        // Asks the server itself, since the client's own record of its platform does not prove
        // that the identity was bound there.
        var bound = player.Server.Call(() =>
            player.Server.Feature<Identities>().Of(player.Server.Store.FindAccount(player.UserId)!)
        );
        Assert.Contains(bound, identity => identity.Platform == "korvath");
        // Neither the password nor the RememberMe value may turn up in a log line.
        Assert.DoesNotContain(player.Logged, line =>
            line.ToString().Contains(PublisherPassword) || line.ToString().Contains(account.RememberMe)
        );
        // Written before the restart, because the two later runs read it.
        File.WriteAllText(roleFile, player.UserId.ToString());
        player.Restart();
    }

    [Scenario]
    public static void Publisher_sign_in_asks_for_a_captcha_when_no_proof_of_work_will_do(Player player)
    {
        player.StartGame();
        player.AcceptRules();
        player.Click("Korvath account");
        var box = player.WaitFor<KorvathAccountBox>();
        // Registered on the server without the boxes, so that the scenario starts at the sign-in.
        player.Server.Call(() =>
            player.Server.Feature<PublisherService>().Register(PublisherAddress, "Captain_Reed", PublisherPassword)
        );
        player.ChangeAdmission(rules => rules.AsksForCaptcha = true);
        player.Type("KorvathAccountBox.UserName", PublisherAddress);
        player.Type("KorvathAccountBox.Password", PublisherPassword);
        player.Expect("Challenge pow failed!");
        player.Click("SignInButton");
        player.WaitFor("Type the letters of the picture.", seconds: 10);
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => box.CaptchaImage!.Texture != null, what: "the captcha");
        player.Picture("captcha");

        // The captcha field is still empty. The warning is checked without any wait, so it has to
        // come up within the click.
        player.Click("SignInButton");
        Assert.True(box.captchaWarning.ActiveSelf);
        var key = player.Server.Call(() => player.Server.Feature<PublisherService>().LastCaptchaKey);
        var letters = player.Server.Call(() => player.Server.Feature<PublisherService>().LettersOf(key!));
        // Typed in lower case, so the sign-in passes only if the case of the letters does not
        // matter.
        player.Type("KorvathAccountBox.Captcha", letters!.ToLowerInvariant());
        player.Click("SignInButton");
        player.WaitForHarbour(seconds: 20);
        Assert.Equal("korvath", NetworkManager.sInstance.CurrentPlatformChoose);
    }

    [Scenario]
    public static void Platform_identity_is_unbound_and_bound_again(Player player)
    {
        player.SignIn();
        var network = NetworkManager.sInstance;
        // Kept to show at the end that binding brings back the very same identity. The indexer
        // throws if google is not bound to begin with.
        var openId = AccountBindInfo(player)["google"];
        Assert.Equal(network.CurrentPlatformChoose, "google");

        var isUnbound = false;
        network.RequestUnbindSocial("google", openId, () => isUnbound = true);
        player.WaitUntil(() => isUnbound);
        Assert.False(AccountBindInfo(player).ContainsKey("google"));

        // Stays null until the reply arrives, which is what the wait below looks for; a Result of
        // 0 is the answer expected.
        BindPlatformToLocalAccount? answer = null;
        network.RequestBindPlatformToLocalAccount(
            ICustomSdk.GetLoginToken()!,
            null,
            network.GetLocalAccount()!,
            reply => answer = reply,
            "google"
        );
        player.WaitUntil(() => answer is not null);
        Assert.Equal(0, answer!.Result);
        Assert.Equal(openId, AccountBindInfo(player)["google"]);
    }

    /// <summary>
    /// Sends a new request on each call, so the map shows the bindings as they stand now, before or
    /// after a change. The callback fills info while WaitUntil waits. Inside the method, the name
    /// AccountBindInfo in front of info means the type of the reply.
    /// </summary>
    private static Dictionary<string, string> AccountBindInfo(Player player)
    {
        var saved = NetworkManager.sInstance.GetLocalAccount()!;
        AccountBindInfo? info = null;
        NetworkManager.sInstance.RequestAccountBindInfo(saved.Account, saved.Password, got => info = got);
        player.WaitUntil(() => info is not null);
        return info!.bindMap!;
    }
}
