/*
 * Plays the account settings through clicks and typed text, then compares the screen with the
 * client's managers and with the server's own records. The Player drives the client, and its
 * Server gives direct access to the server's features, which lets a scenario prepare an account or
 * change it without the client's knowledge. Answers arrive some time after a click, so the steps
 * wait for a text, a box or a state before they check. The edition panel is built directly in a
 * dialog instead of being reached through the settings.
 */
using Tidewake.Server.SignIn;

namespace Tidewake.Scenarios;

public static class AccountPanelScenarios
{
    private const string Google = "google";

    [Scenario]
    public static void A_profile_is_unlinked_and_linked_again_from_the_settings_and_a_refused_unlink_keeps_its_switch(
        Player player
    )
    {
        player.SignIn();
        player.Click("Setting");
        player.Click("Account");
        player.WaitFor("Linked profiles");
        player.Picture("account");
        // The content offers a reward for linking a publisher account.
        Assert.NotEqual("0", SceneObject.FindFirst<AccountPanel>()!.RewardCountTexts[0].Value);
        Assert.Equal(
            PlayerDataManager.sInstance.CurrentPlayerData.EncryptedUserId,
            player.ReadsText("AccountPanel.playerID")
        );
        // The scenario needs an account that starts out linked. The id is kept so that the very
        // same identity can be restored on the server later.
        var openId = AccountBindManager.sInstance.GetBindOpenID(Google);
        Assert.True(openId != null && Switch().IsOn);

        // Removes the link on the server alone. The client still believes in it, so its own unlink
        // is refused, and it must turn the switch back on and keep the id.
        player.OnServer(account => player.Server.Feature<Identities>().Unbind(account, Google, openId));
        Unlink(player, "caution");
        player.WaitUntil(() => Switch().IsOn, what: "the switch back on");
        Assert.Equal(openId, AccountBindManager.sInstance.GetBindOpenID(Google));

        // Brings the server back in step with the client. Without this the second unlink would be
        // refused like the first.
        player.OnServer(account => player.Server.Feature<Identities>().Bind(account, new Identity(Google, openId)));
        Unlink(player);
        // The id vanishes once the client has taken in the answer, so the switch and the server's
        // list are checked after that.
        player.WaitUntil(() => AccountBindManager.sInstance.GetBindOpenID(Google) == null, what: "the unlink");
        Assert.False(Switch().IsOn);
        Assert.DoesNotContain(Bound(player), identity => identity.Platform == Google);
        player.Picture("unlinked");

        // The same switch now links, and no prompt has to be answered on the way.
        player.Click("AccountPanel.googlePlaySwitch");
        player.WaitUntil(() => AccountBindManager.sInstance.GetBindOpenID(Google) != null, what: "the link");
        Assert.True(Switch().IsOn);
        Assert.Contains(Bound(player), identity => identity.Platform == Google);
        player.Picture("linked");
    }

    [Scenario]
    public static void A_korvath_account_is_linked_from_the_settings_and_named_there(Player player)
    {
        const string address = "reed@fleet.example";
        player.SignIn();
        // The account must exist before the box can sign in to it.
        player.Server.Call(() =>
            player.Server.Feature<PublisherService>().Register(address, "Captain_Reed", "secret_1")
        );
        player.Click("Setting");
        player.Click("Account");
        player.Click("Link account");
        player.WaitFor<KorvathAccountBox>();
        player.Type("KorvathAccountBox.UserName", address);
        player.Type("KorvathAccountBox.Password", "secret_1");
        player.Click("SignInButton");
        player.WaitFor("Manage account", seconds: 10);
        player.Picture("korvath-linked");
        // The line names the account by the address that was typed, not by "Captain_Reed".
        Assert.Equal(address, player.ReadsText("AccountPanel.korvathUserName"));
        // The button stands on the line of the account that it manages, at its right.
        var panel = player.WaitFor<AccountPanel>();
        var (name, manage) = (
            panel.korvathUserName.RectTransform.ScreenRect,
            ((RectTransform)panel.korvathManageButton.Transform).ScreenRect
        );
        Assert.InRange(manage.Center.Y, name.YMin, name.YMax);
        Assert.True(manage.XMin > name.XMax, $"Manage account {manage} is not at the right of {name}.");
        Assert.Equal(
            ("korvath", address),
            (
                NetworkManager.sInstance.CurrentPlatformChoose,
                NetworkManager.sInstance.GetLocalAccount()!.KorvathAccountName
            )
        );
        // The server must know of the link too, and the offer to link must have given way to the
        // button that manages the account.
        Assert.Contains(Bound(player), identity => identity.Platform == "korvath");
        Assert.False(player.Sees("Link account"));

        player.Click("Manage account");
        Assert.Equal("account-eu.tidewake.example", player.OpenedAddresses[^1].Host);
    }

    /// <summary>
    /// Fits an account whose last linked profile is this one, since it waits for that warning
    /// first. Both prompts are closed with the same OK label, so each text is awaited before its
    /// click. It returns without waiting for the server's answer, which is left to the caller.
    /// </summary>
    private static void Unlink(Player player, string? picture = null)
    {
        player.Click("AccountPanel.googlePlaySwitch");
        player.WaitFor("This is the last profile");
        if (picture != null)
            player.Picture(picture);
        player.Click(Loc.Text("LOC_OK"));
        player.WaitFor("Unlink this profile from your captain?");
        player.Click(Loc.Text("LOC_OK"));
    }

    /// <summary>
    /// Looks the panel up at each call, so a condition that is polled sees the current one. The
    /// panel must be open.
    /// </summary>
    private static UISwitchController Switch() => SceneObject.FindFirst<AccountPanel>()!.googlePlaySwitch;

    /// <summary>
    /// Asks the server's store and not the client, so a change that happened just on screen does
    /// not pass.
    /// </summary>
    private static List<Identity> Bound(Player player) =>
        player.Server.Call(() =>
            player.Server.Feature<Identities>().Of(player.Server.Store.FindAccount(player.UserId)!)
        );

    [Scenario]
    public static void Contact_us_takes_a_message_for_support_under_the_captains_identity(Player player)
    {
        player.SignIn();
        player.Click("Setting");
        player.Click("Account");
        // The support entry lies at the foot of the tab.
        player.MoveTo(((RectTransform)SceneObject.FindFirst<AccountPanel>()!.Transform).ScreenRect.Center);
        player.TurnWheel(-20);
        player.Wait(1);
        player.Click("Contact us");
        player.WaitFor<UISupportBox>(box => box.RequestText);
        player.Picture("support");
        player.Click("Send");
        // An empty message is refused in the box itself, which stays open, and the word goes as he writes.
        var box = player.WaitFor<UISupportBox>();
        player.WaitUntil(() => box.RequestProblem.ActiveInHierarchy, 5, "the word in the box");
        Assert.Equal(Loc.Text("LOC_SUPPORT_EMPTY"), box.RequestProblemText.Value);
        player.Picture("empty message");
        Assert.True(player.Sees<UISupportBox>(box => box.RequestText));
        player.Type("UISupportBox.RequestText", "My torpedoes vanished after the last battle.");
        Assert.False(box.RequestProblem.ActiveSelf);
        player.Click("Send");
        // A message that went is confirmed by a box of its own, which waits for OK.
        player.WaitFor("Your message is with support.");
        player.WaitUntilGone<UISupportBox>(box => box.RequestText);
        player.Picture("sent");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntilGone("Your message is with support.");
        // Read after the confirmation has been seen, as the entry could be missing before. It must
        // carry the captain's id as well as the text.
        var journal = File.ReadAllText(DeviceFolder.PathOf("support.log"));
        var user = PlayerDataManager.sInstance.CurrentPlayerData.EncryptedUserId;
        Assert.Contains($"User_{user} <", journal);
        Assert.Contains("My torpedoes vanished after the last battle.", journal);
    }
}

public static class EditionAccountPanelScenarios
{
    [Scenario]
    public static void The_edition_panel_marks_an_owned_ship_among_its_rewards_and_signs_out(Player player)
    {
        player.SignIn();
        var ships = PlayerDataManager.sInstance.ShipPackage;
        UIRoot.Create(() => Kit.WideDialog("LOC_SETTINGS_TITLE", null, Kit.Embed<VelmoraAccountPanel>().Width(1080)));
        var panel = player.WaitFor<VelmoraAccountPanel>();
        // The first ship in the package is one the player owns, so it must be marked. The second
        // call hands the same panel a shorter list, and the mark is looked for after it.
        panel.ShowRewards([new ShipGameItem(ships.OwnShipList[0]), new GameItemBase(1, GameItemType.GOLD, 500)]);
        panel.ShowRewards([new ShipGameItem(ships.OwnShipList[0])]);
        player.WaitFor("Owned");
        Assert.Equal(
            PlayerDataManager.sInstance.CurrentPlayerData.EncryptedUserId,
            player.ReadsText("VelmoraAccountPanel.playerID")
        );
        player.Picture("edition");
        // Signing out must lead back to the main menu, though the panel was opened here without
        // the settings around it.
        player.Click("Sign out");
        player.WaitFor<MainMenu>();
    }
}
