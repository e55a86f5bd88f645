namespace Tidewake.Scenarios;

/// <summary>The pages that the interface can open by their type alone, and a visit to each.</summary>
internal static class EveryPage
{
    // Opened with nothing to show, such as a room page outside a room, these go back to the harbour at once.
    private static readonly HashSet<UIPAGE_TYPE> sPagesThatLeaveWithoutTheirSubject = [UIPAGE_TYPE.CUSTOM_ROOM_PANEL];

    /// <summary>
    /// Every type with a template that is a page. Some types name the template of a pop-up, such as the berths'
    /// offer, which opens as no page.
    /// </summary>
    public static List<UIPAGE_TYPE> Types() =>
        [
            .. Enum.GetValues<UIPAGE_TYPE>()
                .Where(page => page != UIPAGE_TYPE.NONE && LocalResources.Exists(UIManager.GetPagePrefabPath(page)))
                .Where(page =>
                    (LocalResources.Load(UIManager.GetPagePrefabPath(page)) as SceneObject)?.GetComponent<UIPage>()
                        is not null
                ),
        ];

    /// <summary>The frames in which a page opened by its type must stand: a second.</summary>
    private const int StandingFrames = 30;

    /// <summary>Opens each page from the harbour, sees that it stands, does what is asked there, and goes back.</summary>
    public static void Visit(Player player, Action<UIPAGE_TYPE>? whileStanding = null)
    {
        foreach (var page in Types())
        {
            UIManager.sInstance.OpenPage(page);
            if (sPagesThatLeaveWithoutTheirSubject.Contains(page))
            {
                player.Wait(1);
                Assert.Equal(UIPAGE_TYPE.SHIPWAREHOUSE_PAGE, UIManager.sInstance.CurrentPage?.PageType);
            }
            else
            {
                PageOpenings.WaitUntilStanding(
                    player,
                    () => UIManager.sInstance.CurrentPage?.PageType == page,
                    StandingFrames
                );
                Assert.Equal(page, UIManager.sInstance.CurrentPage?.PageType);
                whileStanding?.Invoke(page);
            }
            ReturnHome(player);
        }
    }

    /// <summary>Back to the harbour's home page, once it stands again.</summary>
    public static void ReturnHome(Player player)
    {
        UIManager.sInstance.ReturnToFirstPage();
        PageOpenings.WaitUntilStanding(player, IsHome, StandingFrames);
    }

    private static bool IsHome() =>
        UIManager.sInstance.CurrentPage?.PageType == UIPAGE_TYPE.SHIPWAREHOUSE_PAGE
        && UIManager.sInstance.PageBufferCount <= 1;
}
