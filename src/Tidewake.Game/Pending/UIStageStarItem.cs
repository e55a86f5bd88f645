/*
 * Draws the same empty area whether or not the star is achieved.
 */
namespace Tidewake.Game.Battle;

public partial class UIStageStarItem : UIComponent
{
    public void SetStar(bool isAchieved, StageStarData condition, bool isMain, bool isMultiLine) { }

    private Node Layout() => Area();
}
