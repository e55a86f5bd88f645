/*
 * Answers the shop jump check with false, before the call returns.
 */
namespace Tidewake.Game.Lobby;

public partial class OutAppPurchase : Singleton<OutAppPurchase>
{
    public void Initialize() { }

    public void CheckJumpShop(Action<bool> callback) => callback(false);
}
