namespace Tidewake.Game.Account;

/// <summary>Owns everything that the client holds about the signed-in player, and drives its life cycle.</summary>
public partial class PlayerDataManager : Singleton<PlayerDataManager>
{
    public void ClearLocalCache() => mRuntimeDataManagerList.ForEach(manager => manager.ClearLocalCache());

    public void OnApplicationQuit() => mRuntimeDataManagerList.ForEach(manager => manager.OnApplicationQuit());
}
