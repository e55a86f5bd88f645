namespace Tidewake.Game.Render;

/// <summary>Drifts two layers of cloud half a cycle apart. Each is invisible when it jumps back, so the sky moves for ever.</summary>
public class CustomSkydomeController : Component
{
    private static readonly ShaderProperty sOffsets = "_TexUVOffset",
        sAlphas = "_TexAlpha";

    /// <summary>Over a cycle a layer's texture offset runs from minus this to this.</summary>
    public Vector2 Direction;

    /// <summary>Cycles a second.</summary>
    public float Speed;

    /// <summary>A layer's greatest alpha.</summary>
    public float Fade;

    private Material? mSkyMaterial;

    protected override void Start() => mSkyMaterial = GetComponent<MeshRenderer>()?.Material;

    protected override void Update()
    {
        var cycles = Speed * Time.SinceLevelLoad;
        var (first, second) = (2 * Scrolling.Frac(cycles) - 1, 2 * Scrolling.Frac(cycles + 0.5f) - 1);
        mSkyMaterial?.SetVector(sOffsets, new Vector4(first * Direction, second * Direction.X, second * Direction.Y));
        mSkyMaterial?.SetVector(sAlphas, new Vector4(AlphaAt(first), AlphaAt(second), 0, 0));
    }

    private float AlphaAt(float phase) => Maths.Clamp01(Fade * (0.5f + 0.5f * float.CosPi(phase)));
}
