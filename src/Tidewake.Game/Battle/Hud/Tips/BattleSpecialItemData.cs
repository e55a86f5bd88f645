/*
 * Pairs a kind of feat with its count, which UIBattleSpecialItem displays.
 */
namespace Tidewake.Game.Battle;

public class BattleSpecialItemData
{
    public SpecialItemType Type;
    public int Num;

    public enum SpecialItemType
    {
        KILL,
    }
}
