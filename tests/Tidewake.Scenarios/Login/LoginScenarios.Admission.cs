/*
 * Drives the login against a server whose admission rules change while the game runs. Most
 * scenarios set an obstacle through ChangeAdmission or by stopping the server, take the login step
 * that meets it, wait for the refusal's words, then lift it and go on. The change has to come
 * before the click that makes the client ask again. The refused login is the exception: its answer
 * is handed straight to the client's Listeners. FleetWeek and BannedForRamming hold the operator's
 * words for the language shown.
 */
using Tidewake.Server.SignIn;

namespace Tidewake.Scenarios;

public static partial class LoginScenarios
{
    [Scenario]
    public static void Maintenance_retries_and_the_queue_lets_the_player_in(Player player)
    {
        // Taken from the server's clock, so that the notices' days are reckoned by the same time
        // as the server's own.
        var now = player.Server.Now;
        player.ChangeAdmission(rules => rules.MaintenanceNotice = "The dockyard is closed until noon.");
        player.StartGame();
        // The notice is written in English only; a game shown in another language says its own words instead.
        player.WaitFor(
            LocalizationManager.sInstance.CurrentLanguage == E_LANGUAGE.EN
                ? "The dockyard is closed until noon."
                : Loc.Text("LOC_SERVER_MAINTAINING", LOC_TYPE.l_error_code)
        );
        player.Picture("closed");

        // The operator writes his notice in each language that the game ships, and the game asks in its own.
        var fleetWeek = new LoginNotice(
            "Fleet week",
            "Battles earn more until Sunday.",
            now.AddDays(-1),
            now.AddDays(1)
        )
        {
            Languages = FleetWeek.ToDictionary(
                words => words.Language,
                words => new LoginNoticeWords(words.Title, words.Text)
            ),
        };
        // One change swaps the obstacles. The closing notice stopped the game at its start,
        // whereas IsUnderMaintenance is met only after the start button. The queue of 5 is set
        // here too but shows once maintenance is lifted. The first notice ran out a day ago, so a
        // single OK has to clear the way.
        player.ChangeAdmission(rules =>
        {
            (rules.MaintenanceNotice, rules.IsUnderMaintenance, rules.QueueLength) = ("", true, 5);
            rules.Notices = [new("Over", "Old news.", now.AddDays(-2), now.AddDays(-1)), fleetWeek];
        });
        player.Click(Loc.Text("LOC_RETRY"));
        player.WaitFor(fleetWeek.In(LocalizationManager.sInstance.CurrentLanguage.ToString()).Title);
        player.Picture("notice");
        player.Click(Loc.Text("LOC_OK"));
        player.PressStart();
        player.WaitFor("down for maintenance");
        player.Picture("maintenance");

        player.ChangeAdmission(rules => rules.IsUnderMaintenance = false);
        player.Click(Loc.Text("LOC_RETRY"));
        player.Click(Loc.Text("LOC_START_GAME"));
        // The queue moves on by about one place a second: 5 at first, then 3 after the 2.2 seconds
        // that the picture takes to settle. Changing that time changes the second number. The last
        // 3 places have to pass within the 8 seconds allowed for the harbour.
        Assert.Equal(5, player.Reads("QueuePage.QueueIndex"));
        player.Picture("queue", settleSeconds: 2.2f);
        Assert.Equal(3, player.Reads("QueuePage.QueueIndex"));
        player.WaitForHarbour(seconds: 8);
    }

    /// <summary>
    /// The language codes have to equal the names of the E_LANGUAGE members, because the scenario
    /// looks the title up by CurrentLanguage.ToString(). A code listed twice would make
    /// ToDictionary throw. English has no row, as its words are passed to the notice's constructor.
    /// </summary>
    private static readonly (string Language, string Title, string Text)[] FleetWeek =
    [
        ("DE", "Flottenwoche", "Bis Sonntag bringen Gefechte mehr ein."),
        ("FR", "Semaine de la flotte", "Les batailles rapportent davantage jusqu'à dimanche."),
        ("IT", "Settimana della flotta", "Fino a domenica le battaglie fruttano di più."),
        ("ES", "Semana de la flota", "Las batallas dan más hasta el domingo."),
        ("PTBR", "Semana da frota", "As batalhas rendem mais até domingo."),
        ("TR", "Filo haftası", "Pazar gününe kadar savaşlar daha çok kazandırıyor."),
        ("RU", "Неделя флота", "До воскресенья бои приносят больше."),
        ("JP", "艦隊週間", "日曜日まで、戦闘の報酬が増えます。"),
        ("KOR", "함대 주간", "일요일까지 전투 보상이 늘어납니다."),
        ("CHS", "舰队周", "周日之前，战斗收益提高。"),
        ("CHT", "艦隊週", "週日之前，戰鬥收益提高。"),
    ];

    /// <summary>
    /// English has no entry here; the lookup then falls back to "Banned for ramming."
    /// </summary>
    private static readonly Dictionary<E_LANGUAGE, string> BannedForRamming = new()
    {
        [E_LANGUAGE.DE] = "Gesperrt wegen Rammens.",
        [E_LANGUAGE.FR] = "Banni pour éperonnage.",
        [E_LANGUAGE.IT] = "Bannato per speronamento.",
        [E_LANGUAGE.ES] = "Expulsado por embestir.",
        [E_LANGUAGE.PTBR] = "Banido por abalroamento.",
        [E_LANGUAGE.TR] = "Çarpma nedeniyle yasaklandı.",
        [E_LANGUAGE.RU] = "Заблокирован за таран.",
        [E_LANGUAGE.JP] = "体当たりにより利用停止。",
        [E_LANGUAGE.KOR] = "충돌 공격으로 이용이 정지되었습니다.",
        [E_LANGUAGE.CHS] = "因冲撞被封禁。",
        [E_LANGUAGE.CHT] = "因衝撞被封禁。",
    };

    [Scenario]
    public static void Each_refusal_has_its_box_and_leads_back_to_the_start_page(Player player)
    {
        player.StartGame();
        // The server hands a ban's reason on as its operator wrote it: this one writes in his captain's language.
        var reason = BannedForRamming.GetValueOrDefault(
            LocalizationManager.sInstance.CurrentLanguage,
            "Banned for ramming."
        );
        (string Name, string Text, Action<AdmissionRules> Change)[] refusals =
        [
            ("registration", "takes no new captains", rules => rules.IsRegistrationClosed = true),
            ("white-list", "only to invited captains", rules =>
                (rules.IsRegistrationClosed, rules.WhiteList) = (false, [])
            ),
            ("ban", reason, rules => (rules.WhiteList, rules.Bans[FirstAccount]) = ([FirstAccount], reason)),
            ("locked", "This account is locked", rules => (rules.Bans, rules.LockedAccounts) = ([], [FirstAccount])),
        ];
        // The order of the table matters, since each change lifts the refusal before it while
        // setting its own. The white list, for one, starts empty and shuts everyone out; the ban
        // step then puts FirstAccount on it, so that the ban is what stops the player. The changes
        // are only stored in the table and run here, one per round.
        foreach (var (name, text, change) in refusals)
        {
            player.ChangeAdmission(change);
            player.PressStart();
            player.WaitFor(text);
            // Each refusal's box is untitled, and an untitled box shows no heading in place of one, nor an empty bar.
            Assert.DoesNotContain("Notice", player.Texts());
            // The bar is the parent of the title label. Its own state is checked because an empty
            // bar has no text that a search of the screen could find.
            var bar = player.WaitFor<Tidewake.Game.UI.UICommonMessageBox>().TitleLabel.Transform.Parent!;
            Assert.False(bar.SceneObject.ActiveInHierarchy, $"{name}: the untitled box shows its title bar");
            player.Picture(name);
            player.Click(Loc.Text("LOC_OK"));
        }
        // The lock is the last obstacle left: the white list still stands, but it names
        // FirstAccount.
        player.ChangeAdmission(rules => rules.LockedAccounts.Clear());
        player.SignIn();
    }

    [Scenario]
    public static void Refused_login_is_logged_by_the_schema_name_of_its_result(Player player)
    {
        const string Line = "Client.auth_rsp error : ARE_NOPASS";
        player.StartGame();
        player.WaitUntil(() => player.Sees("KorvathLogin.startPage"), what: "the start page");
        // Announced before the answer arrives, because the client logs it on receipt. The line
        // carries the schema's ARE_NOPASS, not the C# member's name AreNopass.
        player.Expect(Line);
        Listeners.Receive(new auth_rsp { Ret = AUTH_RET_E.AreNopass });
        player.Wait(0.5f);
        Assert.Contains(player.Logged, entry => entry.Message == Line);
        Assert.True(player.Sees("KorvathLogin.startPage"));
    }

    [Scenario]
    public static void Too_old_client_is_sent_to_the_store_again_and_again(Player player)
    {
        // One above the client's own version, so the client stays too old whatever version is
        // built.
        player.ChangeAdmission(rules =>
            (rules.LowestClientVersion, rules.ClientUrl) = (NetworkManager.version + 1, "https://tidewake.example/get")
        );
        player.StartGame();
        player.PressStart();
        player.WaitFor("out of date");
        player.Picture("too-old");
        player.Click(Loc.Text("LOC_OK"));
        // The second click only works if the box outlives the first. Both visits are then counted
        // by the path of the opened address.
        player.Click(Loc.Text("LOC_OK"));
        Assert.Equal(["/get", "/get"], player.OpenedAddresses.Select(address => address.AbsolutePath));
        Assert.True(player.Sees("out of date"));
    }

    [Scenario]
    public static void Empty_server_list_is_retried(Player player)
    {
        player.Expect("ServerList");
        player.Expect("LOC_HTTP_NO_RESPONSE");
        // The server answers here, but with an empty list, and the player has to get the same
        // words as when it is down.
        player.ChangeAdmission(rules => rules.ListsNoRegions = true);
        player.StartGame();
        player.WaitFor("does not answer");
        player.Picture("no-regions");
        player.ChangeAdmission(rules => rules.ListsNoRegions = false);
        player.Click(Loc.Text("LOC_RETRY"));
        player.SignIn();
    }

    [Scenario]
    public static void Server_that_is_down_at_the_start_is_retried(Player player)
    {
        player.Expect("ServerList");
        player.Expect("/client/www/");
        player.Expect("LOC_HTTP_NO_RESPONSE");
        // Stopped before the game starts, so that the very first request fails, and started again
        // before the retry is clicked.
        player.Server.Stop();
        player.StartGame();
        player.WaitFor("does not answer");
        player.Picture("no-answer");
        player.Server.Start();
        player.Click(Loc.Text("LOC_RETRY"));
        player.SignIn();
    }
}
