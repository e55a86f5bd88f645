/*
 * Maps a button of the home to the page it opens, through a single switch. A button without an
 * entry gives NONE, which a caller must take as no page to open.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The ship collection's answer depends on the moment of the call: with exactly one active
/// collection type it is SHIP_COLLECTION, while none, or two and more, give SHIP_COLLECTION_TYPE.
/// The result should therefore not be kept for later.
/// </summary>
public static class ButtonTypeExtension
{
    /// <summary>The page behind a button that needs no handling of its own.</summary>
    public static UIPAGE_TYPE ConvertToPageType(this BUTTONTYPE type) =>
        type switch
        {
            BUTTONTYPE.RND => UIPAGE_TYPE.TECH_TREE_PAGE,
            BUTTONTYPE.Package => UIPAGE_TYPE.RESOURCESPACKAGE_PAGE,
            BUTTONTYPE.Upgrade => UIPAGE_TYPE.UPGRADE_PAGE,
            BUTTONTYPE.Chat => UIPAGE_TYPE.CHAT_PAGE,
            BUTTONTYPE.Shop => UIPAGE_TYPE.SHOPPANEL,
            BUTTONTYPE.Feedback => UIPAGE_TYPE.FEEDBACK,
            BUTTONTYPE.Email => UIPAGE_TYPE.EMAILPANEL,
            BUTTONTYPE.Friends => UIPAGE_TYPE.FRIENDSPANEL,
            BUTTONTYPE.Task => UIPAGE_TYPE.TASK,
            BUTTONTYPE.Paint => UIPAGE_TYPE.SHIPPAINTPANEL,
            BUTTONTYPE.Rank => UIPAGE_TYPE.RANK,
            BUTTONTYPE.Account => UIPAGE_TYPE.KORVATH_ACCOUNT,
            BUTTONTYPE.UserInfo => UIPAGE_TYPE.AVATAR_INFO,
            BUTTONTYPE.Wiki => UIPAGE_TYPE.BATTLE_WIKI_PANEL,
            BUTTONTYPE.ShipCollection => ActivityShipCollectionManager.sInstance.GetActiveCollectionTypeList().Count
            == 1
                ? UIPAGE_TYPE.SHIP_COLLECTION
                : UIPAGE_TYPE.SHIP_COLLECTION_TYPE,
            _ => UIPAGE_TYPE.NONE,
        };
}
