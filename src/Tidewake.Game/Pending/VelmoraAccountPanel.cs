/*
 * Fills the account settings body with an empty-state message from a localisation key.
 */
namespace Tidewake.Game.Account;

public partial class VelmoraAccountPanel : UISettingBase
{
    private Node Layout() => EmptyState("LOC_FUNCITON_NONE");
}
