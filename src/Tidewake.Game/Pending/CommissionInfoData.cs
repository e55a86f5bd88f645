/*
 * Tells the UI whether to show a red point for commissions; the answer is false.
 */
namespace Tidewake.Game.Lobby;

public partial class CommissionInfoData
{
    public bool IsShowRedPoint => false;
}
