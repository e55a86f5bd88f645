namespace Tidewake.Game.Lobby;

public partial class UIAdsManager
{
    // With the dialogs: its pages and panels open over the harbour's pages and the board.
    private const int ChainOrder = 100;

    [Scene(GlobalDefine.INDOOR_SCENE_NAME)]
    private static void AddToHarbour() => UIRoot.Create<UIAdsManager>(order: ChainOrder);

    private Node Layout() =>
        Hud(
            Prototype<UIAdPage>().Bind(out AdPagePrefab),
            Embed<AttributionConversionRewardPanel>().Bind(out rewardPanel).Hidden(),
            Embed<ReturnBackRewardPanel>().Bind(out returnRewardPanel).Hidden()
        );
}
