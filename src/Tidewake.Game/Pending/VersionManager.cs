/*
 * Reports both versions as null, and UpdateVersion does not change that.
 */
namespace Tidewake.Game.Account;

public partial class VersionManager : Singleton<VersionManager>
{
    public string? ClientVersion => null;

    public string? ServerVersion => null;

    public void UpdateVersion() { }
}
