/*
 * Accepts a migration status without displaying or keeping it.
 */
namespace Tidewake.Game.Account;

public partial class UIServerTransferBox : UIPopBoxBase<UIServerTransferBox>
{
    public void SetInfo(MigrateStatus status) { }
}
