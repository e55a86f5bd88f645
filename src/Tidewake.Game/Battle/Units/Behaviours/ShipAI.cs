/*
 * Loads the behaviour tree that suits a ship's driver and links it with the server's messages.
 * InitAI or InitNpcAI settles ControlType and requests the tree, and OnAIControllerLoaded later
 * puts it under the ship and gives it the ShipController. Moves then pass through
 * SyncRemoteControl, and orders to fire through SyncNpcControl, to the delegates that the tree's
 * tasks subscribe to. Update meanwhile runs the engine step for ControlType. Death and revival
 * switch the tree off and on.
 */
namespace Tidewake.Game.Battle;

/// <summary>Settles who drives a ship, runs the matching tree and engine step, and tells friend from foe.</summary>
public partial class ShipAI : ShipComponent
{
    public BehaviourTree? AIController;
    public Action<move_info>? OnRemoteControl;
    public Action<npc_attack_begin>? OnNpcAttackListener;
    public ShipAIType ControlType;
    public NpcAIType NpcAI;

    private bool mAIEnabled;
    /// <summary>
    /// Holds one move, the latest that came while nobody listened; null when none is waiting.
    /// </summary>
    private move_info? mTempRemoteMoveMsg;

    /// <summary>What the guns train on.</summary>
    public GameUnit? DesiredTarget { get; set; }

    /// <summary>Where the guns point without a target.</summary>
    public Vector3 DesiredPosition { get; set; }

    public PathFinder? NPCPathFinder { get; private set; }

    /// <summary>When the last move of the ship came from the server, in seconds since the level loaded.</summary>
    public float LastMoveHeardAt { get; private set; } = float.NegativeInfinity;
    public bool IsBoss => ControlType == ShipAIType.NPC_CONTROL && NpcAI == NpcAIType.Boss;

    /// <summary>
    /// Answers the value last set, not whether the tree runs: death and revival switch the tree
    /// without changing it, and a value set before there is a tree is only stored.
    /// </summary>
    public bool AIEnabled
    {
        get => mAIEnabled;
        set
        {
            mAIEnabled = value;
            RunTree(value);
        }
    }

    public bool IsDesiredTargetValid() => DesiredTarget != null && DesiredTarget.IsAlive();

    /// <summary>
    /// Sides are read from the scene layers. Two units are rivals only if one is on the player
    /// team's layer and the other on the enemy's, so a unit on another layer is nobody's rival, and
    /// this is not simply the opposite of IsInSameSide.
    /// </summary>
    public bool IsRivalSide(GameUnit? unit) =>
        unit != null
        && (SceneObject.Layer, unit.SceneObject.Layer)
            is
                (Layer.INGAME_PLAYER_TEAM, Layer.INGAME_ENEMY_TEAM)
                or
                (Layer.INGAME_ENEMY_TEAM, Layer.INGAME_PLAYER_TEAM);

    public bool IsInSameSide(GameUnit? unit) => unit != null && unit.SceneObject.Layer == SceneObject.Layer;

    /// <summary>
    /// A ship on any layer but the enemy's gets the enemy's mask.
    /// </summary>
    public int GetRivalRaycastMask() =>
        SceneObject.Layer == Layer.INGAME_ENEMY_TEAM ? Layer.INGAME_PLAYER_TEAM_MASK : Layer.INGAME_ENEMY_TEAM_MASK;

    /// <summary>
    /// No unit answers 0, the same as a unit at this very spot, so rule out null before comparing
    /// distances.
    /// </summary>
    public float GetSqrDistanceToTarget(GameUnit? unit) =>
        unit == null ? 0 : Vector3.DistanceSquared(unit.Trans.Position, Trans.Position);

    /// <summary>Answers the squared distance to the nearest living rival, or -1 when none is in range.</summary>
    public virtual float FindCloestTargetInRange(out ShipController? target, float range)
    {
        target = null;
        // Negative stands for none found yet, since a real squared distance is 0 or more. The
        // range is a plain distance but the answer is squared: a ship 30 units away gives 900.
        var nearest = -1f;
        foreach (var collider in Physics.OverlapSphere(Trans.Position, range))
        {
            if (
                collider.GetComponent<ShipCollider>()?.Host is not ShipController ship
                || !ship.IsAlive()
                || !IsRivalSide(ship)
            )
                continue;
            var distance = GetSqrDistanceToTarget(ship);
            if (nearest < 0 || distance < nearest)
                (target, nearest) = (ship, distance);
        }
        return nearest;
    }

    /// <summary>A move that came before there was a listener is delivered at once.</summary>
    public void RegisterRemoteMoveListener(Action<move_info> listener)
    {
        OnRemoteControl += listener;
        if (mTempRemoteMoveMsg is not { } pending)
            return;
        // Emptied before the call, so the move is delivered only once and a move stored during the
        // call is not wiped.
        mTempRemoteMoveMsg = null;
        OnRemoteControl(pending);
    }

    /// <summary>
    /// When the last listener leaves, the delegate is null again, and later moves wait for the next
    /// one to register.
    /// </summary>
    public void UnregisterRemoteMoveListener(Action<move_info> listener) => OnRemoteControl -= listener;

    public void SyncRemoteControl(move_info moveInfo)
    {
        LastMoveHeardAt = Time.SinceLevelLoad;
        if (OnRemoteControl is not null)
            OnRemoteControl(moveInfo);
        else
            // Players' moves all come in one reused message.
            mTempRemoteMoveMsg = moveInfo.MovePath is null ? moveInfo.Clone() : moveInfo;
    }

    public void SyncNpcControl(npc_attack_begin attackInfo) => OnNpcAttackListener?.Invoke(attackInfo);

    /// <summary>Does nothing once the ship has a tree.</summary>
    public void InitAI(ShipAIType type)
    {
        if (AIController != null)
            return;
        if (type != ShipAIType.COUNT)
            ControlType = type;
        // InitNpcAI does not make one, so NPCPathFinder may be null even on a bot.
        if (ControlType == ShipAIType.NPC_CONTROL && CurrentBattle.IsLocal)
            NPCPathFinder = new PathFinder();
        // Needs ControlType and NpcAI settled first. A boss in a local battle, or a bot whose
        // NpcAI is still 0, matches no case and gets no tree.
        var path = (ControlType, NpcAI, CurrentBattle.IsLocal) switch
        {
            (ShipAIType.NPC_CONTROL, NpcAIType.NpcShip, true) => ShipTrees.LocalEnemy,
            (ShipAIType.NPC_CONTROL, NpcAIType.NpcShip or NpcAIType.Boss, false) => ShipTrees.NpcControl,
            (ShipAIType.REMOTE_CONTROL, _, _) => ShipTrees.RemoteControl,
            (ShipAIType.MANNUAL_CONTROL, _, _) => ShipTrees.LocalControl,
            _ => null,
        };
        if (path is not null)
            _ = new AssetLoadTask(path, OnAIControllerLoaded);
    }

    public void InitNpcAI(int id)
    {
        if (AIController != null)
            return;
        // Set before the lookup, so a ship with an unknown id still counts as a bot and gets the
        // bot's engine step, though no tree is requested.
        ControlType = ShipAIType.NPC_CONTROL;
        if (NpcShipManager.sInstance.GetNpcShipInfo(id) is not { } npc)
            return;
        NpcAI = npc.Type == (int)NPC_TYPE.Boss ? NpcAIType.Boss : NpcAIType.NpcShip;
        _ = new AssetLoadTask(ShipTrees.NpcControl, OnAIControllerLoaded);
    }

    /// <summary>
    /// Called both on waking and after loading, as the tree may be there at either time; without
    /// one it does nothing.
    /// </summary>
    public void InitAIController() => AIController?.SetVariable(ShipTrees.HostVariable, GetComponent<ShipController>());

    public void OnAIControllerLoaded(EngineObject? template)
    {
        // Two requests may have been on their way, and two trees would each feed the ship its moves.
        if (template is not SceneObject tree || IsDestroyed || AIController != null)
            return;
        AIController = Instantiate(tree, Trans).GetComponent<BehaviourTree>();
        // The tasks fetch their ship from this variable in ShipActionBase.OnStart, and without it
        // they have no host.
        InitAIController();
    }

    public override void SyncProperty(ROLE_ATTR_E attrType, float attrValue)
    {
        base.SyncProperty(attrType, attrValue);
        // The id does not fit in the float.
        if (attrType == ROLE_ATTR_E.AttrTargetInstId && CurrentBattle.Exists)
            DesiredTarget = BattleManager.sInstance.GetShipController(mHost.Attribute.Attribute.TargetInstId);
    }

    public override void OnHostDead()
    {
        base.OnHostDead();
        // Ends the running tasks too; ActionRemoteControl relies on that to drop its path when the
        // ship dies.
        RunTree(false);
    }

    public override void OnHostRevive()
    {
        base.OnHostRevive();
        RunTree(true);
    }

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        InitAIController();
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        // COUNT keeps the ControlType that the ship already has, so in a local battle that field
        // must be right before this runs.
        if (CurrentBattle.IsLocal)
            InitAI(ShipAIType.COUNT);
    }

    protected override void Update()
    {
        switch (ControlType)
        {
            case ShipAIType.NPC_CONTROL:
                mHost.Engine.UpdateNPCBehavior();
                break;
            case ShipAIType.MANNUAL_CONTROL:
                mHost.Engine.UpdateManualBehavior();
                break;
            // Until the position is initialized no case matches, and the ship's engine step is
            // skipped.
            case ShipAIType.REMOTE_CONTROL when mHost.Attribute.IsPositionInitialized:
                mHost.Engine.UpdateRemoteBehavior();
                break;
        }
    }

    protected override void OnDestroy()
    {
        if (AIController == null)
            return;
        // Switched off first, so that the tree does not run while its tasks and variables are
        // being cleared.
        AIController.Enabled = false;
        AIController.ClearTasks();
        AIController.ClearVariables();
        Destroy(AIController);
    }

    /// <summary>
    /// Without a tree the request is dropped, not kept for when one is loaded.
    /// </summary>
    private void RunTree(bool isOn)
    {
        if (AIController != null)
            AIController.Enabled = isOn;
    }

    /// <summary>A place for patches to keep a local bot's route.</summary>
    public class PathFinder;
}
