/*
 * Ads control; CheckReturnBack answers false, so callers take the path for no return.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAdsManager
{
    public bool CheckReturnBack() => false;
}
