/*
 * Teaches the forward button and waits for the player's ship to reach a region. Awake switches off
 * the joystick's backward button and d-pad, and OnTargetTweenComplete shows the hints and wakes
 * the region once the button has slid in. From then on Update shows or hides the hand by the
 * engine's gear, until the region's callback clears mIsHintStart and schedules EndStep.
 */
using HUD = Tidewake.Game.Lobby.LocalGuildLevelManager.IN_BATTLE_HUD;

namespace Tidewake.Game.Lobby;

/// <summary>Forward is pressed until full ahead, and the ship sails into the region; the step ends a second later.</summary>
public class MoveForwardMode6Step : InBattleClickHintStep
{
    private const float EndDelay = 1;

    public SceneObject? HandHint;
    public SceneObject? Hint;
    public GuildMoveToRegion? MoveToRegion;

    private ShipEngine? mShipEngine;
    private bool mIsHintStart;
    private OnlyJoystickMode6? mOjm;

    public override RectTransform? HandTarget => mOjm?.LongPressUp.Transform as RectTransform ?? base.HandTarget;

    protected override void Awake()
    {
        Level.EnableHud((int)HUD.MOVE_CONTROLLER);
        mOjm = MoveControl.Buttons;
        if (mOjm != null)
            mOjm.IsBackwardEnabled = mOjm.IsDpadEnabled = false;
        base.Awake();
        HandHint?.SetActive(false);
        if (DisableButtonAtBegin)
            Level.DisableHud((int)HUD.MOVE_CONTROLLER);
        mShipEngine = CurrentBattle.Avatar?.Engine;
    }

    protected override void Update()
    {
        // The hand shows while the gear is below 1, so it goes at gear 1 and comes back if the
        // player drops to 0.
        if (mIsHintStart && mShipEngine != null)
            HandHint?.SetActive(mShipEngine.PlayerSpeedGears < 1);
    }

    public override void OnStepStart()
    {
        base.OnStepStart();
        // Plain assignment, so this replaces any callback already set on the region.
        if (MoveToRegion != null)
            MoveToRegion.OnObjectEnterRegion = OnAvatarShipEnterRegion;
    }

    public override void OnTargetTweenComplete()
    {
        base.OnTargetTweenComplete();
        HandHint?.SetActive(true);
        Hint?.SetActive(true);
        mIsHintStart = true;
        MoveToRegion?.SceneObject.SetActive(true);
    }

    public void OnAvatarShipEnterRegion(SceneObject entering)
    {
        // The region calls this for every collider, so all but the player's ship are turned away.
        if (!IsAvatarCollider(entering))
            return;
        MoveToRegion?.SceneObject.SetActive(false);
        InputManager.sInstance.ResetSpeedGear();
        mIsHintStart = false;
        if (mOjm != null)
            mOjm.IsForwardEnabled = false;
        Invoke(EndStep, EndDelay);
    }
}
