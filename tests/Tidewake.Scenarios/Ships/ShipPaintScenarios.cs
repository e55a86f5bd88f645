/*
 * Takes one paint through its whole purchase and then looks for it on a carrier's hull. The first
 * scenario tries the paint on, rents it and pays the rest, checking the silver and the kind of
 * ownership at each stage. The second rents it for a carrier and follows it from the paint page to
 * the harbour and into battle, where Wears inspects the materials themselves and not just the
 * paint id.
 */
namespace Tidewake.Scenarios;

public static class ShipPaintScenarios
{
    /// <summary>
    /// The paint's id and the name of its texture belong together: purchases go by the id, Wears
    /// goes by the name.
    /// </summary>
    private const int Grey = 1;
    private const string GreyTexture = "grey";

    private static PlayerData Role => PlayerDataManager.sInstance.CurrentPlayerData;
    private static ShipPaintRuntimeDataManager Paints => PlayerDataManager.sInstance.ShipPaintRunDataManger;

    [Scenario]
    public static void A_paint_is_tried_on_rented_worn_and_then_bought_for_the_rest_of_its_price(Player player)
    {
        player.SignIn(Account.Veteran);
        // Several goods grids can exist at once; IsHome and the Paint type pick the harbour's
        // paint cell.
        var harbourPaint = SceneObject
            .FindAll<UIShipGoodsCellGrid>()
            .First(grid => grid.IsHome && grid.GoodsCellType == ShipGoodsItemType.Paint);
        player.Click(harbourPaint.TouchArea!.GetComponent<Button>()!);
        var page = player.WaitFor<ShipPaintPanel>();
        player.WaitUntil(() => page.FadedIn && page.Cells.Count > 1, 5, "the paints");
        // Paint 0 is selected at the start, so choosing the grey one is a real change.
        Assert.Equal(0, page.SelectedCell!.PaintInfo.Id);
        player.Picture("paints");

        var grey = page.Cells.First(cell => cell.PaintInfo.Id == Grey);
        player.Click(grey);
        player.WaitUntil(() => page.SelectedCell == grey && !UILoading.sInstance.IsDisplay, 10, "the grey hull");
        Assert.True(page.BuyBtnObj.SceneObject.ActiveSelf);
        player.Picture("tried on");

        var silver = Role.SliverNum;
        player.Click(page.BuyBtnObj);
        player.WaitUntil(() => Paints.GetPaintType(Grey) == ShipPaintRuntimeDataManager.OwnedForATime, 5, "the rental");
        Assert.Equal(silver - grey.PaintInfo.BuyPriceDay, Role.SliverNum);
        player.WaitUntil(
            () => PlayerDataManager.sInstance.ShipPackage.CurrentActive!.PaintId == Grey,
            5,
            "the paint worn"
        );
        // The cell is looked up again after the rental, so that what follows does not lean on the
        // cell object clicked before it.
        var rented = page.Cells.First(cell => cell.PaintInfo.Id == Grey);
        player.WaitUntil(() => page.SelectedCell == rented && rented.PaintType == SHIP_PAINT_TYPE.DAYS, 5);
        var rest = rented.BuyPrice;
        // The day's price counts towards the full one. At 1,000 for good and 200 for the rental,
        // the second payment is 800, and both together come to 1,000.
        Assert.Equal(grey.PaintInfo.BuyPrice - grey.PaintInfo.BuyPriceDay, rest);
        Assert.True(rented.BuyLeftTime.Value != "");
        player.Picture("rented");

        silver = Role.SliverNum;
        player.Click(page.BuyBtnObj);
        player.WaitUntil(
            () => Paints.GetPaintType(Grey) == ShipPaintRuntimeDataManager.OwnedForever,
            5,
            "bought for good"
        );
        Assert.Equal(silver - rest, Role.SliverNum);
        player.Picture("owned");
        player.Click(UIManager.sInstance.TopBar.ReturnButton);
        player.WaitUntil(() => UIManager.sInstance.CurrentPage is UIShipWarehouse, 5, "the harbour");
        player.Picture("harbour paint");
    }

    /// <summary>Harbour Grey, rented for a carrier, is on her hull in the harbour and when she sails into battle.</summary>
    [Scenario]
    public static void A_rented_paint_is_worn_by_the_carrier_in_the_harbour_and_in_battle(Player player)
    {
        player.SignIn(Account.Veteran);
        var carrier = PlayerDataManager
            .sInstance.ShipPackage.GetNormalShipList()
            .Values.First(ship => ship.CurrentLevelInfo.Type == (int)SHIPTYPE.AircraftCarrier);
        player.TakeShip(carrier.ShipId);
        var harbour = ShipWareController.sInstance!;
        player.WaitUntil(() => harbour.ShipID == carrier.ShipId && !UILoading.sInstance.IsDisplay, 10, "the carrier");
        player.Picture("bare carrier");
        // The bare hull must fail the test first, or finding the paint later would prove nothing
        // about the rental.
        Assert.False(Wears(harbour.CurrentShipMaterial!.SceneObject));

        player.Click(
            SceneObject
                .FindAll<UIShipGoodsCellGrid>()
                .First(grid => grid.IsHome && grid.GoodsCellType == ShipGoodsItemType.Paint)
                .TouchArea!.GetComponent<Button>()!
        );
        var page = player.WaitFor<ShipPaintPanel>();
        player.WaitUntil(() => page.FadedIn && page.Cells.Count > 1, 5, "the paints");
        player.Click(page.Cells.First(cell => cell.PaintInfo.Id == Grey));
        player.WaitUntil(() => page.SelectedCell?.PaintInfo.Id == Grey && !UILoading.sInstance.IsDisplay, 10);
        player.Click(page.BuyBtnObj);
        // The same ship data taken before the rental is watched, so the new paint id has to be
        // written into that object.
        player.WaitUntil(() => carrier.PaintId == Grey, 5, "the paint worn");
        player.Click(UIManager.sInstance.TopBar.ReturnButton);
        player.WaitUntil(() => UIManager.sInstance.CurrentPage is UIShipWarehouse, 5, "the harbour");
        // Both the recorded id and the texture on the hull must be right, since the id could
        // change before the new material is in place.
        player.WaitUntil(
            () => harbour.CurrentShipMaterial is { CurrentPaintId: Grey } hull && Wears(hull.SceneObject),
            10,
            "the grey carrier"
        );
        player.Picture("grey carrier");

        player.EnterBattle();
        var own = CurrentBattle.Avatar!;
        // The id must be right as soon as the battle is entered, while the texture is given time
        // to appear.
        Assert.Equal(Grey, own.Materials.CurrentPaintId);
        player.WaitUntil(() => Wears(own.SceneObject), 10, "the grey carrier at sea");
        player.Picture("grey carrier at sea", settleSeconds: 2);
    }

    // The paint's texture lies over the hull's own colours, not merely named as worn.
    private static bool Wears(SceneObject ship) =>
        ship.GetComponentsInChildren<MeshRenderer>()
            .Any(part => part.SharedMaterial?.GetTexture("_Paint")?.Name == GreyTexture);
}
