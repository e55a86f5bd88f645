namespace Tidewake.Game.Lobby;

/// <summary>
/// Builds, behind the harbour's loading screen, the templates of the pages and boxes that the harbour's home opens, so
/// that the first click on one copies its template instead of building it first. A template that a downloaded bundle
/// brings is left to the click, which reads it from there. What they made for themselves (the templates, and the icons
/// and scenery that their layouts show) is let go as the harbour is left.
/// </summary>
public static class HomePageTemplates
{
    private static readonly string[] sPaths =
    [
        "UI/Prefab/Page/ShopPanel",
        "UI/Prefab/Shop/UILimitPurchasePanel",
        "UI/Prefab/Page/TechTreePanel",
        "UI/Prefab/Page/ShipTechSkillPanel",
        "UI/Prefab/Page/UpgradePanel",
        "UI/Prefab/PageItems/InformationPanel",
        "UI/Prefab/Page/PackagePanel",
        "UI/Prefab/Page/TaskPanel",
        "UI/Prefab/Page/FleetCreatePanel",
        "UI/Prefab/Page/RankPanel",
        "UI/Prefab/Page/PortPanel",
        "UI/Prefab/Page/EmailPanel",
        "UI/Prefab/Page/FriendsPanel",
        "UI/Prefab/Page/BattleWikiPanel",
        "UI/Prefab/Page/ShipCollectionTypePanel",
        "UI/Prefab/UINavalCollege",
        "UI/Prefab/Page/LeagueMainPanel",
        "UI/Prefab/Page/EventHubPage",
        "UI/Prefab/SurveyPanel",
        "UI/Prefab/Page/CommanderPanel",
        UIGameSettingPanel.TemplatePath,
    ];

    /// <summary>
    /// Pages among the slowest first clicks of the home's whose copies are large beside what their starts build: their
    /// first copies are made ahead too; and of the shop's, the panel of its bundles, which its start makes at once.
    /// </summary>
    private static readonly HashSet<string> sCopiedAhead = new(StringComparer.OrdinalIgnoreCase)
    {
        "UI/Prefab/Page/ShopPanel",
        ShopPanelManager.PanelFolder + nameof(UILimitPurchasePanel),
        "UI/Prefab/Page/TechTreePanel",
        "UI/Prefab/Page/FleetCreatePanel",
        "UI/Prefab/Page/RankPanel",
        "UI/Prefab/Page/FriendsPanel",
        "UI/Prefab/Page/CommanderPanel",
    };

    /// <summary>The templates built ahead.</summary>
    public static IReadOnlyList<string> Paths => sPaths;

    private static bool sForgetsOnLeaving;
    private static readonly HashSet<string> sMade = new(StringComparer.OrdinalIgnoreCase);
    private static readonly List<SceneObject> sBesides = [];

    /// <summary>
    /// Has the code of a box that the harbour builds with its scene, hidden until a click shows it, readied and the
    /// glyphs of its texts drawn with the pages': the announcement board.
    /// </summary>
    public static void WarmUpWithThePages(SceneObject box) => sBesides.Add(box);

    [Scene(GlobalDefine.INDOOR_SCENE_NAME)]
    private static void BuildAhead()
    {
        // A page's click is built while the frame before it is still being shaded.
        Screen.KeepsFrameThreadsAhead = true;
        if (!sForgetsOnLeaving)
        {
            LoadingScreen.OnStartLoading += ForgetOnLeaving;
            sForgetsOnLeaving = true;
        }
        var kept = BuiltInAssets.KeptPaths.ToHashSet(StringComparer.OrdinalIgnoreCase);
        List<SceneObject> templates = [];
        List<(string, SceneObject)> copiedAhead = [];
        var fromData = FromData().ToList();
        foreach (var path in sPaths.Concat(fromData))
        {
            if (
                !AssetBundleManager.sInstance.CameWithTheGame(AssetBundleDefine.Normalise(path))
                || AssetLoadTask.AssetLoad(path) is not SceneObject template
            )
                continue;
            templates.Add(template);
            if (sCopiedAhead.Contains(path))
                copiedAhead.Add((path, template));
        }
        UIPageSpares.CopyAsTheLoadEnds(copiedAhead);
        // What of each its copies leave out, which its first copy at a click would otherwise work out.
        foreach (var template in templates)
            template.DecideSharedParts();
        PageCodeWarmUp.Begin([.. templates, .. sBesides]);
        PageRehearsals.Begin(templates);
        foreach (var template in templates)
        {
            template.GetComponent<EmailPanel>()?.LayInTextsAhead();
            template.GetComponent<UICommanderPage>()?.LayInTextsAhead();
            template.GetComponent<TechTreePanelManger>()?.LayInTextsAhead();
        }
        sBesides.Clear();
        foreach (var style in QuadStyles())
            _ = TextStyles.Default.QuadSource?.Invoke(style);
        sMade.UnionWith(BuiltInAssets.KeptPaths.Where(path => !kept.Contains(path)));
        SendPicturesAhead(sMade.Concat(fromData));
        UILimitPurchasePanel.HoldPicturesAhead();
        AskForAPriceAhead();
        ShopPanelManager.AskAhead();
        // The friends' own row asks for the captain's record again once a battle has left it behind: asked as the
        // harbour loads, its answer is in before the page's first click, which then asks nothing and waits for none.
        PlayerDataManager.sInstance.FriendsManager.RefreshOwnEntry();
        UIActivityGalleryPanel.HoldPicturesAhead();
        UISurveyPanel.HoldPictureAhead();
        // The pages' greyed buttons and icons draw with a program that nothing in the harbour's own view takes:
        // linked at the first click that shows one, it held that frame's game thread 4-7.5 ms.
        Graphics.Device?.PrepareCanvasMaterial(Theme.GreyMaterial);
        // The announcements, the settings and the survey show the harbour live through their blur.
        Graphics.PrepareBlurredScene();
        // The handbook's click filled a short page of the atlas and grew it, drawing every glyph on the screen again
        // (the pages' openings drew 950 glyphs instead of 656, and 350 more when opened again): the harbour starts it
        // as tall as that, as its load ends. The battle starts short again.
        Canvases.StartNextAtlasTaller();
    }

    /// <summary>The largest picture sent ahead: the pages' icons, portraits and flags, not their sceneries.</summary>
    private const int MostPixelsSentAhead = 512 * 512;

    /// <summary>
    /// Has the device's copies of the pictures made here, and of those that the pages set from the account's data,
    /// made behind the loading screen: the first click on a page made one for every picture new to the device that
    /// it showed, and sent it amid its building (the inventory's 27 icons, the commanders' 16 portraits and flags).
    /// </summary>
    private static void SendPicturesAhead(IEnumerable<string> paths)
    {
        var kept = BuiltInAssets.KeptPaths.ToHashSet(StringComparer.OrdinalIgnoreCase);
        foreach (var path in paths.Distinct(StringComparer.OrdinalIgnoreCase).Where(kept.Contains))
        {
            var picture = BuiltInAssets.Load(path) switch
            {
                Texture texture => texture,
                Sprite sprite => sprite.Texture,
                _ => null,
            };
            if (picture != null && picture.Width * picture.Height <= MostPixelsSentAhead)
                picture.SendAheadForLater();
        }
    }

    /// <summary>
    /// The shop's offers show the store's prices, which the platform is asked for by name, through the runtime's
    /// reflection: its first call of a method runs through an interpreter and its second compiles a stub for it, both
    /// amid the shop's click (~1 ms of it under load). The price of no product is asked twice here instead, which the
    /// store answers with nothing and nothing logs.
    /// </summary>
    private static void AskForAPriceAhead()
    {
        for (var call = 0; call < 2; call++)
            _ = ICustomSdk.instance_korvath?.Call<string>("GetSkuCurrencyPrice", "");
    }

    /// <summary>The most commanders whose portraits and flags are painted ahead: more than the page's list shows at once.</summary>
    private const int CommandersAhead = 16;

    /// <summary>
    /// The most items of the bag whose icons are painted ahead. The inventory's list makes a cell for every entry, each
    /// with its icon, as it opens: these are its first twelve rows of five, twice what it shows at once.
    /// </summary>
    private const int ItemsAhead = 60;

    /// <summary>
    /// The icons that the pages set from the account's data or the tables rather than from their layouts: the
    /// portraits and flags of the account's commanders, the icons of the first items in the bag and those of the ships'
    /// researchable bonuses. Asked for at the click, they were painted on workers there, and the page's first draw
    /// waited for them (20-40 ms in the commanders' click under load; the tech page's click painted 17, the
    /// inventory's 34), and the currencies' that its list shows among its entries; the event hub's token board's
    /// arrow and the pictures of its unclaimed nodes, in the skin of the board now on, and the icons of its tokens that
    /// its texts embed; the icons of the roulette's prizes; the template of the handbook's first page, which its
    /// click built; the icon of the server's region, which the settings' account panel shows; and those of the
    /// armoury's reform buttons for the active ship, with the elite trait's stand-in, of the collections' types and of
    /// the box that the new challenges' points open; the portraits, frames and league badges that the leaderboards'
    /// rows show, the icons of the marks that the tech tree's nodes make as they first show them and the flags of its
    /// nations' tabs, the icons of the money and items that the shop's offers show, and the badges of the players'
    /// levels that the friends' rows show (the friends' click painted its rows' there, on a worker beside it).
    /// </summary>
    private static IEnumerable<string> FromData()
    {
        var commanders = PlayerDataManager.sInstance.CommanderManager.CurrentCommanderInfoList?.CommanderInfos ?? [];
        foreach (
            var row in commanders.Take(CommandersAhead).Select(commander => commander.BaseInfo).OfType<CommanderInfo>()
        )
        {
            yield return row.IconPath;
            yield return row.NationIconPath;
        }
        foreach (
            var icon in BoardIcons()
                .Concat(TechTreeShipButtons.RarePartIcons)
                .Concat(TechNationButtonPanel.Flags())
                .Concat(UILimitPurchasePanel.IconsAhead())
                .Concat(FriendItem.LevelIcons())
        )
            yield return icon;
        foreach (
            var skill in ShipTechSkillManager
                .sInstance.GetAllTechSkillDic()
                .Values.DistinctBy(skill => skill.TechSkillIcon)
        )
            yield return GlobalDefine.SHIP_TECH_SKILL_ICON_PATH + skill.TechSkillIcon;
        var bag = PlayerDataManager.sInstance.ResourcePackage.GetPackageList();
        // In the order that the list shows them.
        foreach (
            var stack in bag.Values.Order(Comparer<ResourceData>.Create(ItemPanelManager.Compare)).Take(ItemsAhead)
        )
        {
            if (stack.ItemInfo is { IconString.Length: > 0 } row)
                yield return GlobalDefine.RESOURCE_ICON_PATH + row.IconString;
        }
        foreach (var icon in ItemPanelManager.IconsOfTheMoney().Concat(UIRoulettePanel.IconsAhead()))
            yield return icon;
        if (ActivityCollectionTokenManager.sInstance.GetCollectionToken() is { } tokens)
        {
            yield return tokens.PrefabPath + "ArrowLine";
            foreach (var picture in (string[])["NormalBg", "FinalBg", "Tip"])
                yield return tokens.TexturePath + picture;
            foreach (var token in new[] { tokens.token_id1, tokens.token_id2 })
            {
                if (token != 0)
                    TextStyles.Default.FindQuad(AnnounceDataManager.DivTokenType((int)token));
            }
        }
        if (FirstWikiPage() is { } wiki)
            yield return wiki;
        if (NetworkManager.sInstance.CurrentServerInfo?.Name is { Length: > 0 } region)
            yield return GlobalDefine.SERVER_ICON_PATH + region;
        if (PlayerDataManager.sInstance.ShipPackage.CurrentActive is { } ship)
        {
            foreach (var icon in WeaponTypePanelManager.IconsOf(ship))
                yield return icon;
            yield return GlobalDefine.TRAIT_ICON_PATH + EliteTraitButton.DefaultIcon;
        }
        foreach (var icon in UIShipCollectionTypePanel.Icons)
            yield return icon;
        if (PlayerDataManager.sInstance.TaskDataManager.NewChallengeTask is { BoxInfo: not null } board)
            yield return board.BoxIconPath;
    }

    /// <summary>
    /// What the leaderboards' rows show of the players that the server lists: every portrait and frame, and the badges
    /// of the league's groups. Painted as the rows came, the first page's portraits held its frame 10-16 ms.
    /// </summary>
    private static IEnumerable<string> BoardIcons()
    {
        foreach (var avatar in AvatarManager.sInstance.AvatarList)
            yield return avatar.IconPath;
        var league = PlayerDataManager.sInstance.LeagueDataManager;
        var levels = Math.Max(
            league.CurretnSeasonConfig?.LevelRewards.Count ?? 0,
            league.LastSeasonConfig?.LevelRewards.Count ?? 0
        );
        // Group 0 is the badge of no level; each group holds a few levels.
        var groups = (levels + GlobalDefine.LEAGUE_SUB_LEVEL_COUNT - 1) / GlobalDefine.LEAGUE_SUB_LEVEL_COUNT;
        for (var group = 0; group <= groups; group++)
            yield return LeagueInfoDataManager.GetLeagueNewLevelIconPath(group);
    }

    /// <summary>
    /// The icons that the pages' texts embed by their style's name, such as the mark before a discounted price: a
    /// text's first layout builds its icon, and the tech tree's last nodes, laid out the frame after they were made,
    /// built the discount's there, a building frame of its own. Those that take an id are left to their texts.
    /// </summary>
    private static IEnumerable<string> QuadStyles() =>
        typeof(GlobalDefine.COMMON_QUAD_STYLES)
            .GetFields()
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!)
            .Where(style => !style.EndsWith('_'));

    /// <summary>The handbook opens at its first chapter's first page, whose template the table names.</summary>
    internal static string? FirstWikiPage()
    {
        var wiki = WikiDataManager.sInstance;
        var chapter = wiki.WikiTypList?.Find(type => type.SubTypeList.Count > 0 && type.TypeNameLOCID != "");
        if (chapter == null)
            return null;
        if (chapter.SubTypeList.Count < 2)
            return wiki.GetPrefabPathByNameLocId(chapter.TypeNameLOCID);
        return chapter.SubTypeList.Find(page => page.TypeNameLOC_ID != "" && page.SubTypeNameLOC_ID != "") is { } first
            ? wiki.GetPrefabPathByNameLocId(first.SubTypeNameLOC_ID)
            : null;
    }

    // A battle opens none of these, and the harbour builds them again as it comes back: held through the battle,
    // they would add some 15 MB to its memory. The web pictures held ahead go too.
    private static void ForgetOnLeaving()
    {
        if (LoadingScreen.LoadingLevelName == GlobalDefine.INDOOR_SCENE_NAME)
            return;
        foreach (var path in sMade)
            AssetBundleManager.sInstance.Forget(path);
        sMade.Clear();
        LocalCacheManager.sInstance.LetGoOfImagesHeldAhead();
    }
}
