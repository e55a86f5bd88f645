/*
 * Stores version numbers and a path set by callers; requesting a version does not fill them in.
 */
namespace Tidewake.Game.Account;

public partial class VersionInfo
{
    public bool DomainChanged => false;

    public IEnumerator RequestVersion(string url, string platformFlag)
    {
        // Makes the method an iterator that ends on its first step, so a coroutine waiting on it
        // continues.
        yield break;
    }

    public uint CurrVersion { get; set; }

    public uint CurrDesignDataVersion { get; set; }

    public uint CurrLuaVersion { get; set; }

    public string? VersionPath { get; set; }
}
