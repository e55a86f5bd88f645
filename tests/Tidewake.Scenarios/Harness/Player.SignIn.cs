using Tidewake.Server.Players;
using Tidewake.Server.SignIn;

namespace Tidewake.Scenarios;

public sealed partial class Player
{
    public uint UserId => PlayerDataManager.sInstance.CurrentPlayerData.UserId;

    public bool IsInHarbour => Scenes.ActiveName == GlobalDefine.INDOOR_SCENE_NAME && !LoadingScreen.IsLoadingLevel;

    /// <summary>Starts at the game's first scene, and returns when the login screen is up.</summary>
    public void StartGame()
    {
        Scenes.Load(GlobalDefine.DOWNLOADOBB_SCENE_NAME);
        WaitFor<MainMenu>();
    }

    /// <summary>A new captain on the server of another region, chosen on the start page, all the way to the harbour.</summary>
    public void StartIn(string region)
    {
        StartGame();
        WaitFor("KorvathLogin.startPage");
        if (!Preferences.HasKey(MainMenu.UserRulesKey()))
            AcceptRules();
        Click("Europe");
        Click(region);
        Click(Loc.Text("LOC_START_GAME"));
        WaitForHarbour();
    }

    /// <summary>Goes all the way to the harbour. After a restart, the game's saved account enters by itself.</summary>
    public void SignIn(Account kind = Account.New)
    {
        AccountsToCome(kind);
        if (Scenes.ActiveName != GlobalDefine.LOGIN_MENU_SCENE_NAME)
            StartGame();
        PressStart();
        WaitUntil(
            () =>
            {
                KeepTriggeredOffersAway();
                return IsInHarbour;
            },
            60,
            "the harbour"
        );
    }

    /// <summary>
    /// Whether the harbour's pop-up chain leaves the triggered offers shut for the accounts signed in from now on,
    /// as it does once they have been shown; only a scenario of theirs wants them to open by themselves.
    /// </summary>
    public bool KeepsTriggeredOffersAway { get; set; } = true;

    /// <summary>
    /// Whether the harbour's pop-up chain finds the day's login advertisement, publisher advertisements, board and
    /// coffer already shown, every server day, as a player does who has seen them; only a scenario of the chain
    /// wants them to open by themselves.
    /// </summary>
    public bool KeepsHarbourPopUpsAway { get; set; } = true;

    private long mOffersKeptAwayFor;
    private (long User, string Day, int DeviceDay) mPopUpsKeptAwayFor;

    // Empty records of what was shown keep the chain from opening it, before the harbour's first run of it;
    // checked every frame, since a scenario may reach the harbour by any way in, or jump to another day.
    private void KeepTriggeredOffersAway()
    {
        if (PlayerDataManager.sInstance?.CurrentPlayerData is not { UserId: > 0 } data)
            return;
        if (KeepsTriggeredOffersAway && mOffersKeptAwayFor != data.UserId)
        {
            mOffersKeptAwayFor = data.UserId;
            var key = UIAdsManager.TriggerOfferSaveKey;
            if (!SaveStore.Exists(key))
                SaveStore.Save(new List<int>(), key);
        }
        if (KeepsHarbourPopUpsAway && NetworkManager.sInstance is { ServerUTCTime: > 0 })
            KeepHarbourPopUpsAway(data.UserId);
    }

    private void KeepHarbourPopUpsAway(long user)
    {
        // The login advertisement counts the device's days, the rest the server's, which turn at other moments.
        var (day, deviceDay) = (UIAdsManager.Today, Clock.Now.DayOfYear);
        if (mPopUpsKeptAwayFor == (user, day, deviceDay))
            return;
        mPopUpsKeptAwayFor = (user, day, deviceDay);
        SaveStore.Save(day, UIAdsManager.DailyKey(UIAdsManager.AnnouncementKey));
        SaveStore.Save(day, UIAdsManager.DailyKey(UIAdsManager.CofferKey));
        SaveStore.Save(AnnKorvathAdDataManager.mTodayDateStr, AnnKorvathAdDataManager.mShowAdIdentify);
        SaveStore.Save(
            new List<ActivityConfigNotice>(),
            AnnKorvathAdDataManager.mShowAdIdentify + AnnKorvathAdDataManager.mTodayDateStr
        );
        var ads = PlayerDataManager.sInstance.AdsData;
        var record = SaveStore.Exists(ads.SaveIdentifier)
            ? SaveStore.TryLoad<AdvertiseLocalDataManager>(ads.SaveIdentifier) ?? new()
            : new AdvertiseLocalDataManager();
        record.LastDayOfYear = deviceDay;
        SaveStore.Save(record, ads.SaveIdentifier);
        ads.LoadData();
    }

    /// <summary>What the accounts that the server creates from now on find, in this game or in others that share its server.</summary>
    public void AccountsToCome(Account kind) =>
        Server.Call(() =>
        {
            Server.Feature<Roles>().CreatesVeterans = kind == Account.Veteran;
            Server.Feature<Guides>().FirstGuideDoneForNewRoles = SkipsFirstGuide;
            Server.Feature<Guides>().TutorialsDoneForNewRoles = SkipsTutorials;
        });

    /// <summary>
    /// Whether the accounts created from now on have been through the guided first battle, so that a new captain
    /// starts in the harbour; only the scenario of that battle wants to meet it.
    /// </summary>
    public bool SkipsFirstGuide { get; set; } = true;

    /// <summary>
    /// Whether the accounts created from now on have been through every other tutorial, so that no harbour tutorial
    /// waits for them when they come back from a battle a level higher; only the scenarios of tutorials meet them.
    /// </summary>
    public bool SkipsTutorials { get; set; } = true;

    /// <summary>Accepts the rules if they are shown, and presses the start button if the game waits for it.</summary>
    public void PressStart()
    {
        WaitUntil(
            () => Sees("KorvathLogin.startPage") || SceneObject.FindFirst<UIAssetDownload>() != null,
            what: "the start page"
        );
        if (!Preferences.HasKey(MainMenu.UserRulesKey()))
            AcceptRules();
        if (Sees("KorvathLogin.startPage"))
            Click("OnLoginClick.TargetText");
    }

    public void AcceptRules()
    {
        Click("UIUserRules.AgreedButton");
        Click("UIUserRules.ConfirmButton");
    }

    public void WaitForHarbour(float seconds = 60) => WaitUntil(() => IsInHarbour, seconds, "the harbour");

    /// <summary>
    /// Runs a unit of work on the server with the signed-in account, once the server has taken in all that the game
    /// sent, and lets what it pushes arrive.
    /// </summary>
    public void OnServer(Action<Tidewake.Server.Core.Account> work)
    {
        Settle();
        var id = UserId;
        Server.Call(() => work(Server.Store.FindAccount(id)!));
        Step(2);
    }

    /// <summary>Gives the captain on the server the experience that takes him to the level, as battles would.</summary>
    public void EarnExpTo(int level) =>
        OnServer(account =>
        {
            var need = Server
                .Options.Design.Rows<levelup_info_raw>()
                .Where(row => row.level >= Tidewake.Server.Players.Roles.Of(account).Level && row.level < level)
                .Sum(row => row.exp);
            Server.Feature<Tidewake.Server.Players.Levels>().AddExp(account, need);
        });

    /// <summary>
    /// Earns the captain the level, as battles would, and shuts the panel that tells him of his promotion by its button,
    /// once it says that level.
    /// </summary>
    public void PromoteTo(int level)
    {
        EarnExpTo(level);
        var box = WaitFor<UILevelUpTemplate>(20);
        Assert.Equal(level.ToString(), box.LevelText.Value);
        Click(box.GetComponentsInChildren<Button>()[^1]);
    }

    /// <summary>
    /// Raises the captain to the level on the server, and clicks away the level-up box and the first purchase's offer
    /// that a new level may bring over the harbour.
    /// </summary>
    public void RaiseTo(int level)
    {
        OnServer(account =>
        {
            account.Get<Tidewake.Server.Players.Role>().Level = level;
            Server.Feature<Tidewake.Server.Players.Roles>().PushAttributes(account);
        });
        WaitUntil(() => PlayerDataManager.sInstance.CurrentPlayerData.Level == level, 10, "the level");
        WaitFor(Loc.Text("LOC_LEVEL_UP_REACHED"));
        Click(Loc.Text("LOC_OK"));
        // What the promotion opens comes once the hands are still: the college first, which this player closes as it
        // comes, then the first purchase's offer.
        var offer = Loc.Text("LOC_FIRST_RECHARGE_TITLE");
        for (var look = 0; look < 16 && !Sees(offer); look++)
            Wait(0.25f);
        if (Sees(offer))
            Press(Key.Escape);
        WaitUntilGone(offer);
    }

    public void ChangeAdmission(Action<AdmissionRules> change) =>
        Server.Call(() => Server.Feature<Admission>().Change(change));
}
