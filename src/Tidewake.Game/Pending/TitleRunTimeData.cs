/*
 * Title ownership and selection; SelectTitleID can be set without any IsOwnerTitle check.
 */
namespace Tidewake.Game.Lobby;

public partial class TitleRunTimeData : RuntimeDataManager
{
    public bool IsOwnerTitle(int titleId) => false;

    public int SelectTitleID;
}
