/*
 * Reserves an empty area where a language choice is placed.
 */
namespace Tidewake.Game.UI;

public partial class UISelectLanguageTemplate : UIComponent
{
    private Node Layout() => Area();
}
