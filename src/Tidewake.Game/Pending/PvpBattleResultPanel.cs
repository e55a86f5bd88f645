/*
 * PvP result page that is handed its battle through SetUIOnBattleRecordPanel rather than at
 * construction.
 */
namespace Tidewake.Game.Battle;

public partial class PvpBattleResultPanel : UIPage
{
    public void SetUIOnBattleRecordPanel(BattleData battle) { }
}
