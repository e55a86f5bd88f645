/*
 * Grants a paint on the server, finds it in the stores' paints tab, and follows its card to the
 * preview on the ship and back. The card must list bonuses, and the preview must offer neither the
 * list of paints nor a purchase. Waits between the steps let each page or card appear before it is
 * read.
 */
namespace Tidewake.Scenarios;

public static class PaintPreviewScenarios
{
    /// <summary>
    /// The paint's own id, as granted and as the preview reports it; the stores list the same paint
    /// as 14000 + 2 = 14002.
    /// </summary>
    private const int Dazzle = 2;

    [Scenario]
    public static void A_paints_card_tells_its_bonuses_and_previews_it_on_the_ship(Player player)
    {
        player.SignIn(Account.Veteran);
        player.WaitFor("Stores");
        player.OnServer(account => player.Server.Feature<Tidewake.Server.Ships.Paints>().Grant(account, Dazzle));
        // The card as the game shows it: in the stores' side column, for the paint chosen in the paints' tab.
        player.Click("Stores");
        var stores = player.WaitFor<PackagePanelManager>();
        player.WaitUntil(() => stores.FadedIn, 5);
        player.Click("Paints");
        var paints = StoresScenarios.Panel(stores, TabType.Paint);
        player.WaitUntil(() => StoresScenarios.Shown(paints).Contains(14000 + Dazzle), 5, "the paint");
        player.Click(StoresScenarios.Cell(paints, 14000 + Dazzle));
        var card = paints.PaintInfoPanel;
        player.WaitUntil(() => card.SceneObject.ActiveInHierarchy, 5, "the paint's card");
        player.Step(5);
        // A paint with bonuses shows its first attribute row and hides the text meant for paints
        // without them.
        Assert.True(card.Attr1Root.SceneObject.ActiveSelf);
        Assert.False(card.EmptyPaintDesText.SceneObject.ActiveSelf);
        player.Picture("paint card");

        player.Click(card.PreviewButton.GetComponent<Button>()!);
        var page = player.WaitFor<ShipPaintPanel>();
        player.WaitUntil(() => page.FadedIn && page.PreviewPaintId == Dazzle, 10, "the preview");
        Assert.False(page.PaintScroll.ActiveInHierarchy);
        Assert.False(page.BuyBtnObj.SceneObject.ActiveSelf);
        player.Picture("preview");
        player.Click(UIManager.sInstance.TopBar.ReturnButton);
        // The page is looked up by type until the manager no longer has it, so closing is proved
        // by its absence and not by a fade.
        player.WaitUntil(
            () => UIManager.sInstance.GetPage<ShipPaintPanel>(UIPAGE_TYPE.SHIPPAINTPANEL) == null,
            5,
            "the preview closed"
        );
    }
}
