namespace Tidewake.Scenarios;

public static partial class LoginScenarios
{
    /// <summary>The id that a new server gives its first account.</summary>
    private const uint FirstAccount = 100001;

    [Scenario(IsMain = true)]
    public static void First_start_makes_a_role_and_the_next_start_reaches_it(Player player)
    {
        if (player.Run == 2)
        {
            player.StartGame();
            player.WaitForHarbour(seconds: 8);
            Assert.Equal(FirstAccount, player.UserId);
            Assert.Single(player.Server.Call(() => player.Server.Store.Accounts), account =>
                account.Id >= FirstAccount
            );
            return;
        }

        Scenes.Load(GlobalDefine.DOWNLOADOBB_SCENE_NAME);
        player.WaitFor<SplashScreen>(seconds: 2);
        player.Picture("splash");
        player.WaitFor("Rules of the sea", seconds: 4);
        GreetsInTheDevicesLanguage(player);
        player.Picture("rules");
        player.AcceptRules();
        GreetsInTheDevicesLanguage(player);
        player.Picture("start");
        player.Click("Europe");
        player.Picture("regions");
        player.Press(Key.Escape);
        player.Click(Loc.Text("LOC_START_GAME"));
        player.WaitFor<UIAssetDownload>();
        player.Picture("entering", settleSeconds: 0.1f);
        player.WaitUntil(() => LoadingScreen.IsLoadingLevel, seconds: 6);
        player.Picture("loading", settleSeconds: 0.2f);
        player.WaitForHarbour(seconds: 6);
        GreetsInTheDevicesLanguage(player);

        Assert.Equal(FirstAccount, player.UserId);
        Assert.Equal(GlobalDefine.DEFAULT_USERNAME, PlayerDataManager.sInstance.CurrentPlayerData.Name);
        string[] secrets =
        [
            NetworkManager.sInstance.LocalAccount!.Password,
            NetworkManager.sInstance.CurrentServerInfo.Password!,
            ICustomSdk.GetLoginToken()!,
        ];
        Assert.DoesNotContain(player.Logged, line => secrets.Any(line.ToString().Contains));
        player.Restart();
    }

    /// <summary>
    /// The start button starts the game once its caption has swelled; the platform's button pressed meanwhile asks for
    /// a way in too. The player still comes in once, on one new account, with no box that the server did not answer.
    /// </summary>
    [Scenario]
    public static void Start_and_the_platform_button_pressed_at_once_lead_in_once(Player player)
    {
        player.StartGame();
        player.WaitUntil(() => player.Sees("KorvathLogin.startPage"), what: "the start page");
        player.AcceptRules();
        player.Click("OnLoginClick.TargetText");
        player.Click("KorvathLogin.googlePlayButton");
        player.WaitForHarbour(seconds: 20);
        Assert.Single(player.Server.Call(() => player.Server.Store.Accounts), account => account.Id >= FirstAccount);
    }

    // On a device that speaks one of the game's languages, the first start shows that language from the rules on.
    private static void GreetsInTheDevicesLanguage(Player player)
    {
        if (player.SpokenLanguage is not { } spoken || spoken == E_LANGUAGE.EN)
            return;
        Assert.Equal(spoken, LocalizationManager.sInstance.CurrentLanguage);
        player.ReadsInItsLanguage();
    }

    [Scenario]
    public static void Published_package_is_offered_and_fetched_on_the_way_in(Player player)
    {
        var folder = Path.Combine(player.Folder, "package");
        AtomicFile.Write(Path.Combine(folder, "Notes/welcome.txt"), "Fair winds"u8.ToArray());
        new Publisher.ReleasePublisher(player.Server.Options.DataFolder).PublishPackage(folder);
        player.StartGame();
        player.PressStart();
        player.WaitFor<UICommonMessageBox>();
        player.Picture("package", settleSeconds: 1.2f);
        player.Click(Loc.Text("LOC_OK"));
        player.WaitFor<SplashScreen>();
        player.WaitFor<MainMenu>();
        player.SignIn();
        Assert.Equal("Fair winds", (AssetLoadTask.AssetLoad("Notes/welcome") as TextAsset)?.Text);
    }
}
