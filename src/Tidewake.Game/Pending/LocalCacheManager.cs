namespace Tidewake.Game.Account;

public partial class LocalCacheManager : Singleton<LocalCacheManager>
{
    public void Release() { }
}
