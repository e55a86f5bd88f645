namespace Tidewake.Game.Account;

public partial class VersionInfo
{
    public bool DomainChanged => false;

    public IEnumerator RequestVersion(string url, string platformFlag)
    {
        yield break;
    }
}
