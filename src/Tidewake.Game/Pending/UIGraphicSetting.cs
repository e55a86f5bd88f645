/*
 * Stacks the colour theme control in a column and binds its scene object to ColorOption during
 * layout.
 */
namespace Tidewake.Game.Render;

public partial class UIGraphicSetting : UISettingBase
{
    public SceneObject? ColorOption;

    private Node Layout() => Column(Embed<UIColorThemeSet>().Bind(out ColorOption));
}
