/*
 * Draws an empty area and ignores the honour data handed to it.
 */
namespace Tidewake.Game.Battle;

public partial class UIBattleHonorContainer : UIComponent
{
    public void OnHonorUpdate(battle_honor_info honours) { }

    private Node Layout() => Area();
}
