/*
 * Serves cached texts and users through callbacks that run before the call returns.
 */
namespace Tidewake.Game.Account;

public partial class LocalCacheManager : Singleton<LocalCacheManager>
{
    public void Release() { }

    /// <summary>
    /// Passes the id back as the text.
    /// </summary>
    public void GetLocalizedString(string locId, Action<string> callback) => callback(locId);

    /// <summary>
    /// Passes null, which callbacks must accept.
    /// </summary>
    public void GetUserInfo(user_data user, Action<UserInfo?> callback) => callback(null);
}
