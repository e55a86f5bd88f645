namespace Tidewake.Game.Lobby;

/// <summary>
/// Opens, behind the harbour's loading screen, a copy of each page whose first click ran the most of the game's code
/// for the first time, and lets it go before the screen lifts: the page starts on the account's own data as its first
/// click would, so that the runtime has looked up the code that it calls, the types that it names and the generic
/// code that it shares, which the first click otherwise did amid its building (the stores' took twice the game
/// thread of their second opening). Only pages whose start asks the server nothing and writes nothing are rehearsed,
/// and of the mail box, the shop and the leaderboards only their lists: a copy never joins the page stack, so it is
/// neither reported nor shown, and what it listened to it lets go as it is destroyed.
/// </summary>
public static class PageRehearsals
{
    private static readonly List<SceneObject> sCopies = [];
    private static readonly List<SceneObject> sTemplates = [];
    private static bool sListens;

    /// <summary>
    /// Starts a copy of each rehearsed page among the templates as the harbour's scene wakes, with the interface that
    /// it builds with them, to be let go as the load ends.
    /// </summary>
    public static void Begin(IEnumerable<SceneObject> templates)
    {
        sTemplates.Clear();
        sTemplates.AddRange(templates.Where(IsRehearsed));
        if (sTemplates.Count == 0 || sListens)
            return;
        Scenes.Loaded += Rehearse;
        LoadingScreen.OnEndLoading += LetGo;
        sListens = true;
    }

    private static void Rehearse(string scene)
    {
        // Only beneath the loading screen, whose end lets the copies go.
        if (
            scene != GlobalDefine.INDOOR_SCENE_NAME
            || !LoadingScreen.IsLoadingLevel
            || UIManager.sInstance is not { } pages
        )
        {
            sTemplates.Clear();
            return;
        }
        foreach (var template in sTemplates)
        {
            if (template == null)
                continue;
            if (template.GetComponent<EmailPanel>() is { } mail)
            {
                var rows = EngineObject.Instantiate(mail.EmailListView);
                Place(rows.SceneObject, pages);
                EmailPanel.ListRowsAhead(rows);
            }
            else if (template.GetComponent<UILimitPurchasePanel>() is { } bundles)
            {
                var copy = EngineObject.Instantiate(bundles);
                Place(copy.SceneObject, pages);
                copy.ListRowsAhead();
                LayInTexts(copy.SceneObject);
                copy.LayInChosenNamesAhead();
            }
            else if (template.GetComponent<UIRank>() is { } ranks)
            {
                var rows = EngineObject.Instantiate(ranks.RankList);
                Place(rows.SceneObject, pages);
                ranks.RunRowCodeAhead();
                UIRank.ListRowsAhead(rows);
                if (UIAccordionTabBarTemplate.InstantiateOn(pages.UIPageObject) is { } tabs)
                {
                    sCopies.Add(tabs.SceneObject);
                    UIRank.OpenTabsAhead(tabs);
                }
            }
            else
            {
                var copy = EngineObject.Instantiate(template);
                Place(copy, pages);
                copy.GetComponent<TechTreePanelManger>()?.RehearseNodes();
                copy.GetComponent<EventHubPage>()?.MarkAsRehearsal();
            }
        }
        sTemplates.Clear();
    }

    /// <summary>
    /// Has the glyphs of what a copy's shown texts hold of the account's data laid into the atlas as the load ends, which
    /// the page's click would otherwise draw as it first showed them.
    /// </summary>
    private static void LayInTexts(SceneObject copy)
    {
        foreach (var text in copy.GetComponentsInChildren<Text>())
        {
            if (text.Value.Length > 0)
                text.Font.LayInAtAtlasStart(text.Style, text.FontSize, text.Value);
        }
    }

    private static void Place(SceneObject copy, UIManager pages)
    {
        copy.Transform.SetParent(pages.UIPageObject, keepWorldPose: false);
        copy.Transform.ResetLocalPose();
        ((RectTransform)copy.Transform).Stretch();
        copy.SetActive(true);
        sCopies.Add(copy);
    }

    /// <summary>
    /// Longer than the load takes from the templates' making to its end, which the copies live through: a copy of the
    /// tasks' board counts its renewals down from its start, once a second, until it is let go.
    /// </summary>
    private const float SecondsTheCopiesStand = 5;

    // The stores list the account's goods and change nothing as they start. The tasks neither, but for the board of
    // challenges, which asks for its renewal as it is shown when a countdown has run out: then they are left to their
    // click, which asks. Of the mail box only the list of mails, whose start opens the newest. The tech tree builds its
    // nations' tabs as it starts, and the tech page its list of skills with the first one's panel: both read the
    // account's data and ask nothing (the tree's nodes are built once a nation is chosen, after the start, behind a
    // loading mark of their own, so its copy builds no nation's nodes: it sets one node on a panel that builds none,
    // for that code to have run). Of the shop, whose start asks for the limit shops, only its bundles' rows, which the
    // shop's set-up lists from the account's offers, and only while their titles and pictures are answered at hand. The
    // leaderboards ask for their board as they start: of them only the list, filled with rows of players of the
    // account's own making, who ask for no fleet, and an accordion of their boards, which nothing listens to. The event
    // hub builds its panels asleep from the account's activities and asks nothing; its copy wakes only a gallery or an
    // exchange as its first tab (see EventHubPage.MarkAsRehearsal).
    private static bool IsRehearsed(SceneObject template) =>
        template.GetComponent<UIRank>() != null
        || template.GetComponent<PackagePanelManager>() != null
        || (template.GetComponent<EmailPanel>() != null && EmailPanel.ListsRowsAhead)
        || (template.GetComponent<UITask>() != null && !UINewChallengeTask.WouldAskForARenewal(SecondsTheCopiesStand))
        || (template.GetComponent<UILimitPurchasePanel>() != null && UILimitPurchasePanel.ListsRowsAhead)
        || template.GetComponent<TechTreePanelManger>() != null
        || template.GetComponent<ShipTechSkillPage>() != null
        || template.GetComponent<EventHubPage>() != null;

    private static void LetGo()
    {
        foreach (var copy in sCopies)
            EngineObject.Destroy(copy);
        sCopies.Clear();
    }
}
