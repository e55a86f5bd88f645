using HUD = Tidewake.Game.Lobby.LocalGuildLevelManager.IN_BATTLE_HUD;

namespace Tidewake.Game.Lobby;

public static partial class TrainingLevels
{
    /// <summary>A training of one weapon, played from the harbour and left back to it, as the first level is not.</summary>
    public static bool IsSchool(LocalGuildLevelManager? level) =>
        level != null
        && level.TutorialType
            is LocalGuildLevelManager.GUILD_SCENE_TYPE.GUN_TUTORIAL
                or LocalGuildLevelManager.GUILD_SCENE_TYPE.TORPEDO_TUTORIAL
                or LocalGuildLevelManager.GUILD_SCENE_TYPE.CV_TUTORIAL
                or LocalGuildLevelManager.GUILD_SCENE_TYPE.HE_AP_TUTORIAL;

    /// <summary>
    /// The battle HUD's parts by the ids the steps use. The notch bar of some phones has no part here. A school keeps
    /// its menu button out of the steps' hands, so that its settings and the way back to port, and the back key that
    /// opens them, are there from its first moment; the first level, which ends in the naming of the role, has none.
    /// </summary>
    public static SceneObject?[] HudParts(InGameHudManager hud, InputManager? input, bool keepsMenu = false)
    {
        var parts = new SceneObject?[(int)HUD.COUNT];
        var weapons = hud.MountGroupController;
        void Set(HUD id, Component? part) => parts[(int)id] = part?.SceneObject;

        parts[(int)HUD.SYSTEM] = keepsMenu ? null : hud.GameSetBtn.Transform.Parent!.SceneObject;
        Set(HUD.AVATAR_HP, hud.HpController);
        parts[(int)HUD.MATCH_INFO] = hud.UIGameModes;
        Set(HUD.SCORE_BUTTON, hud.RankButton);
        Set(HUD.MINI_MAP, hud.MiniMap);
        Set(HUD.ITEM_BAR, hud.PropSelect);
        parts[(int)HUD.CHANGE_WEAPON_BUTTON] = weapons.GunMountBtnGroups;
        Set(HUD.FIRE_BUTTON, weapons.TriggerButton);
        Set(HUD.TELESCOPE_BUTTON, hud.TelescopeButton);
        // The helm's modes alone: the camera's pad beside them stays, so that a school's view can still be dragged.
        parts[(int)HUD.MOVE_CONTROLLER] = input?.MoveControlModeList.FirstOrDefault()?.Transform.Parent?.SceneObject;
        Set(HUD.MICROPHONE, hud.InGameVoice);
        Set(HUD.GUN_SIGHT, hud.GetComponentInChildren<GunSightController>(includeInactive: true));
        Set(HUD.MOUNT_COOLDOWN, weapons.MountCDGroup);
        parts[(int)HUD.SWITCH_TARGET] = hud.GunAutoLockObj;
        Set(HUD.DAMAGE_VALUE, hud.DamageShow);
        Set(HUD.BATTLE_TIME, hud.BattleTime);
        Set(HUD.COLLIDER_HINT, hud.ShipColliderCheck);
        Set(HUD.SHIP_MARKER, hud.MarkerOfShip);
        Set(HUD.SKILL_BAR, hud.SkillSelect);
        Set(HUD.HIT_CHAIN, hud.HonorContainer);
        Set(HUD.OPERATOR_INTRO, hud.BattleIntroduce);
        Set(HUD.TOP_TIPS, hud.ShipTopTip);
        Set(HUD.AVATAR_KILLS, hud.HitTargetInfoController);
        Set(HUD.AP_HE_SWITCHER, hud.Gun1BulletTypeList);
        Set(HUD.TORPEDO_ANGLE_SWITCHER, hud.TorpedoAngleController);
        Set(HUD.BATTLE_STAT, hud.ShipStatus.Transform.Parent);
        return parts;
    }
}
