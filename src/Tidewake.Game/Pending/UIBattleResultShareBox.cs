/*
 * Shows the not-open-yet tip and returns null, so callers must check the result before calling
 * either Init.
 */
namespace Tidewake.Game.Platform;

public partial class UIBattleResultShareBox : UIComponent
{
    public static UIBattleResultShareBox? Show()
    {
        NotOpenYet.Tip();
        return null;
    }

    public void Init(BattleUserData player, int matchType) { }

    public void Init() { }
}
