/*
 * Closes the guided battle and looks up the HUD objects that lessons name by type. A battle's end,
 * whether a result or the player quitting, goes through OnBattleResult, which pauses the lessons
 * and then, once and only in guide mode, blurs the camera, closes the telescope, starts the
 * closing lesson and schedules the camera's render stop. The blur component on the battle camera
 * links the steps: DoCameraBlur adds it, and StopCameraRender does nothing unless it is there.
 */
namespace Tidewake.Game.Lobby;

// The end of the first battle, and the HUD parts that the lessons show.
public partial class InGameTutorialManager
{
    private const float FullBlur = 2.5f;
    private const float BlurSeconds = 3;

    public enum ETutorialHudType
    {
        GameSetButton = 0,
        RankButton = 1,
        MiniMap = 2,
        ItemBar = 3,
        OutFireItem = 4,
        RecoverHpItem = 5,
        AttackButton = 6,
        TelescopeButton = 7,
        MoveController = 8,
        Microphone = 9,
        GunSight = 10,
        MountCdGroup = 11,
        BulletTypeSelect = 12,
        ChatButton = 13,
        AutoLockButton = 14,
        FreedomCameraController = 15,
        Count = 16,
    }

    private static Camera? Lens => BattleCameraController.sInstance?.TargetCamera;

    /// <summary>
    /// Null means that the part cannot be reached now, so callers must allow for it.
    /// </summary>
    public SceneObject? GetHudObjectByType(ETutorialHudType hud)
    {
        var root = InGameHudManager.sInstance;
        // Without a HUD manager only the parts found through other singletons can still be
        // returned.
        if (root == null)
            return hud switch
            {
                ETutorialHudType.MoveController => MoveControl(),
                ETutorialHudType.GunSight => GunSightController.sInstance?.SceneObject,
                ETutorialHudType.FreedomCameraController => FreeLook(),
                _ => null,
            };
        // The two item entries are looked up in the bar by kind, and the shell choice gives the
        // parent of its list, so the object returned holds more than the list itself.
        return hud switch
        {
            ETutorialHudType.GameSetButton => root.GameSetBtn.SceneObject,
            ETutorialHudType.RankButton => root.RankButton.SceneObject,
            ETutorialHudType.ItemBar => root.PropSelect.SceneObject,
            ETutorialHudType.OutFireItem => root.PropSelect.GetPropItem(UIPropItem.DamageControlKind)?.SceneObject,
            ETutorialHudType.RecoverHpItem => root.PropSelect.GetPropItem(UIPropItem.RepairKind)?.SceneObject,
            ETutorialHudType.AttackButton => root.MountGroupController.TriggerButton.SceneObject,
            ETutorialHudType.TelescopeButton => root.TelescopeButton.SceneObject,
            ETutorialHudType.MoveController => MoveControl(),
            ETutorialHudType.Microphone => root.voicePanel.SceneObject,
            ETutorialHudType.GunSight => GunSightController.sInstance?.SceneObject,
            ETutorialHudType.MountCdGroup => root.MountGroupController.MountCDGroup.SceneObject,
            ETutorialHudType.BulletTypeSelect => root.Gun1BulletTypeList.Transform.Parent?.SceneObject,
            ETutorialHudType.ChatButton => root.InGameVoice.PreChat,
            ETutorialHudType.AutoLockButton => root.GunAutoLockObj,
            ETutorialHudType.FreedomCameraController => FreeLook(),
            _ => null,
        };

        // The first entry of the mode list stands for the move control; an empty list gives null.
        static SceneObject? MoveControl() =>
            InputManager.sInstance is { MoveControlModeList: [var first, ..] } ? first.SceneObject : null;

        static SceneObject? FreeLook() => BattleCameraController.sInstance?.FreedomCameraController?.SceneObject;
    }

    /// <summary>
    /// The first end of the battle, of whatever kind, starts the closing lesson; a sunk own ship's pause does not
    /// keep it away, and later ends change nothing.
    /// </summary>
    public void OnBattleResult(battle_result? result)
    {
        // Stands before the guard, so it runs at each call, also outside guide mode.
        PauseTutorial();
        if (mHasHandledBattleEnd)
            return;
        // Set before the mode is checked, so the first end counts as handled in either mode.
        mHasHandledBattleEnd = true;
        if (!IsGuideMode)
            return;
        DoCameraBlur(isInstant: false);
        InGameHudManager.sInstance?.SetTelescopeState(false);
        if (EndTutorial != null)
            EndTutorial.StartTutorial();
        Invoke(StopCameraRender, StopRenderDelay);
    }

    public void OnQuitBattle(exit_game_req notice)
    {
        // Set before the shared ending runs, so that whatever it starts already sees the quit. The
        // ending does not read its result, so null will do.
        mHasQuitedBattle = true;
        OnBattleResult(null);
    }

    public void DoCameraBlur(bool isInstant)
    {
        if (Lens is not { } lens || lens == null)
            return;
        var blur = lens.SceneObject.GetOrAddComponent<CameraBlur>();
        if (isInstant)
        {
            blur.BlurSize = FullBlur;
            return;
        }
        // An existing component may be reused with a size left on it, so the rise to 2.5 over 3
        // seconds starts from a clean 0.
        blur.BlurSize = 0;
        Tween.Value(0, FullBlur, BlurSeconds, size => blur.BlurSize = size, blur);
    }

    public void StopCameraRender()
    {
        if (Lens is { } lens && lens != null && lens.GetComponent<CameraBlur>() is { } blur)
            blur.StopRender = true;
    }

    /// <summary>
    /// Gives the holder's canvas the HUD canvas's camera; if the HUD or either canvas is missing,
    /// the holder keeps its own.
    /// </summary>
    private void ShareHudCamera(SceneObject holder)
    {
        if (InGameHudManager.sInstance is not { } hud || hud == null)
            return;
        if (hud.GetComponent<Canvas>() is { } hudCanvas && holder.GetComponent<Canvas>() is { } own)
            own.Camera = hudCanvas.Camera;
    }
}
