namespace Tidewake.Game.Lobby;

public partial class EventHubPage
{
    [Template("UI/Prefab/Page/EventHubPage")]
    private Node Layout()
    {
        var tabs = Stack().Bind(out TabBarSlot);
        // The panels cover the page and keep clear of the tabs themselves, as the roulette's own insets do.
        var page = Page(
            Stack(Area().Fill().Named("EventPanels").Bind(out PanelRoot), tabs.Dock(Edge.Left).Width(TabsWidth)).Grow(),
            Prototype<UIExchangeDailyPanel>().Bind(out ExchangeShopPanel),
            Prototype<UIActivityGalleryPanel>().Bind(out ActivityGalleryPanel),
            Prototype<UIRoulettePanel>().Bind(out RoulettepanelPrefab),
            Prototype<UICollectionTokenPanel>().Bind(out CollectionTokenPanelPrefab)
        );
        AnimationGroups = Groups(tabs);
        return page;
    }
}
