/*
 * Offers a notice request as a coroutine that ends on its first step.
 */
namespace Tidewake.Game.Account;

public partial class NoticeInfo
{
    public IEnumerator RequestNotice(string url, string platformFlag)
    {
        yield break;
    }
}
