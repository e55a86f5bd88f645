/*
 * Exposes start and clear calls for in-app purchases; both return without effect.
 */
namespace Tidewake.Game.Lobby;

public partial class InAppPurchaseManager : MonoSingleton<InAppPurchaseManager>
{
    public void Initialize() { }

    public void Clear() { }
}
