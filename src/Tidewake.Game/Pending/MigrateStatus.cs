/*
 * Reports account migration as closed; SetStatus does not change that.
 */
namespace Tidewake.Game.Account;

public partial class MigrateStatus
{
    public bool IsOpen => false;

    public void SetStatus(WebAnswer answer) { }
}
