/*
 * Plays the game under a German and a Korean system language and checks, screen by screen, that
 * the texts shown belong to the language in force. The first scenario spans two runs: the first
 * starts in German, switches to Japanese in the picker and ends in a restart, and the second
 * checks that the choice has outlived it. Each stop waits for its screen, calls ReadsInItsLanguage
 * and then takes pictures. GermanOnly supplies the texts that must be gone after the switch, while
 * the Korean scenario gets through its battle with Enter and Sink from ResultScenarios.
 */
namespace Tidewake.Scenarios;

public static class LanguageScenarios
{
    [Scenario(IsLengthy = true)]
    public static void A_first_start_greets_in_the_system_language_and_the_picker_switches_at_once_and_for_good(
        Player player
    )
    {
        // Set in both runs, before the game starts. In the second run it competes with the saved
        // choice: were that lost, the game would come up in DE and the first assertion would fail.
        Application.SystemLanguage = "de-DE";
        if (player.Run == 2)
        {
            // The device still speaks German; the choice made in the game holds.
            player.SignIn();
            Assert.Equal(E_LANGUAGE.JP, LocalizationManager.sInstance.CurrentLanguage);
            player.ReadsInItsLanguage();
            // GermanOnly runs once here, and its set is then asked about each shown text as a
            // whole. A German phrase inside a longer text is not matched.
            Assert.DoesNotContain(player.Texts(), GermanOnly().Contains);
            PictureAtBothSizes(player, "japanese after a restart");
            return;
        }

        player.StartGame();
        Assert.Equal(E_LANGUAGE.DE, LocalizationManager.sInstance.CurrentLanguage);
        player.WaitFor("UIUserRules.AgreedButton");
        player.ReadsInItsLanguage();
        PictureAtBothSizes(player, "german rules");
        player.AcceptRules();
        player.WaitFor("KorvathLogin.startPage");
        player.ReadsInItsLanguage();
        PictureAtBothSizes(player, "german login");

        player.SignIn();
        player.Click("Setting");
        player.Click("Other");
        // Voices are offered only in the languages that are spoken, besides each crew's own.
        player.Click("AudioLanguageButtonText");
        Assert.Equal(
            [player.Said("Ship's own nation"), .. sSpoken],
            player.WaitFor<UISelectLanguageTemplate>().languageList.DataSource.Select(row => row.content)
        );
        PictureAtBothSizes(player, "voice picker");
        player.Press(Key.Escape);
        // Both pickers are a UISelectLanguageTemplate, so the voice list has to be gone before the
        // next one opens, or WaitFor could return the old list with the wrong rows.
        player.WaitUntil(() => SceneObject.FindFirst<UISelectLanguageTemplate>() == null, what: "the list to close");

        player.Click("LanguageBtn");
        // Each language is named in its own words, whatever the language shown, and none names HX.
        Assert.Equal(
            ["English", "简体中文", "繁體中文", "한국어", "日本語", .. sSpoken[2..], "Türkçe"],
            player.WaitFor<UISelectLanguageTemplate>().languageList.DataSource.Select(row => row.content)
        );
        PictureAtBothSizes(player, "picker");
        player.Click("日本語");
        player.Click<UICommonMessageBox>(box => box.ConfirmButton);
        player.WaitUntil(() => LocalizationManager.sInstance.CurrentLanguage == E_LANGUAGE.JP, what: "Japanese");
        // The language value alone says nothing about what is on the screen, so the harbour has to
        // stand before its texts are read.
        player.WaitForHarbour();
        player.Wait(1);
        player.ReadsInItsLanguage();
        Assert.DoesNotContain(player.Texts(), GermanOnly().Contains);
        PictureAtBothSizes(player, "japanese harbour");
        player.Restart();
    }

    /// <summary>
    /// The order counts, as the lists are compared row by row. The language picker takes
    /// sSpoken[2..], which leaves out English and Japanese because they stand earlier in that list:
    /// 5 names, 6 from here and Turkish make 12 rows. Keep those two in front.
    /// </summary>
    private static readonly string[] sSpoken =
    [
        "English",
        "日本語",
        "Русский",
        "Deutsch",
        "Español",
        "Français",
        "Italiano",
        "Português (Brasil)",
    ];

    [Scenario]
    public static void A_battle_played_in_Korean_reads_in_Korean_from_the_loading_panel_to_the_result_page(
        Player player
    )
    {
        Application.SystemLanguage = "ko-KR";
        var own = ResultScenarios.Enter(player, GAME_MODE.GmTeamMultiFlag, seesLoading: true, readsLoading: true);
        Assert.Equal(E_LANGUAGE.KOR, LocalizationManager.sInstance.CurrentLanguage);
        var hud = InGameHudManager.sInstance;
        player.ReadsInItsLanguage();
        player.Picture("battle");

        var voice = hud.InGameVoice;
        player.Click(voice.BattleChatMsgToggle);
        player.WaitUntil(() => voice.Layers.ActiveInHierarchy, 5, "the quick-chat panel");
        player.ReadsInItsLanguage();
        player.Picture("quick chat");
        player.Click(voice.BattleChatButtonList.First(item => item.AgreeGameObject != null));
        player.WaitUntil(
            () => voice.ChatItemParent.SceneObject.GetComponentsInChildren<UIChatMessageItem>().Length > 0,
            5,
            "the call in the chat"
        );
        player.ReadsInItsLanguage();
        player.Picture("quick chat said");
        player.Wait(3.5f);
        player.Click(voice.PreChatButton);
        player.WaitUntil(() => voice.PreChatMsgsParent.SceneObject.ActiveInHierarchy, 5, "the preset messages");
        player.Wait(0.3f);
        player.ReadsInItsLanguage();
        player.Picture("presets");
        player.Click(voice.PreChatMsgsParent.SceneObject.GetComponentsInChildren<UIPreChatMsgItem>()[0]);
        player.WaitUntil(() => !voice.PreChatMsgsParent.SceneObject.ActiveInHierarchy, 5, "the presets to close");

        // FindAll makes a list of its own, so sinking ships cannot disturb the loop over it
        // further down. One enemy is sunk alone first, so that the kill feed can be read while the
        // battle still runs.
        var enemies = player.Room.Ships.FindAll(ship => ship.Side != own.Side);
        ResultScenarios.Sink(player, enemies[0], own);
        player.WaitUntil(
            () => hud.SceneObject.GetComponentsInChildren<UIShipKillTypeItem>().Length > 0,
            5,
            "the kill feed"
        );
        player.Wait(0.5f);
        player.ReadsInItsLanguage();
        player.Picture("kill feed");

        foreach (var enemy in enemies)
            ResultScenarios.Sink(player, enemy, own);
        player.WaitFor("Victory");
        player.ReadsInItsLanguage();
        player.Picture("victory", 1);
        player.WaitFor(Loc.Text("LOC_RESULT_PLAY_AGAIN"), 60);
        player.CloseLeagueScore();
        player.Wait(1.5f);
        player.ReadsInItsLanguage();
        player.Picture("result page");
        player.Click("Teams");
        player.WaitFor("MVP");
        player.ReadsInItsLanguage();
        player.Picture("teams");
    }

    /// <summary>
    /// Leaves the window at 1280 by 720, so the steps that follow run at that size. The name
    /// "picker" gives the pictures "picker" and "picker wide".
    /// </summary>
    private static void PictureAtBothSizes(Player player, string name)
    {
        player.Picture(name);
        player.Resize(2520, 1080);
        player.Picture(name + " wide");
        player.Resize(1280, 720);
    }

    // What German says that neither English nor Japanese does: none of it may stay on a screen after the switch, nor
    // the texts that the server words itself, such as the event banners'.
    private static HashSet<string> GermanOnly()
    {
        var german = new HashSet<string>();
        // Visits each sheet by number from 0 up to LOC_COUNT, which therefore has to stay behind
        // the last real sheet.
        for (var sheet = (LOC_TYPE)0; sheet < LOC_TYPE.LOC_COUNT; sheet++)
        {
            var (english, japanese) = (
                DesignAssets.Shipped.Texts(sheet),
                DesignAssets.Shipped.Texts(sheet, E_LANGUAGE.JP)
            );
            foreach (var (key, text) in DesignAssets.Shipped.Texts(sheet, E_LANGUAGE.DE))
            {
                // Texts are compared under the same key only. A word that German shares with
                // English or Japanese there proves nothing and is left out; a key missing from
                // both gives null, so its German text is kept.
                if (text == english.GetValueOrDefault(key) || text == japanese.GetValueOrDefault(key))
                    continue;
                // The raw texts are compared above, but the plain form is stored, since the set is
                // looked up with texts as the screen shows them.
                german.Add(LanguageCheck.Plain(text));
            }
        }
        return german;
    }
}
