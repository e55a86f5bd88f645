namespace Tidewake.Game.Lobby;

public partial class EventHubPage
{
    [Template("UI/Prefab/Page/EventHubPage")]
    private Node Layout()
    {
        var tabs = Stack().Bind(out TabBarSlot);
        var page = Page(
            Split(tabs, Stack().Grow().Named("EventPanels").Bind(out PanelRoot)),
            Prototype<UIExchangeDailyPanel>().Bind(out ExchangeShopPanel),
            Prototype<UIActivityGalleryPanel>().Bind(out ActivityGalleryPanel),
            Prototype<UIRoulettePanel>().Bind(out RoulettepanelPrefab),
            Prototype<UICollectionTokenPanel>().Bind(out CollectionTokenPanelPrefab)
        );
        AnimationGroups = Groups(tabs);
        return page;
    }
}
