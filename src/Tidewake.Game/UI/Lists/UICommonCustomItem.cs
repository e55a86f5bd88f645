/*
 * Carries the MarkID that UICommonCustomListView copies from the entry's data.
 */
namespace Tidewake.Game.UI;

public class UICommonCustomItem : ListItem
{
    public int MarkID;
}
