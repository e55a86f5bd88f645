/*
 * Each value is an index into IngameEffectPool.INGAME_EFFECT_NAME, so members and strings must be
 * added or moved together. The names need not match: Effect_BattleStartFlagModeEffect is 14 and
 * stands for "effect_ui_getit".
 */
namespace Tidewake.Game.Render;

/// <summary>The effects that every scene's pool knows by name.</summary>
public enum INGAME_EFFECT
{
    None,
    Effect_Ui_Dianji,
    Effect_Ui_Dianji_S,
    Effect_Ui_Ship_Hit,
    Effect_Ui_Huoqu,
    Effect_Ui_SystemUnlock_Button,
    Effect_Ui_SystemUnlock_Button_Left,
    Effect_Ui_SystemUnlock_Button_Right,
    Effect_Ui_SystemUnlock_Button_Activity,
    Effect_Ui_SystemUnlock_PVE,
    Effect_Ui_SystemUnlock_PVP,
    Effect_Ui_SystemUnlock_Task,
    Effect_Ui_SystemUnlock_Development,
    Effect_BattleStartEffect,
    Effect_BattleStartFlagModeEffect,
}
