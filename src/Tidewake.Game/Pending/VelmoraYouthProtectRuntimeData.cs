/*
 * Reports youth protection and anti-bullying as off, and offers a change hook that it does not
 * raise.
 */
namespace Tidewake.Game.Account;

public partial class VelmoraYouthProtectRuntimeData : RuntimeDataManager
{
    public bool IsYouthProtectOpen => false;

    public Action? OnYouthProtectDataChanged;

    public bool IsAntiBullyOpen => false;
}
