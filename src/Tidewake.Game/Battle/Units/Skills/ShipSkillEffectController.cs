namespace Tidewake.Game.Battle;

/// <summary>
/// The root of a running skill's effect. It joins its ship, keeps the skill on for its duration or until the ship
/// sinks, and removes itself. Only the player's own skills are shown.
/// </summary>
public class ShipSkillEffectController : Component
{
    private const float LingerAfterEnd = 5;
    private const float LingerAfterDeath = 1;

    public float Duration;
    public SceneObject[] OnSkillStartEffects = [];
    public SceneObject[] OnSkillEndEffects = [];

    protected ShipController? mHost;
    protected bool mIsAvatar;

    /// <summary>The player's own ship unless another is set before the controller starts.</summary>
    public ShipController? ShipCtrl
    {
        get => mHost;
        set => mHost = value;
    }

    public bool IsAvatar
    {
        get => mIsAvatar;
        set => mIsAvatar = value;
    }

    public virtual void OnSkillEnd()
    {
        Show(OnSkillStartEffects, false);
        Show(OnSkillEndEffects, mIsAvatar);
        Destroy(SceneObject, LingerAfterEnd);
        Switch(false);
    }

    public virtual void OnHostDead(GameUnit host)
    {
        CancelInvoke();
        Show(OnSkillStartEffects, false);
        Destroy(SceneObject, LingerAfterDeath);
        Switch(false);
    }

    /// <summary>Turns what the skill does on or off.</summary>
    protected virtual void Switch(bool isOn) { }

    protected override void Awake()
    {
        Show(OnSkillStartEffects, false);
        Show(OnSkillEndEffects, false);
    }

    protected override void Start()
    {
        Show(OnSkillStartEffects, mIsAvatar);
        if (mHost == null)
            mHost = CurrentBattle.Avatar;
        if (mHost != null)
        {
            Transform.SetParent(mHost.Trans, keepWorldPose: false);
            mHost.OnObjectDeadListener += OnHostDead;
        }
        Invoke(OnSkillEnd, Duration);
        Switch(true);
    }

    protected override void OnDestroy() => mHost?.OnObjectDeadListener -= OnHostDead;

    private static void Show(SceneObject[] effects, bool isShown)
    {
        foreach (var effect in effects)
        {
            if (effect != null)
                effect.SetActive(isShown);
        }
    }
}
