namespace Tidewake.Scenarios;

public static class PaintPreviewScenarios
{
    private const int Dazzle = 2;

    [Scenario]
    public static void A_paints_card_tells_its_bonuses_and_previews_it_on_the_ship(Player player)
    {
        player.SignIn(Account.Veteran);
        var card = UIRoot.Create<PaintInfoPanel>(order: 50);
        card.CurrentPaintInfoData = PaintInfoDataManager.sInstance.GetPaintInfoData(Dazzle);
        player.Step(5);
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
        player.WaitUntil(
            () => UIManager.sInstance.GetPage<ShipPaintPanel>(UIPAGE_TYPE.SHIPPAINTPANEL) == null,
            5,
            "the preview closed"
        );
    }
}
