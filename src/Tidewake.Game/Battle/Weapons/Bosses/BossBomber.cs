/*
 * Runs the squadron from launch to attack. OnSkillEffectStart orders the planes and sets up their
 * pilot with the AI switched off. Once they are loaded, OnPlanesLoaded lifts them one after
 * another from the boss into formation, and StartAction then frees the squadron and switches the
 * AI on. The steps share mCurrentPlane, and each gives up when it is null.
 */
namespace Tidewake.Game.Battle;

/// <summary>Lifts a squadron of bombers off the boss and sends it at the player.</summary>
public class BossBomber : BossSkillController
{
    public const string AI_PREFAB_PATH = "Prefab/AI/PlaneLocalAutoTracingBomberAI";

    /// <summary>For each plane, where it starts and where it joins the formation, both local.</summary>
    public Vector3[] PlaneCellStartPosList = [];
    public Vector3[] PlaneCellPosList = [];
    public float LaunchInterval = 0.5f;
    public float LaunchTime = 1;
    public float LaunchWaitTime = 0.5f;
    public string PlaneResourcesName = "";
    public float PlaneAttackRange = 50;
    public float PlaneFlyHeight = 40;
    public float PlaneSpeed = 30;

    private PlaneController? mCurrentPlane;

    protected override void OnSkillEffectStart()
    {
        mCurrentPlane = BattleManager.sInstance.GeneratePlane(
            Host,
            PlaneCellStartPosList.Length,
            PlaneResourcesName,
            OnPlanesLoaded
        );
        if (mCurrentPlane is not { } squadron)
            return;
        squadron.Trans.SetParent(Host.Trans, keepWorldPose: false);
        var pilot = squadron.AIController;
        pilot.InitAI(ShipAIType.NPC_CONTROL, PlaneAIType.BOMBER, AI_PREFAB_PATH);
        (pilot.AIEnabled, pilot.DesiredTarget) = (false, CurrentBattle.Avatar);
        (pilot.AttackRange, pilot.NormalFlyHeight) = (PlaneAttackRange, PlaneFlyHeight);
        (squadron.Engine.Speed, squadron.BindingSkill) = (PlaneSpeed, Data);
    }

    private void OnPlanesLoaded()
    {
        // Loading may end after the boss or the squadron is gone.
        if (this == null || mCurrentPlane == null)
            return;
        Tween? lastLift = null;
        foreach (var (index, plane) in mCurrentPlane.PlaneCells.Index())
        {
            if (plane == null)
                continue;
            plane.CellProperty.InitFromShip(Host, PlaneAIType.BOMBER);
            plane.Trans.SetParent(Transform, keepWorldPose: false);
            plane.Trans.LocalPosition = PlaneCellStartPosList[index];
            // Delays grow with the index, so the last plane present also arrives last. With three
            // planes and the default times, lifts start at 0, 0.5 and 1 second, the last ends at
            // 2, and StartAction runs at 2.5.
            lastLift = plane
                .Trans.TweenPosition(Transform.TransformPoint(PlaneCellPosList[index]), LaunchTime)
                .WithDelay(LaunchInterval * index);
        }
        lastLift?.OnComplete(() => Invoke(StartAction, LaunchWaitTime));
    }

    private void StartAction()
    {
        if (mCurrentPlane == null)
            return;
        var planes = mCurrentPlane.PlaneCells.Where(plane => plane != null).ToArray();
        // The squadron's root moves to the first plane while the planes still hang on the boss.
        // Moving it after they are attached would drag them along.
        mCurrentPlane.Trans.SetParent(null);
        if (planes is [var leader, ..])
            mCurrentPlane.Trans.Position = leader.Trans.Position;
        foreach (var plane in planes)
            plane.Trans.SetParent(mCurrentPlane.Trans);
        mCurrentPlane.State = PlaneState.BATTLING;
        mCurrentPlane.AIController.AIEnabled = true;
    }
}
