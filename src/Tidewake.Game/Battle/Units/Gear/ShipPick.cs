namespace Tidewake.Game.Battle;

/// <summary>On a floating pickup or bomb: the player takes it by staying inside its circle for long enough.</summary>
public class ShipPick : ShipComponent
{
    private bool mIsPicking;
    private InGameTimer? mTimer;

    public bool IsPicking => mIsPicking;

    /// <summary>The circle. It must be set before the component starts.</summary>
    public ColliderTriggerEvent? ColliderTrigger { get; set; }

    private static ShipPickDataManager Picks => PlayerDataManager.sInstance.BattlePickDataManager;

    public override void OnHostDead()
    {
        base.OnHostDead();
        StopPicking();
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        mIsPicking = false;
        if (ColliderTrigger == null)
            return;
        ColliderTrigger.onTriggerEnter += OnAvatarShipTriggerEnter;
        ColliderTrigger.onTriggerExit += OnAvatarShipTriggerExit;
    }

    // The ship lists its parts before this one is added, so the pickup's own end is watched for here as well.
    protected override void Update()
    {
        if (mIsPicking && (CurrentBattle.Avatar?.IsAlive() == false || !mHost.IsAlive()))
            StopPicking();
    }

    protected override void OnDisable() => EndPicking();

    private static bool IsLivingAvatar(Collider other) =>
        other.GetComponent<ShipCollider>()?.Host is { } unit && CurrentBattle.IsAvatar(unit) && unit.IsAlive();

    private void OnAvatarShipTriggerEnter(SceneObject go, Collider other)
    {
        if (mHost.IsAlive() && IsLivingAvatar(other))
            OnPickStart();
    }

    private void OnAvatarShipTriggerExit(SceneObject go, Collider other)
    {
        if (IsLivingAvatar(other))
            StopPicking();
    }

    private void OnPickStart()
    {
        CancelTimer();
        mIsPicking = true;
        Picks.SendPickAction(mHost, PICK_ACTION_E.PaeAdd, null);
        mTimer = TimeManager.sInstance.CreateTimer(mHost.ShipProperty.NpcShipData!.PickTime, isRealTime: true);
        mTimer.RegisterCompleteCallback(OnPickEnd).Start();
    }

    private void OnPickEnd(InGameTimer timer)
    {
        if (EndPicking())
            Picks.SendPickAction(mHost, PICK_ACTION_E.PaeCommit, null);
    }

    private void StopPicking()
    {
        if (EndPicking())
            Picks.NotifyPickStopEvent(mHost);
    }

    /// <summary>Answers whether a pick was running.</summary>
    private bool EndPicking()
    {
        var wasPicking = mIsPicking;
        mIsPicking = false;
        CancelTimer();
        return wasPicking;
    }

    private void CancelTimer()
    {
        mTimer?.Stop().Clear();
        mTimer = null;
    }
}
