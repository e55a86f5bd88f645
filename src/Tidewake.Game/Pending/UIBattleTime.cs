/*
 * Reports a battle time of zero however long the battle has run.
 */
namespace Tidewake.Game.Battle;

public partial class UIBattleTime : UIComponent
{
    public float CurrentTime => 0;
}
