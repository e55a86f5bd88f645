/*
 * Pairs a shader with values, keywords, tags and a queue of the material's own. Setters write to
 * the material alone, so materials that share a shader don't affect each other, while most reads
 * fall back to the shader when the material has nothing set. Floats, colours and texture tilings
 * are all kept as vectors in Properties and pass through FindVector. Textures are the exception,
 * as GetTexture doesn't look at the shader's defaults.
 */
namespace Tidewake.Engine.Rendering;

/// <summary>A shader with values for its properties and keywords.</summary>
public sealed class Material : Asset
{
    private static readonly ShaderProperty sMainTexture = "_MainTex";
    private static readonly ShaderProperty sColor = "_Color";
    /// <summary>
    /// A scale of 1 in X and Y, an offset of 0 in Z and W.
    /// </summary>
    private static readonly Vector4 sUntiled = new(1, 1, 0, 0);
    private Dictionary<string, string>? mTags;
    /// <summary>
    /// Null follows the shader's queue, also when the shader is changed later.
    /// </summary>
    private int? mQueue;

    public Material(Shader? shader)
    {
        Shader = shader;
        Name = shader?.Name ?? "";
    }

    /// <summary>With the shader of that name, which must exist.</summary>
    public Material(string shaderName)
        : this(Shader.Find(shaderName) ?? throw new ArgumentException($"There is no shader named {shaderName}.")) { }

    /// <summary>
    /// Tags and property values get containers of their own, so later changes to either material
    /// don't reach the other. The shader and the textures themselves are shared.
    /// </summary>
    public Material(Material original)
    {
        (Shader, Name, Keywords, mQueue) = (original.Shader, original.Name, original.Keywords, original.mQueue);
        mTags = original.mTags is { } tags ? new(tags) : null;
        Properties.CopyFrom(original.Properties);
    }

    /// <summary>Without one the material draws nothing.</summary>
    public Shader? Shader { get; set; }

    public PropertyBlock Properties { get; } = new();
    public KeywordSet Keywords { get; set; }

    /// <summary>See <see cref="RenderQueue"/>. The shader's until it is set.</summary>
    public int Queue
    {
        get => mQueue ?? Shader?.Queue ?? RenderQueue.Geometry;
        set => mQueue = value;
    }

    public Color Color
    {
        get => GetColor(sColor);
        set => SetColor(sColor, value);
    }
    public Texture? MainTexture
    {
        get => GetTexture(sMainTexture);
        set => SetTexture(sMainTexture, value);
    }

    /// <summary>
    /// Also true for a texture that only the shader's defaults hold, for which GetTexture returns
    /// null.
    /// </summary>
    public bool HasProperty(ShaderProperty property) =>
        Properties.Contains(property) || Shader?.Defaults.Contains(property) == true;

    public float GetFloat(ShaderProperty property) => GetVector(property).X;

    /// <summary>
    /// Zero when neither the material nor its shader has a value, so a missing property can't be
    /// told from one set to zero; HasProperty can tell.
    /// </summary>
    public Vector4 GetVector(ShaderProperty property) => FindVector(property) ?? Vector4.Zero;

    public Color GetColor(ShaderProperty property)
    {
        var value = GetVector(property);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    /// <summary>The texture that was set, never the shader's default.</summary>
    public Texture? GetTexture(ShaderProperty property) => Properties.FindTexture(property);

    public Vector2 GetTextureScale(ShaderProperty texture) => Tiling(texture).AsVector2();

    public Vector2 GetTextureOffset(ShaderProperty texture) => new(Tiling(texture).Z, Tiling(texture).W);

    public void SetFloat(ShaderProperty property, float value) => Properties.SetFloat(property, value);

    public void SetVector(ShaderProperty property, Vector4 value) => Properties.SetVector(property, value);

    public void SetColor(ShaderProperty property, Color value) => Properties.SetColor(property, value);

    public void SetTexture(ShaderProperty property, Texture? value) => Properties.SetTexture(property, value);

    /// <summary>
    /// Scale and offset share one vector, so the other half is read first and written back. With a
    /// tiling of (1, 1, 0.5, 0), a scale of (2, 3) stores (2, 3, 0.5, 0). A half that came from the
    /// shader's defaults thereby becomes the material's own.
    /// </summary>
    public void SetTextureScale(ShaderProperty texture, Vector2 scale) =>
        SetVector(texture.Tiling, Tiling(texture) with { X = scale.X, Y = scale.Y });

    public void SetTextureOffset(ShaderProperty texture, Vector2 offset) =>
        SetVector(texture.Tiling, Tiling(texture) with { Z = offset.X, W = offset.Y });

    public bool IsKeywordEnabled(string keyword) => Keywords.Contains(keyword);

    /// <summary>
    /// A keyword set is an immutable value, so the changed one has to be assigned back.
    /// </summary>
    public void SetKeyword(string keyword, bool isOn) => Keywords = Keywords.With(keyword, isOn);

    public void EnableKeyword(string keyword) => SetKeyword(keyword, true);

    public void DisableKeyword(string keyword) => SetKeyword(keyword, false);

    /// <summary>The material's own tag, else its shader's, else empty.</summary>
    public string GetTag(string tag) => mTags?.GetValueOrDefault(tag) ?? Shader?.GetTag(tag) ?? "";

    public void SetTag(string tag, string value) => (mTags ??= [])[tag] = value;

    /// <summary>Whether both have the same tags of their own, so that whatever reads a tag takes them alike.</summary>
    internal bool HasTagsOf(Material other)
    {
        // A material that never had a tag and one with an empty dictionary count as alike.
        if ((mTags?.Count ?? 0) != (other.mTags?.Count ?? 0))
            return false;
        if (mTags is null)
            return true;
        // With equal counts one direction is enough: if each tag here is found there with the same
        // value, the other can't hold an extra one. A missing tag reads as null and so differs.
        foreach (var (tag, value) in mTags)
        {
            if (other.mTags!.GetValueOrDefault(tag) != value)
                return false;
        }
        return true;
    }

    protected internal override Asset Copy() => new Material(this);

    private Vector4? FindVector(ShaderProperty property) =>
        Properties.FindVector(property) ?? Shader?.Defaults.FindVector(property);

    /// <summary>
    /// The tiling is a property of its own, derived from the texture's, and can be set without any
    /// texture.
    /// </summary>
    private Vector4 Tiling(ShaderProperty texture) => FindVector(texture.Tiling) ?? sUntiled;
}
