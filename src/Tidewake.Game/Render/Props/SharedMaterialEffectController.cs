/*
 * OnEnable restarts the curve, Update samples it by elapsed time, and the Value setter passes each
 * change on to the material.
 */
namespace Tidewake.Game.Render;

/// <summary>Drives a number of a shared material along a curve, for every renderer that uses it.</summary>
public class SharedMaterialEffectController : Component
{
    public Material? SharedMaterial;
    public Curve Curve = Curve.Constant(0);
    public float TotalTime = 1;
    public string PropertyName = "";

    private float mCurrentAnimTime;
    private float mValue;
    private ShaderProperty mPropertyId;

    public float Value
    {
        get => mValue;
        set
        {
            // Spares the material a write while the curve is flat.
            if (value == mValue)
                return;
            mValue = value;
            SharedMaterial?.SetFloat(mPropertyId, value);
        }
    }

    /// <summary>
    /// Must precede the first Value write, which OnEnable makes.
    /// </summary>
    protected override void Awake() => mPropertyId = PropertyName;

    protected override void OnEnable() => (mCurrentAnimTime, Value) = (0, Curve.Evaluate(0));

    /// <summary>
    /// With a TotalTime of 2, half a second in reads the curve at 0.25.
    /// </summary>
    protected override void Update() => Value = Curve.Evaluate((mCurrentAnimTime += Time.Delta) / TotalTime);

    /// <summary>
    /// The shared material outlives this component, so the effect is taken off it.
    /// </summary>
    protected override void OnDisable() => Value = 0;
}
