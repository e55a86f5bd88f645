/*
 * Fills in the level and the battles needed for the next one, then on confirmation calls onClose
 * and removes the window.
 */
namespace Tidewake.Game.Account;

/// <summary>Tells the player of a new level, and how far it is to the next.</summary>
public partial class UILevelUpTemplate : UIComponent
{
    public Text LevelText;
    public Text PlayerNextExp;
    public Action? onClose;

    public void Show(int level)
    {
        LevelText.Value = level.ToString();
        var levels = PlayerDatabaseManager.sInstance;
        if (levels.GetPlayerDataInLevel(level) == null)
            return;
        // Show(9) looks up level 10; if that level has no row, the player has reached the top.
        PlayerNextExp.Value =
            levels.GetPlayerDataInLevel(level + 1) == null
                ? Loc.Text("LOC_FULL_LEVEL")
                : Loc.Format("LOC_NAVAL_ACADEMY_BATTLES_TIPS", PlayerDataManager.GetLevelBattleCountByLevel(level + 1));
    }

    public void OnConfirm()
    {
        onClose?.Invoke();
        Destroy(SceneObject);
    }
}
