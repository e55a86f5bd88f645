namespace Tidewake.Game.Lobby;

/// <summary>
/// Steers a school's target round its waypoints and fires its main guns at the player now and then. It also takes
/// each hit's damage off the target, since in a school the armour only reports hits.
/// </summary>
public class SimpleTutorialNpcAI : Component
{
    private const float FirstLoopCheck = 10;
    private const float LoopCheckInterval = 0.5f;

    // Within about three units of the last waypoint the loop starts again.
    private const float ArrivedSquared = 10;

    public Transform?[] PathList = [];
    public float Speed;
    public float TurnSpeed;

    /// <summary>The shortest and the longest wait between two attack turns, in seconds.</summary>
    public Vector2 AttackInterval;
    public bool CanAttack;

    private ShipController? mTargetShip;
    private Vector3 mLastPosition;
    private bool mIsStart;
    private bool mHasSailedALap;
    private ShipAutoRotWeapon[] mWeapons = [];
    private bool mIsInitialized;
    private ShipController? mHitShip;

    protected override void Start()
    {
        mTargetShip = GetComponent<ShipController>();
        mHitShip = LocalGuildLevelManager.sInstance?.TargetShip1;
        if (mHitShip != null)
            mHitShip.Armor.OnShipHit += OnShipHit;
    }

    protected override void Update()
    {
        if (mIsInitialized || LocalGuildLevelManager.sInstance?.TargetShip1 is not { ShipModel: { } model })
            return;
        mWeapons = model.GetComponentsInChildren<ShipAutoRotWeapon>(includeInactive: true);
        mIsInitialized = true;
    }

    protected override void OnDestroy()
    {
        if (LocalGuildLevelManager.sInstance != null && mHitShip != null)
            mHitShip.Armor.OnShipHit -= OnShipHit;
    }

    public void StartAI()
    {
        mIsStart = true;
        UpdateShipPath();
        InvokeRepeating(CheckUpdatePath, FirstLoopCheck, LoopCheckInterval);
        Invoke(Attack, NextAttackDelay());
    }

    public void OnShipHit(DamageInfo hit)
    {
        if (mHitShip != null)
            mHitShip.OnHpChanged(-hit.Damage, mHitShip.Property.CurrentHp - hit.Damage);
    }

    /// <summary>
    /// A remote path is walked from its last entry to its first: from the ship to waypoint 0, then on in order. A lap
    /// after the first starts where the last one ended: her hull is drawn chasing the point that her path has reached,
    /// about three astern of it at her speed, and a lap laid from the hull would put that point back on her, where a
    /// ship drawn by her lag lies almost still for two seconds before she gathers way again.
    /// </summary>
    public void UpdateShipPath()
    {
        var path = new role_move_path();
        if (PathList.Length > 0)
        {
            for (var i = PathList.Length - 1; i >= 0; i--)
            {
                if (PathList[i] is { } point && point != null)
                    path.Pos.Add(DataConverter.Vector3ToMapPos(point.Position));
            }
            if (mTargetShip != null)
                path.Pos.Add(
                    DataConverter.Vector3ToMapPos(mHasSailedALap ? mLastPosition : mTargetShip.Trans.Position)
                );
            if (PathList[^1] is { } last && last != null)
                mLastPosition = last.Position;
            mHasSailedALap = true;
        }
        var move = new move_info
        {
            MovePath = path,
            Speed = Speed,
            TurnSpeed = TurnSpeed,
        };
        mTargetShip?.AIController.SyncRemoteControl(move);
    }

    public void CheckUpdatePath()
    {
        if (!mIsStart || mTargetShip == null)
            return;
        if ((mTargetShip.Trans.Position - mLastPosition).LengthSquared() > ArrivedSquared)
            return;
        CancelInvoke(CheckUpdatePath);
        UpdateShipPath();
        InvokeRepeating(CheckUpdatePath, FirstLoopCheck, LoopCheckInterval);
    }

    public void Attack()
    {
        if (CanAttack && mIsInitialized && CurrentBattle.Avatar is { } avatar)
        {
            foreach (var weapon in mWeapons)
            {
                if (weapon.MountGroupId != ShipMountGroupType.NAVAL_GUN || !weapon.MountListener.CanTrigger())
                    continue;
                weapon.RemoteTrigger(
                    new attack_begin { DstPos = DataConverter.Vector3ToMapPos(avatar.Trans.Position) }
                );
            }
        }
        Invoke(Attack, NextAttackDelay());
    }

    private float NextAttackDelay() => SharedRandom.Range(AttackInterval.X, AttackInterval.Y);
}
