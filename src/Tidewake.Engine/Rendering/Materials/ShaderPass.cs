using System.Text;

namespace Tidewake.Engine.Rendering;

/// <summary>One vertex and fragment program of a shader, and the state it is drawn with.</summary>
public sealed class ShaderPass(
    Shader shader,
    RenderState state,
    string? replaces,
    string commonCode,
    string vertexCode,
    string fragmentCode
)
{
    public Shader Shader { get; } = shader;
    public RenderState State { get; } = state;

    /// <summary>In a replacement shader, the tag value of the materials that this pass stands in for.</summary>
    public string? Replaces { get; } = replaces;

    /// <summary>The device's compiled variants. Only the device sets it.</summary>
    public object? DeviceCopy { get; set; }

    /// <summary>Which of the shader's variants a material with these keywords is drawn with now.</summary>
    public ShaderVariant VariantFor(KeywordSet keywords) =>
        new(
            (keywords | Shader.GlobalKeywords) & Shader.Keywords,
            Shader.UsesDetail ? Math.Min(Shader.MaximumDetail, Shader.GlobalMaximumDetail) : 0,
            Shader.IsPlain
        );

    public string VertexSource(ShaderVariant variant) =>
        Source(variant, "#define VERTEX\n#define varying out\n", vertexCode);

    public string FragmentSource(ShaderVariant variant)
    {
        var source = Source(variant, "#define FRAGMENT\n#define varying in\n", fragmentCode);
        if (!variant.IsPlain)
            return source;
        // The stage's own main, wherever it stands, is the last; what it calls is left unused.
        var main = source.LastIndexOf(MainLine, StringComparison.Ordinal);
        return $"{source[..main]}void ShadedMain(){source[(main + MainLine.Length)..]}\n{PlainMain}";
    }

    private const string MainLine = "void main()";
    private const string PlainMain = "void main() { oColor = vec4(0.5); }\n";

    private string Source(ShaderVariant variant, string stageDefines, string stageCode)
    {
        var source = new StringBuilder("#version 330 core\n")
            .Append(stageDefines)
            .Append($"#define DETAIL {variant.Detail}\n");
        foreach (var keyword in variant.Keywords.Names)
            source.Append($"#define {keyword}\n");
        return source.Append(ShaderLibrary.Prelude).Append(commonCode).Append(stageCode).ToString();
    }
}
