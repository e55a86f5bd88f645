/*
 * Pins the table by which ConvertToPageType turns a station button's kind into the UI page it
 * opens, one row per kind, with NONE for kinds that have no page of their own.
 */
namespace Tidewake.Game.Tests;

public class StationButtonTests
{
    /// <summary>
    /// The kind's name is no guide to its page: RND leads to TECH_TREE_PAGE while Tech leads to
    /// NONE. The first fourteen rows name a page and the last eight give NONE, so a kind that gains
    /// a page has to move from one group to the other.
    /// </summary>
    [Theory]
    [
        InlineData(BUTTONTYPE.RND, UIPAGE_TYPE.TECH_TREE_PAGE),
        InlineData(BUTTONTYPE.Package, UIPAGE_TYPE.RESOURCESPACKAGE_PAGE)
    ]
    [InlineData(BUTTONTYPE.Upgrade, UIPAGE_TYPE.UPGRADE_PAGE), InlineData(BUTTONTYPE.Chat, UIPAGE_TYPE.CHAT_PAGE)]
    [InlineData(BUTTONTYPE.Shop, UIPAGE_TYPE.SHOPPANEL), InlineData(BUTTONTYPE.Feedback, UIPAGE_TYPE.FEEDBACK)]
    [InlineData(BUTTONTYPE.Email, UIPAGE_TYPE.EMAILPANEL), InlineData(BUTTONTYPE.Friends, UIPAGE_TYPE.FRIENDSPANEL)]
    [InlineData(BUTTONTYPE.Task, UIPAGE_TYPE.TASK), InlineData(BUTTONTYPE.Paint, UIPAGE_TYPE.SHIPPAINTPANEL)]
    [InlineData(BUTTONTYPE.Rank, UIPAGE_TYPE.RANK), InlineData(BUTTONTYPE.Account, UIPAGE_TYPE.KORVATH_ACCOUNT)]
    [
        InlineData(BUTTONTYPE.UserInfo, UIPAGE_TYPE.AVATAR_INFO),
        InlineData(BUTTONTYPE.Wiki, UIPAGE_TYPE.BATTLE_WIKI_PANEL)
    ]
    [InlineData(BUTTONTYPE.Tech, UIPAGE_TYPE.NONE), InlineData(BUTTONTYPE.Record, UIPAGE_TYPE.NONE)]
    [InlineData(BUTTONTYPE.Barracks, UIPAGE_TYPE.NONE), InlineData(BUTTONTYPE.PveActivity, UIPAGE_TYPE.NONE)]
    [InlineData(BUTTONTYPE.Guide, UIPAGE_TYPE.NONE), InlineData(BUTTONTYPE.Gashapon, UIPAGE_TYPE.NONE)]
    [InlineData(BUTTONTYPE.CouponDiscount, UIPAGE_TYPE.NONE), InlineData(BUTTONTYPE.Port, UIPAGE_TYPE.NONE)]
    public void A_button_kind_leads_to_its_page_or_to_none(BUTTONTYPE kind, UIPAGE_TYPE page) =>
        Assert.Equal(page, kind.ConvertToPageType());
}
