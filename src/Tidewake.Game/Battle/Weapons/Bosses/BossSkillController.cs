/*
 * Turns a server order into a timed run of overridable steps. Start finds the ship at the root of
 * the model and subscribes to its skill orders; OnReleaseSkill picks out those for SkillId, and
 * ReleaseSkill plays the animation and schedules the rest. Subclasses fill in the steps and read
 * the current order from mAttackInfo, which OnSkillComplete clears.
 */
namespace Tidewake.Game.Battle;

/// <summary>Plays one of a boss's skills when the server orders it: a preparation, the effect, and an end.</summary>
public partial class BossSkillController : Component
{
    public int SkillId;
    public string AnimationName = "";
    public float SkillPrepareDuration;
    public float SkillEffectDuration;
    public float SkillEndDuration;
    public SceneObject? SkillEffectPrefab;
    public SceneObject? HitEffectPrefab;

    protected npc_attack_begin? mAttackInfo;

    private SkillData? mData;

    /// <summary>Stays null on a model that is shown without a ship, whose skills never play.</summary>
    public ShipController Host { get; private set; } = null!;

    public SkillData? Data
    {
        get => mData;
        // InitData runs at each assignment, also when the skill was not found and the value is
        // null.
        set
        {
            mData = value;
            InitData();
        }
    }

    public virtual void OnReleaseSkill(int skillId, npc_attack_begin attackInfo)
    {
        // The ship raises its orders to all subscribers, so each controller must skip the skills
        // of the others.
        if (Host == null || skillId != SkillId)
            return;
        mAttackInfo = attackInfo;
        ReleaseSkill();
    }

    protected override void Awake()
    {
        // Data is set before InitOnAwake, so overrides can read it; Host is not known until Start.
        Data = SkillManager.sInstance.GetActiveSkill(SkillId);
        InitOnAwake();
    }

    protected override void Start()
    {
        Host = Transform.Root.GetComponent<ShipController>()!;
        Host?.OnReleaseSkillListener += OnReleaseSkill;
        InitOnStart();
    }

    protected override void OnDestroy() => ReleaseOnDestroy();

    protected virtual void InitOnAwake() { }

    protected virtual void InitOnStart() { }

    protected virtual void InitData() { }

    /// <summary>
    /// An override must call this one, or the ship would keep calling a destroyed controller.
    /// </summary>
    protected virtual void ReleaseOnDestroy() => Host?.OnReleaseSkillListener -= OnReleaseSkill;

    protected virtual void ReleaseSkill()
    {
        PlayReleaseAnim();
        OnSkillPrepare();
        // All three delays count from now. With durations of 1, 3 and 0.5, the effect starts at 1,
        // ends at 4 and the skill completes at 4.5.
        Invoke(OnSkillEffectStart, SkillPrepareDuration);
        Invoke(OnSKillEffectEnd, SkillPrepareDuration + SkillEffectDuration);
        Invoke(OnSkillComplete, SkillPrepareDuration + SkillEffectDuration + SkillEndDuration);
    }

    protected virtual void PlayReleaseAnim() => PlayOnHost(AnimationName);

    protected virtual void OnSkillPrepare() { }

    protected virtual void OnSkillEffectStart() { }

    protected virtual void OnSKillEffectEnd() { }

    protected virtual void OnSkillComplete() => mAttackInfo = null;

    protected virtual void OnHitObject(GameUnit target, DamageInfo damageInfo) =>
        BossEffects.ReportHit(Host, target, SkillId, damageInfo.HitPosition);

    protected void PlayOnHost(string animation)
    {
        if (animation != "" && Host.Animator != null && Host.Animator.Animator != null)
            Host.Animator.Animator.Play(animation);
    }
}
