/*
 * Plays screens that an ordinary sign-in passes by: the naming of a new captain, the choice of a
 * nation, a warning that has to be read and the permission for the expansion file. Each scenario
 * brings the game to a fitting point and then opens its screen directly from code. For the
 * permission, ActivityThatAsks takes the place of the platform's activity, and the scenario itself
 * sends the platform's answer.
 */
namespace Tidewake.Scenarios;

public static partial class LoginScenarios
{
    [Scenario]
    public static void New_role_takes_a_face_and_a_name(Player player)
    {
        // On the server with age limits, so that naming leads on to the country and the birth date.
        player.AccountsToCome(Account.New);
        player.StartIn("Asia");
        UICreateRolePanel.Show();
        player.Type("UISubmitRoleName.NameLabel", "x");
        player.Click(Loc.Text("LOC_TAKE_COMMAND"));
        player.WaitFor("That name cannot be used");
        player.Click(Loc.Text("LOC_OK"));
        // Single throws unless exactly one button has this index; its AvatarId is compared with
        // the saved role below.
        var face = SceneObject.FindAll<ChooseCharacterButton>().Single(button => button.IndexId == 2);
        player.Click(face);
        player.Click("Random name");
        var step = player.WaitFor<UISubmitRoleName>();
        player.Picture("name");
        player.Click(Loc.Text("LOC_TAKE_COMMAND"));
        var role = PlayerDataManager.sInstance.CurrentPlayerData;
        // The random name is not known beforehand, so the label is what the role's name is
        // compared with.
        player.WaitUntil(() => role.Name == step.NameLabel.Value && role.AvatarId == face.AvatarId);

        // The device is in the United Kingdom, which the server lists: it is named, and chosen for the player.
        var country = Loc.Text("LOC_AGE_COUNTRY_GB");
        player.WaitUntil(() => step.SubmitAge.FoundCountryText.Value == country, what: "the device's country");
        Assert.False(step.SubmitAge.CountryEmptyObj.ActiveSelf);
        player.Picture("country");
        player.Click("Next");
        // One press moves the date by one step; the date expected below is the picker's starting
        // date after that step.
        player.Click(step.SubmitAge.DatePicker.GetComponentsInChildren<HoldButton>().First());
        player.Picture("birth");
        player.Click("Next");
        Assert.Equal("12/01/1999", player.ReadsText("SubmitBirthDayText"));
        Assert.Equal(country, player.ReadsText("SubmitCountryText"));
        player.Picture("confirm");
    }

    [Scenario]
    public static void Nation_choice_shows_each_navy_and_leads_back(Player player)
    {
        player.SignIn();
        SceneManager.LoadLevel(GlobalDefine.SELECT_NATION_SCENE_NAME);
        var choice = player.WaitFor<SelectCountryManager>();
        player.Click(choice.CountryButtons[1]);
        player.Picture("nation", settleSeconds: 1);
        // The camera's place belongs to the second nation, index 1, as does the only ship that may
        // be active. The second of settling lets the camera arrive first.
        Assert.Equal(-35, choice.CamTrans.Position.X, tolerance: 0.01);
        Assert.Equal([choice.NationShips[1]], choice.NationShips.Where(ship => ship.ActiveSelf));
        Assert.True(player.Reads("type2Num") > 0);
        player.Click("Back");
        player.WaitFor(Loc.Text("LOC_START_GAME"));
    }

    [Scenario]
    public static void Warning_must_be_read_to_its_end(Player player)
    {
        var isConfirmed = false;
        player.StartGame();
        player.AcceptRules();
        var board = UIRoot.Load<WarningBoardController>(WarningBoardController.ResourcePath)!;
        // The game's own rules and small print, in the language shown, three times over so that they outrun the board.
        string[] clauses =
        [
            .. new[]
            {
                "LOC_USER_RULE_FAIR",
                "LOC_USER_RULE_KIND",
                "LOC_USER_RULE_SAFE",
                "LOC_ACCOUNT_DELETE_AGREEMENT",
            }.Select(key => Loc.Text(key)),
        ];
        var smallPrint = string.Join("\n\n", Enumerable.Repeat(clauses, 3).SelectMany(round => round));
        board.Show(Loc.Text("LOC_USER_RULES_TITLE"), smallPrint, () => isConfirmed = true);
        // Clicked too early on purpose: the toggle has to stay off until the text has been
        // scrolled.
        player.Click(board.toggle);
        player.WaitFor("Please read to the end first.");
        Assert.False(board.toggle.IsOn);
        // The pointer has to be over the board for the wheel to reach it, and the wait lets the
        // scrolling come to rest before the second click.
        player.Hover(board.rect);
        player.TurnWheel(-40);
        player.Wait(2);
        player.Click(board.toggle);
        player.Picture("warning");
        player.Click("confirmBtn");
        Assert.True(isConfirmed);
    }

    [Scenario]
    public static void Expansion_scene_explains_the_permission_and_back_accepts_it(Player player)
    {
        // In place before the scene loads, so that the scene finds the permission missing.
        PlatformLayer.CurrentActivity = new ActivityThatAsks();
        Scenes.Load(GlobalDefine.DOWNLOADOBB_SCENE_NAME);
        // The scene words itself in the device's language.
        player.WaitFor(DownloadObbExample.DisplayText);
        player.Picture("permission");
        player.Press(Key.Escape);
        PlatformLayer.CurrentActivity = new AppActivity();
        // Plays the platform's refusal by hand, as the activity above never reports a result. The
        // object and its method are addressed by name.
        PlatformLayer.SendMessage(nameof(DownloadObbExample), nameof(DownloadObbExample.OBBPermissionOver), "0");
        player.WaitFor("denyPermissionText");
        // Taken without settling, because the splash screen follows within two seconds.
        player.Picture("refused", settleSeconds: 0);
        player.WaitFor<SplashScreen>(seconds: 2);
    }

    /// <summary>
    /// Says that the permission is needed and answers the request with false, which keeps the
    /// explanation on the screen until the scenario goes on.
    /// </summary>
    private sealed class ActivityThatAsks : PlatformObject
    {
        public bool NeedRequestPermission() => true;

        public bool RequestPermissionForOBB() => false;
    }
}
