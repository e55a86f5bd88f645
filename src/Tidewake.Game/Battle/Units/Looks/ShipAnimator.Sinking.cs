namespace Tidewake.Game.Battle;

// A copy of the hull goes down in the ship's place, so that the ship itself can be revived meanwhile.
public partial class ShipAnimator
{
    private const float SinkingDelay = 2;
    private const float WreckSeconds = 20;
    private const float WreckAnimationSpeed = 0.7f;
    private const float FromTheStart = float.NegativeInfinity;
    private const float LongSunk = 100;

    private bool mUseDuplicatedDeadBody = true;
    private SceneObject? mDuplicatedAnimDeadBody;
    private Animator? mDuplicatedAnimator;

    /// <summary>The wreck has begun to sink.</summary>
    public bool IsDead { get; private set; }

    /// <summary>The node that sinks; null while the ship has no model.</summary>
    public Transform? DuplicatedAnimatorTrans => (mUseDuplicatedDeadBody ? mDuplicatedAnimator : mAnimator)?.Transform;

    public override void OnHostDead()
    {
        base.OnHostDead();
        Invoke(PlayRandomDeadAnim, SinkingDelay);
    }

    public override void OnHostRevive()
    {
        CancelInvoke(PlayRandomDeadAnim);
        IsDead = false;
        base.OnHostRevive();
        if (mAnimator != null)
        {
            mAnimator.SceneObject.SetActive(true);
            mReviveTime = Time.RealSinceStartup;
            mAnimator.Enabled = true;
            mAnimator.Play(IdleState);
        }
        (mCurrentRot, SideForce) = (Vector3.Zero, 0);
        if (ScriptedAnimTrans != null)
            ScriptedAnimTrans.LocalRotation = Quaternion.Identity;
    }

    public void PlayRandomDeadAnim()
    {
        var isSmall = mHost.ShipProperty.SizeType is LodSizeType.ShipSize100to149 or LodSizeType.ShipSize99;
        var variant = SharedRandom.Range(isSmall ? 0 : 1, DIE_ANIM_NUM);
        if (mUseDuplicatedDeadBody)
            PlayDuplicatedDeadAnimation(variant, FromTheStart);
        else
            PlayDeadAnim(variant, FromTheStart);
    }

    /// <param name="time">How far into the sinking to start; 1 is its end.</param>
    public void PlayDeadAnim(int variant, float time)
    {
        if (mAnimator != null && !mHost.ShipProperty.ShipInfo.IsBarbette)
            Sink(mAnimator, variant, time);
    }

    public void PlayDuplicatedDeadAnimation(int variant, float time)
    {
        IsDead = true;
        CancelInvoke(DisableDuplicatedDeadShip);
        if (mAnimator != null)
            mAnimator.SceneObject.SetActive(false);
        PlayDuplicatedDeadAnim(variant, time);
        Invoke(DisableDuplicatedDeadShip, WreckSeconds);
    }

    public void PlayDuplicatedDeadAnim(int variant, float time)
    {
        if (mDuplicatedAnimDeadBody == null || mDuplicatedAnimator == null || mAnimator == null)
            return;
        mDuplicatedAnimDeadBody.Transform.SetPose(mAnimator.Transform.Position, mAnimator.Transform.Rotation);
        mDuplicatedAnimDeadBody.SetActive(true);
        Sink(mDuplicatedAnimator, variant, time);
    }

    public void DisableDuplicatedDeadShip()
    {
        if (mDuplicatedAnimDeadBody != null)
            mDuplicatedAnimDeadBody.SetActive(false);
    }

    public void InitDuplicatedDeadBody()
    {
        if (mAnimator == null || mAnimator.Transform.Parent is not { } hull || mHost == null || mHost.Materials == null)
        {
            mUseDuplicatedDeadBody = false;
            return;
        }

        // The copy's weapons must never wake, and its renderers are on whether or not the ship is seen now.
        using var unwoken = Dormancy.UntilBuilt();
        mHost.Materials.SwitchRenderers(true);
        mDuplicatedAnimDeadBody = Instantiate(hull.SceneObject);
        mHost.Materials.SwitchRenderers(mHost.Materials.Visible);

        // Zones are switched off by their own start, which the copy's will never have.
        foreach (var part in mDuplicatedAnimDeadBody.GetComponentsInChildren<ShipComponent>(includeInactive: true))
            DestroyImmediate(part is ShipCitadel or ShipRegionList && part != null ? part.SceneObject : part);
        // Nor does what only rests on the hull go down with it: a squadron taking off hangs below its deck, and a copy
        // of it would wake with the wreck, its tree without the squadron that it flies.
        foreach (var unit in mDuplicatedAnimDeadBody.GetComponentsInChildren<GameUnit>(includeInactive: true))
        {
            if (unit != null)
                DestroyImmediate(unit.SceneObject);
        }
        mDuplicatedAnimator = mDuplicatedAnimDeadBody.GetComponentInChildren<Animator>(includeInactive: true);
        mDuplicatedAnimator?.Speed = WreckAnimationSpeed;
        DestroyImmediate(mDuplicatedAnimator?.GetComponent<ShipCollider>());
        mDuplicatedAnimDeadBody.SetActive(false);
    }

    private static void Sink(Animator hull, int variant, float time)
    {
        hull.Enabled = true;
        hull.SetFloat(DIE_TYPE_HASH, variant);
        hull.Play(DIE_STATE_HASH, time);
        hull.SetFloat(SPEED_HASH, 0);
        hull.SetFloat(ROTATION_HASH, 0);
    }
}
