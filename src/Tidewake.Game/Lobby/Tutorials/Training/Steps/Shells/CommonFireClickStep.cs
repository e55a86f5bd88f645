/*
 * Follows one shot from press to hit to dialog. Awake decides which HUD parts are usable,
 * OnStepStart listens to the button and to the target's armour, and OnClickFire only clears the
 * pointers and records the shell. OnTargetHit opens the dialog, and its end reaches EndStep
 * through OnHitDialogEnd. Hits are heard until OnStepEnd unsubscribes, so OnTargetHit must stand
 * being called more than once.
 */
using HUD = Tidewake.Game.Lobby.LocalGuildLevelManager.IN_BATTLE_HUD;

namespace Tidewake.Game.Lobby;

/// <summary>Points at the fire button; the hit it brings opens a dialog, whose end ends the step. It may light a fire.</summary>
public class CommonFireClickStep : ClickHintStep
{
    private static readonly HUD[] sHidden =
    [
        HUD.SWITCH_TARGET,
        HUD.MINI_MAP,
        HUD.BATTLE_TIME,
        HUD.MICROPHONE,
        HUD.BATTLE_STAT,
        HUD.OPERATOR_INTRO,
        HUD.SCORE_BUTTON,
        HUD.TORPEDO_ANGLE_SWITCHER,
    ];

    private static readonly HUD[] sBlocked =
    [
        HUD.AP_HE_SWITCHER,
        HUD.TELESCOPE_BUTTON,
        HUD.MOVE_CONTROLLER,
        HUD.CHANGE_WEAPON_BUTTON,
    ];

    public SceneObject? HandHint;
    public Image? Blacker;
    public DialogController? OnHitTargetDialog;
    public bool IsOnFire;
    public bool disableBlock;
    public SceneObject? Hint;

    private bool mIsFired;

    protected override void Awake()
    {
        // All parts go on first and the exceptions off after, so the result does not depend on
        // what earlier steps left switched.
        Level.EnableAllHud();
        foreach (var part in sHidden)
            Level.DisableHud((int)part);
        // Without the backdrop these controls are switched off instead. OnStepEnd switches the
        // same list on again under the same flag, so the flag must not change in between.
        if (disableBlock)
        {
            foreach (var part in sBlocked)
                Level.DisableHud((int)part);
            Blacker?.SceneObject.SetActive(false);
        }
        InGameHudManager.sInstance.SetTelescopeState(true);
        base.Awake();
    }

    public override void OnStepStart()
    {
        base.OnStepStart();
        Level.TargetShip1!.Armor.OnShipHit += OnTargetHit;
        mButton?.OnClick.AddListener(OnClickFire);
        if (!disableBlock)
            Level.EnableHud((int)HUD.AP_HE_SWITCHER);
    }

    public override void HintStart()
    {
        base.HintStart();
        HandHint?.SetActive(true);
        mTargetUIObject?.SetActive(true);
        Hint?.SetActive(true);
    }

    public override void OnTargetTweenComplete()
    {
        if (mButton != null)
            mButton.Enabled = true;
    }

    public void OnClickFire()
    {
        mButton?.OnClick.RemoveListener(OnClickFire);
        HandHint?.SetActive(false);
        if (Blacker != null)
            Blacker.Color = Blacker.Color.WithAlpha(0);
        HE_AP_SwitchManager.sInstance?.SetFireBulletType();
    }

    public virtual void OnTargetHit(DamageInfo hit)
    {
        mTargetUIObject?.Transform.SetParent(mOriginalParent, keepWorldPose: true);
        HandHint?.SetActive(false);
        Hint?.SetActive(false);
        if (OnHitTargetDialog != null)
        {
            // Removing before adding keeps one subscription however many hits land; with two, the
            // dialog's end would call EndStep twice.
            OnHitTargetDialog.OnDialogEnd -= OnHitDialogEnd;
            OnHitTargetDialog.OnDialogEnd += OnHitDialogEnd;
            // A box kept closed until now wakes to be shown.
            OnHitTargetDialog.SceneObject.SetActive(true);
            OnHitTargetDialog.Show();
        }
        // Only the first hit reports the fire. mIsFired is not reset, so a second run of the same
        // step lights none.
        if (!IsOnFire || mIsFired)
            return;
        HE_AP_SwitchManager.sInstance?.OnShipFire();
        mIsFired = true;
    }

    public virtual void OnHitDialogEnd()
    {
        if (OnHitTargetDialog != null)
            OnHitTargetDialog.OnDialogEnd -= OnHitDialogEnd;
        HandHint?.SetActive(false);
        EndStep();
    }

    public override void OnStepEnd()
    {
        base.OnStepEnd();
        Level.TargetShip1!.Armor.OnShipHit -= OnTargetHit;
        if (!disableBlock)
            return;
        foreach (var part in sBlocked)
            Level.EnableHud((int)part);
    }
}
