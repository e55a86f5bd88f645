/*
 * Poses two wake arms and scrolls their materials from the engine's speed and turn. UpdateUV does
 * the work: Update calls it each frame for an observed ship, and a repeating timer calls it for
 * the others. ResetInvoke chooses between the two, and runs when the engine is set, the observed
 * ship changes or the component is enabled. The materials are copies made in Awake and destroyed
 * with the component.
 */
namespace Tidewake.Game.Render;

/// <summary>The bow wave: two arms that open with speed and swing with the rudder. Its meshes must lie below it.</summary>
public class ShipWakesController : Component
{
    private const float UnobservedInterval = 0.1f;
    private static readonly ShaderProperty sPower = "_Power";

    /// <summary>The texture's scrolling at full speed.</summary>
    public Vector2 Speed;
    public float MaxPower = 2;
    public float MaxRot = 15;
    public Transform LeftWakes = null!;
    public Transform RightWakes = null!;

    /// <summary>An arm's yaw at rest and at full speed.</summary>
    public Vector2 LeftAngleRange;
    public Vector2 RightAngleRange;

    private Vector2 mOffset;
    private Material[] mMats = [];
    private MeshRenderer[] mRenderers = [];
    private bool mEnabled = true;
    /// <summary>
    /// Taken in Awake for the arms' X and Z angles; UpdateAngle replaces Y.
    /// </summary>
    private Vector3 mLeftBaseRotation;
    private Vector3 mRightBaseRotation;
    private ShipEngine? mEngine;

    public ShipEngine? Engine
    {
        get => mEngine;
        set
        {
            mEngine = value;
            ResetInvoke();
        }
    }

    /// <summary>Whether the arms are shown. The component itself keeps running.</summary>
    public new bool Enabled
    {
        get => mEnabled;
        set
        {
            if (value == mEnabled)
                return;
            mEnabled = value;
            foreach (var arm in mRenderers)
                arm.SceneObject.SetActive(value);
        }
    }

    /// <summary>
    /// Outside a battle every ship counts as observed and is updated each frame.
    /// </summary>
    private bool IsObserved => !CurrentBattle.Exists || CurrentBattle.IsObserved(mEngine?.Host);

    public void ResetInvoke()
    {
        // Cancelled first, so that repeated calls never leave two timers, and an observed ship has
        // none beside Update.
        CancelInvoke(UpdateUV);
        if (mEngine != null && !IsObserved)
            InvokeRepeating(UpdateUV, 0, UnobservedInterval);
    }

    public void OnObservingShipChanged(ShipController? observed) => ResetInvoke();

    public void UpdateUV()
    {
        // At rest or astern the arms are hidden, and the return below leaves the angles and the
        // offset as they were.
        Enabled = mEngine != null && mEngine.CurrentSpeed > 0;
        if (!Enabled)
            return;
        var ratio = ShipWaveEffect.SpeedRatio(mEngine!);
        // An engine that cannot turn gives 0 instead of a division by zero. At half the top rate
        // of turn, a MaxRot of 15 yaws the wave by 7.5 degrees.
        UpdateRotate(mEngine!.MaxAngular != 0 ? mEngine.CurrentAngular / mEngine.MaxAngular : 0);
        UpdateAngle(ratio);
        // Only the fraction is kept: whole tiles look the same on a repeating texture, and a
        // growing offset would lose precision.
        mOffset = Scrolling.Frac(mOffset + Time.Delta * ratio * Speed);
        foreach (var material in mMats)
        {
            material.SetTextureOffset(Scrolling.MainTexture, mOffset);
            material.SetFloat(sPower, ratio * MaxPower);
        }
    }

    public void UpdateRotate(float rotPercent) => Transform.LocalEulerAngles = new Vector3(0, MaxRot * rotPercent, 0);

    public void UpdateAngle(float speedPercent)
    {
        // Angles are built from the base rotation and not from the current one, so repeated
        // updates do not add up.
        LeftWakes.LocalEulerAngles = mLeftBaseRotation with
        {
            Y = Maths.Lerp(LeftAngleRange.X, LeftAngleRange.Y, speedPercent),
        };
        RightWakes.LocalEulerAngles = mRightBaseRotation with
        {
            Y = Maths.Lerp(RightAngleRange.X, RightAngleRange.Y, speedPercent),
        };
    }

    protected override void Awake()
    {
        mRenderers = GetComponentsInChildren<MeshRenderer>();
        // Maps each shared material to its one copy. Arms that shared a material share the copy
        // too, and changes to offset and power stay off the shared asset.
        var copies = new Dictionary<Material, Material>();
        foreach (var arm in mRenderers)
        {
            if (arm.SharedMaterial is { } shared)
                arm.SharedMaterial = copies[shared] = copies.GetValueOrDefault(shared) ?? new Material(shared);
        }
        mMats = [.. copies.Values];
        (mLeftBaseRotation, mRightBaseRotation) = (LeftWakes.LocalEulerAngles, RightWakes.LocalEulerAngles);
        BattleManager.sInstance?.OnObservingShipChangedListener += OnObservingShipChanged;
    }

    protected override void OnEnable() => ResetInvoke();

    protected override void Update()
    {
        if (mEngine != null && IsObserved)
            UpdateUV();
    }

    protected override void OnDisable() => CancelInvoke(UpdateUV);

    protected override void OnDestroy()
    {
        // The copies belong to this component, so nothing else here would release them.
        Array.ForEach(mMats, DestroyImmediate);
        BattleManager.sInstance?.OnObservingShipChangedListener -= OnObservingShipChanged;
    }
}
