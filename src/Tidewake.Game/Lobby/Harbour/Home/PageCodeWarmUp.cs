namespace Tidewake.Game.Lobby;

/// <summary>
/// Readies on a worker, behind the harbour's loading screen, what the first click on a home page would otherwise do on
/// the game's thread for the first time, where measuring it showed that it pays (docs/architecture.md, "What the pages'
/// warm-up readies"): the tech tree's queries and dictionary over the nations, which the tree's click compiled; the
/// framework's code over the game's values that the first clicks compiled though nothing kept it in a field; what a
/// mail's content first runs, its notices' patterns among it; the code of the pages whose first clicks met the most
/// of it for the first time; the system's fonts searched once for a character that the game's typeface lacks; and the
/// characters of the templates' texts drawn at their commonest sizes, which the font engine keeps for the first texts
/// that show them.
/// Only where frames are drawn, as the battle's warm-up.
/// </summary>
[NoPatch]
internal static class PageCodeWarmUp
{
    private static readonly object sWarming = new();
    private static bool sStandInsPrepared;

    public static void Begin(IEnumerable<SceneObject> templates)
    {
        if (Graphics.Device is null)
            return;
        var drawGlyphs = GlyphsDrawnAhead(templates);
        new Thread(() => WarmUp(drawGlyphs))
        {
            IsBackground = true,
            Name = "Page warm-up",
            Priority = ThreadPriority.Lowest,
        }.Start();
    }

    // The sizes of the templates' texts whose glyphs are drawn ahead, those of the most texts: the templates' twelve
    // held 90 % of the glyphs that the pages' first openings drew. Their commonest characters are drawn, which a
    // language of thousands would otherwise take past what the font engine keeps, and besides them the letters and
    // digits of the names and numbers that the account's data brings, and the ships' tiers, whose numerals the game's
    // typeface lacks: each face looks them up among the system's fonts as it first meets them, which took ~0.7 ms of
    // the announcement board's click, whose collection rows name tiers.
    private const int TextSizesDrawnAhead = 16;
    private const int MostCharactersDrawnAhead = 120;
    private static readonly string DrawnAheadBesides =
        "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789" + string.Concat(GlobalDefine.SHIP_LEVEL);

    private static Action GlyphsDrawnAhead(IEnumerable<SceneObject> templates)
    {
        var texts = templates
            .SelectMany(template => template.GetComponentsInChildren<Text>(includeInactive: true))
            .ToList();
        return Font.DrawingAhead(
            texts
                .GroupBy(text => (text.Font, text.Style, text.FontSize))
                .OrderByDescending(sized => sized.Count())
                .Take(TextSizesDrawnAhead)
                .Select(sized => sized.Key),
            string.Concat(
                texts
                    .SelectMany(text => text.Value.EnumerateRunes())
                    .GroupBy(character => character)
                    .OrderByDescending(character => character.Count())
                    .Take(MostCharactersDrawnAhead)
                    .Select(character => character.Key.ToString())
            ) + DrawnAheadBesides
        );
    }

    // The pages whose first clicks looked up the most methods compiled ahead at their first calls, with the records
    // that fill them (`TIDEWAKE_FRAME_LOG_LOADS`): the leaderboards' page, its boards, rows and the players' and
    // fleets' records (61 methods and 28 types at its click), the shop's page and bundles (92), the commanders' page
    // and cards (50) and the tech tree's nodes and discounts. Readied here, the ranks' click looked up 6 and loaded 4
    // types, the shop's 49, the commanders' 13: some 1,600 methods, in ~70 ms of this worker. Then the boxes and pages
    // whose clicks still looked up the most: the announcement board's tabs, hints and rewards (109 methods at its
    // click), the event hub's galleries and exchange (80), the naval college's levels (36), the league's (26) and a
    // mail's panels (14).
    private static readonly CodeArea[] sPagesCode =
    [
        CodeArea.Of(typeof(UIRank)),
        CodeArea.Of(typeof(UIRankList)),
        CodeArea.Of(typeof(UIRankItem)),
        CodeArea.Of(typeof(RankDataManager)),
        CodeArea.Of(typeof(RankPageInfo)),
        CodeArea.Of(typeof(Rank)),
        CodeArea.Of(typeof(RankInfo)),
        CodeArea.Of(typeof(UserInfo)),
        CodeArea.Of(typeof(LocalCacheManager)),
        CodeArea.Of(typeof(FleetDataManager)),
        CodeArea.Of(typeof(ShopPanelManager)),
        CodeArea.Of(typeof(UILimitPurchasePanel)),
        CodeArea.Of(typeof(LimitPurchaseItem)),
        CodeArea.Of(typeof(UICommanderPage)),
        CodeArea.Of(typeof(UICommanderBarrackItem)),
        CodeArea.Of(typeof(UICommanderItem)),
        CodeArea.Of(typeof(CommanderInfoList)),
        CodeArea.Of(typeof(CommanderRuntimeInfo)),
        CodeArea.Of(typeof(TechTreeShipButtons)),
        CodeArea.Of(typeof(SingleNationTreePanelManager)),
        CodeArea.Of(typeof(DiscountManager)),
        CodeArea.Of(typeof(UIAnnouncement)),
        CodeArea.Of(typeof(UIAnnounceTag)),
        CodeArea.Of(typeof(UIAnnounceHint)),
        CodeArea.Of(typeof(UIAnnounceTypeItem)),
        CodeArea.Of(typeof(UIAnnounceRewardItemBase)),
        CodeArea.Of(typeof(UIActivityTemplate)),
        CodeArea.Of(typeof(UIAnnouceCollectShip)),
        CodeArea.Of(typeof(AnnCollectShipDataManager)),
        CodeArea.Of(typeof(EventHubPage)),
        CodeArea.Of(typeof(UIActivityGalleryPanel)),
        CodeArea.Of(typeof(UIActivityGalleryItem)),
        CodeArea.Of(typeof(UIExchangeDailyPanel)),
        CodeArea.Of(typeof(UIExchangeItem)),
        CodeArea.Of(typeof(UINavalCollege)),
        CodeArea.Of(typeof(UINavalCollgeLevelItem)),
        CodeArea.Of(typeof(UINavalCollegeLevelListView)),
        CodeArea.Of(typeof(UILeagueMainInfo)),
        CodeArea.Of(typeof(UILeagueMainPanel)),
        CodeArea.Of(typeof(EmailPanel)),
        CodeArea.Of(typeof(EmailContentPanel)),
    ];

    private static void WarmUp(Action drawGlyphs)
    {
        lock (sWarming)
        {
            RunAhead(TechTreePanelManger.RunCodeAhead, "tech tree's");
            RunAhead(RunFrameworkCodeAhead, "framework's");
            RunAhead(RunMailCodeAhead, "mail's");
            RunAhead(() => MethodsAhead.Prepare(typeof(UIRank).Assembly, sPagesCode), "pages'");
            if (!sStandInsPrepared)
            {
                sStandInsPrepared = true;
                Font.PrepareStandIns();
            }
            RunAhead(drawGlyphs, "glyphs'");
        }
        // What the harbour made and readied ahead, kept, leaves the young generations while the harbour is idle.
        QuietCollection.CollectWhenNextQuiet();
    }

    /// <summary>
    /// Runs once the framework's code that the first clicks compiled over the game's values: the stubs through which an
    /// event calls its several listeners, made for each kind of event at its first such call (the new offers' marks,
    /// at the shop's click), the comparison of page types that the shop's fade-in made, the lists of the fleet page's
    /// tabs and joining rules and its reading of the fleets' colours, the text markup's stack of sizes, and what the
    /// first page over a kept backdrop runs to tell whether the scene beneath has changed and where (the shop's
    /// fade-in, the league's); the rows by id that the ranks and the mail fill, the pairs of the notices' texts, and
    /// the helpers through which a few values are handed to a span, which the shop's and the friends' clicks met
    /// first (those over any class share their code).
    /// </summary>
    private static void RunFrameworkCodeAhead()
    {
        Action<ShopNewCatogery, int> marked = static (_, _) => { };
        (marked + marked)(default, 0);
        _ = EqualityComparer<UIPAGE_TYPE>.Default.Equals(default, default);
        _ = Enum.GetValues<CreateFleetPageType>();
        _ = Enum.GetValues<FLEET_JOIN_MODE>();
        List<Color> colours = [default];
        _ = colours[colours.Count - 1];
        var sizes = new Stack<float>(1);
        sizes.Push(0);
        _ = sizes.TryPeek(out _) && sizes.TryPop(out _);
        sizes.Clear();
        var beneath = new HashCode();
        beneath.Add(Matrix4x4.Identity);
        beneath.Add(default(PixelArea));
        beneath.Add((int?)null);
        _ = beneath.ToHashCode();
        List<PixelArea> areas = [default];
        foreach (var area in areas)
            _ = area;
        _ = areas.FindIndex(area => area.Equals(default(PixelArea)));
        var byId = new Dictionary<uint, object?>();
        for (var id = 0u; id < RowsToGrowATable; id++)
            _ = byId.TryAdd(id, null);
        _ = new ValueTuple<int, Vector2>(0, Vector2.Zero).Item2;
        _ = Count(null, null) + Count(null, null, null) + Count(null, null, null, null);
        _ = Count(null, null, null, null, null) + Count(null, null, null, null, null, null);

        static int Count(params ReadOnlySpan<object?> values) => values.Length;
    }

    /// <summary>
    /// What a mail's content first ran at the box's click, where its answer came within the click's wait: the table of
    /// the answers by id, the enumerators of the rewards that it lists, and the notices' patterns, which the first
    /// notice matched and replaced there (17 types loaded at the click, and 53 methods looked up there).
    /// </summary>
    private static void RunMailCodeAhead()
    {
        var answers = new Dictionary<uint, mail_open_rsp>();
        for (var id = 0u; id < RowsToGrowATable; id++)
            _ = answers.TryAdd(id, null!);
        foreach (var reward in new Google.Protobuf.Collections.RepeatedField<reward_equipment_info>())
            _ = reward;
        foreach (var reward in new Google.Protobuf.Collections.RepeatedField<reward_seaman_info>())
            _ = reward;
        SystemMessageParser.RunCodeAhead();
    }

    // Enough for a table by id to grow past its first size.
    private const int RowsToGrowATable = 8;

    // Runs code ahead whose failure only costs the first click its compiling: what fails is logged, the rest goes on.
    private static void RunAhead(Action run, string whose)
    {
        try
        {
            run();
        }
        catch (Exception failure)
        {
            Log.Warning($"The {whose} code could not be run ahead: {failure.Message}");
        }
    }
}
