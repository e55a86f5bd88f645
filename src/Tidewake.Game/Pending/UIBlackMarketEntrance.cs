/*
 * Takes refresh requests for the market entrance without changing any state.
 */
namespace Tidewake.Game.Lobby;

public partial class UIBlackMarketEntrance : UIComponent
{
    public void Refresh() { }
}
