/*
 * Runs the opening as a chain of delayed calls and closes it in one place. Prepare waits for the
 * battle, shows the enemy and, in the guided battle, schedules StepStart, which schedules
 * EnemyAttack, which schedules OnFire. OnTutorialStepEnded reports to the server, undoes what
 * Prepare changed in the scene and switches the object off. StartBattle cuts the chain short
 * through SkipCinematic; outside the guided battle nothing is scheduled, so that is the way it
 * ends there.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The opening of the first battle, played while the others would buy their equipment: the enemy fleet shows, a
/// turret's salvo sets the own ship on fire and a conversation tells the story. Its end tells the server that the
/// buying is over, and what the salvo did.
/// </summary>
public partial class TutorialCinematicManager : MonoSingleton<TutorialCinematicManager>
{
    private const float PollSeconds = 0.1f;

    /// <summary>From the preparation to the steps; the HUD counts it down.</summary>
    public float StartTime;

    /// <summary>From the steps to the salvo.</summary>
    public float EnemyAttackTime;

    /// <summary>From the salvo to the fire.</summary>
    public float OnFireTime;
    public Vector3 CameraStartLookAt;
    public Vector3 CameraStartPosition;
    public TutorialEventStep? TutorialStep;
    public List<int> StartEffectList = [];
    public int StartDamage;
    public SceneObject? NavalBullet;
    public int NavalBulletCount;

    private bool mIsStepsStarted;
    /// <summary>
    /// Set once the fire has been shown, so an opening skipped before that sends no damage request.
    /// </summary>
    private bool mHasOnFire;

    private static BattleManager? Battle => BattleManager.sInstance is { } battle && battle != null ? battle : null;

    public void StartBattle()
    {
        // An inactive object means that the end has already run, or that Prepare found the battle
        // under way.
        if (SceneObject.ActiveSelf)
            SkipCinematic();
    }

    public void SkipCinematic()
    {
        CancelInvoke();
        // Before the steps there is no running step to end, so the camera offset set by Prepare is
        // cleared and the end is called directly. Afterwards the step is forced to end, and its
        // callback leads to OnTutorialStepEnded; calling that here as well would send its messages
        // twice.
        if (!mIsStepsStarted)
        {
            InGameHudManager.sInstance?.ArmEquipment.SetVisible(false);
            if (Camera.Main is { } main)
                (main.Transform.LocalPosition, main.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            OnTutorialStepEnded(null);
        }
        else if (TutorialStep != null && TutorialStep.SceneObject.ActiveSelf)
            TutorialStep.ForceEndStep();
    }

    public void StepStart()
    {
        AppEventManager.on_event_tutorial_analysis("05_cinematic_start");
        mIsStepsStarted = true;
        InGameHudManager.sInstance?.ArmEquipment.SetVisible(false);
        TutorialStep?.StartStep(OnTutorialStepEnded);
        if (InGameTutorialManager.IsGuideMode)
            Invoke(EnemyAttack, EnemyAttackTime);
    }

    public void EnemyAttack()
    {
        AppEventManager.on_event_tutorial_analysis("06_cinematic_attack");
        var own = CurrentBattle.Avatar;
        var attack = new attack_begin
        {
            DstPos = DataConverter.Vector3ToMapPos(own != null ? own.Transform.Position : Vector3.Zero),
        };
        // Only the first enemy's first naval gun fires. With no enemy, no such turret or no shell
        // the salvo is left out, but the fire below is scheduled all the same, so the story and
        // its damage do not depend on it.
        if (
            Battle?.EnemyShipList is [var enemy, ..]
            && enemy != null
            && enemy.MountsOf(ShipMountGroupType.NAVAL_GUN) is [ShipNavalTurret turret, ..]
            && turret != null
            && NavalBullet != null
        )
            turret.TriggerInCinematic(attack, NavalBullet, NavalBulletCount);
        if (InGameTutorialManager.IsGuideMode)
            Invoke(OnFire, OnFireTime);
    }

    public void OnFire()
    {
        AppEventManager.on_event_tutorial_analysis("07_cinematic_onfire");
        CurrentBattle.Avatar?.EffectController.SpawnStatusEffect(ROLE_STATUS_E.RseStatusCriticaldpAmmo, add: true);
        mHasOnFire = true;
    }

    /// <summary>Every end of a step of the tree comes here, so the tree is one root step.</summary>
    public void OnTutorialStepEnded(TutorialEventStep? step)
    {
        AppEventManager.on_event_tutorial_analysis("08_cinematic_end");
        if (NetworkManager.sInstance != null)
        {
            // Sent however the opening ends, including a skip before the first step.
            NetworkManager.sInstance.Send(new scene_buy_item_over());
            if (mHasOnFire)
                SendOnFireRequest();
        }
        CurrentBattle.Avatar?.EffectController.FadeOutStatusEffects();
        SetEnemyShipsVisible(false);
        // Reverses Prepare, which switched the colliders off for the length of the opening.
        SceneConfig.sInstance?.SetCollidersActive(true);
        SceneObject.SetActive(false);
    }

    public void SendOnFireRequest()
    {
        // The cast expects StartDamage to be zero or more; a negative value would wrap to a huge
        // one in an unchecked build.
        var request = new first_guide_prepare_req { ReduceDamage = (uint)StartDamage };
        foreach (var id in StartEffectList)
            request.EffectIdList.Add((uint)id);
        if (Battle?.EnemyShipList is [var enemy, ..] && enemy != null)
            request.SrcRd = enemy.Attribute.Data;
        // Needs a live NetworkManager, which OnTutorialStepEnded tests before it calls this.
        NetworkManager.sInstance.Send(request);
    }

    public void SetEnemyShipsVisible(bool visible)
    {
        foreach (var enemy in Battle?.EnemyShipList ?? [])
            if (enemy != null && enemy.Materials is { } looks && looks != null)
                (looks.VisibleInSight, looks.VisibleInRange) = (visible, visible);
    }

    public void PreloadEffect()
    {
        if (NavalBullet?.GetComponent<ShipBullet>() is { } shell)
            shell.PreLoadBulletEffect();
    }

    protected override void InitOnAwake() => AppEventManager.on_event_tutorial_analysis("05_cinematic_loaded");

    protected override void Start() => StartRoutine(Prepare());

    private IEnumerator Prepare()
    {
        AudioManager.sInstance?.MuteEverything(false);
        if (Camera.Main is { } main)
        {
            main.Transform.Position = CameraStartPosition;
            main.Transform.LookAt(CameraStartLookAt);
        }
        var hud = InGameHudManager.sInstance;
        if (hud != null && hud.GetComponent<Canvas>() is { } hudCanvas && GetComponent<Canvas>() is { } own)
            own.Camera = hudCanvas.Camera;
        if (hud != null && hud.IsBattleStarted)
        {
            // With the battle already begun the opening is dropped before anything is hidden,
            // shown or sent.
            SceneObject.SetActive(false);
            yield break;
        }
        TutorialCamera.ShrinkColliders();
        // The order matters: the later conditions read Battle without a null test and rely on this
        // first wait.
        yield return Poll(() => Battle != null);
        yield return Poll(() => Battle!.ObservingShip != null);
        yield return Poll(() => Battle!.EnemyShipList.Count > 0);
        yield return Poll(() => SceneConfig.sInstance != null);
        SetEnemyShipsVisible(true);
        PreloadEffect();
        SceneConfig.sInstance.SetCollidersActive(false);
        // StartTime counts from here, after the waits, so slow loading delays the whole chain
        // rather than eating into it.
        if (InGameTutorialManager.IsGuideMode)
            Invoke(StepStart, StartTime);
    }

    private static IEnumerator Poll(Func<bool> condition)
    {
        // Tests before it waits, so a condition that already holds costs no delay; otherwise it is
        // looked at again every 0.1 s, with no time limit.
        while (!condition())
            yield return Wait.Seconds(PollSeconds);
    }
}
