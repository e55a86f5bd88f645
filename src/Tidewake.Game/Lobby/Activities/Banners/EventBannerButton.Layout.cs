/*
 * Lays out the clipped card whose bannerRoot holds the loaded banners.
 */
namespace Tidewake.Game.Lobby;

public partial class EventBannerButton
{
    private Node Layout() => Stack().Size(300, 112).Clipped().Skinned(Skin.Card).Bind(out bannerRoot).OnClick(null);
}
