/*
 * Forms the base of the page classes, adding a fade flag that starts false.
 */
namespace Tidewake.Game.UI;

public partial class UIPage : UIComponent
{
    public bool PlayFadeAnim { get; set; }
}
