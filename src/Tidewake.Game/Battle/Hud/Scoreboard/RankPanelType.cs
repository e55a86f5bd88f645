/*
 * Tells UIBattleResultPanel.Show whether to open the dead screen or the player list.
 */
namespace Tidewake.Game.Battle;

public enum RankPanelType
{
    Revive,
    Normal,
    Result,
}
