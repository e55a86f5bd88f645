/*
 * Fills the control settings body with an empty-state message from a localisation key.
 */
namespace Tidewake.Game.Battle;

public partial class UIControlSetting : UISettingBase
{
    private Node Layout() => EmptyState("LOC_FUNCITON_NONE");
}
