/*
 * Title display; a false result means no template was shown, and onClose is then not invoked.
 */
namespace Tidewake.Game.Data;

public partial class TitleDataManager
{
    public bool ShowAchieveTitleTemplate(int titleType, Action? onClose) => false;
}
