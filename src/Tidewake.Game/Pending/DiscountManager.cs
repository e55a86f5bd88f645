/*
 * Answers discount checks for ships, by nation or for gold ships. The checks return false and the
 * time left is 0.
 */
namespace Tidewake.Game.Lobby;

public partial class DiscountManager : Singleton<DiscountManager>
{
    public bool CheckDiscountForGoldShips() => false;

    public bool CheckDiscountForShips(int nation) => false;

    public bool CheckDiscountForUnlockedShips(int nation) => false;

    public bool CheckDiscountForLockedShips(int nation) => false;

    public int GetDiscountLeftTime(int nation) => 0;
}
