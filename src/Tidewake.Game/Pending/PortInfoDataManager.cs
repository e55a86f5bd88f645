/*
 * Runs the port-loading step as a coroutine that hands control back once before reporting
 * completion through callback.
 */
namespace Tidewake.Game.Data;

public partial class PortInfoDataManager
{
    public IEnumerator LoadCurrentPortOnLoadLevel(Action? callback)
    {
        // The first MoveNext stops here and callback runs on the second, so a caller that stops
        // iterating early never gets it.
        yield return null;
        callback?.Invoke();
    }
}
