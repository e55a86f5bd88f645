/*
 * Fills the audio settings body with an empty-state message taken from a localisation key.
 */
namespace Tidewake.Game.Render;

public partial class UIAudioSetting : UISettingBase
{
    private Node Layout() => EmptyState("LOC_FUNCITON_NONE");
}
