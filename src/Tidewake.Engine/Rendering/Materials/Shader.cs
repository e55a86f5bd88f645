namespace Tidewake.Engine.Rendering;

/// <summary>GLSL passes with their tags, keywords and default values. Shaders/README.md describes the source.</summary>
public sealed class Shader : Asset
{
    private const int UnlimitedDetail = 1000;

    static Shader() => FrameLoop.Resetting += ResetGlobals;

    /// <summary>Values for every shader that has none of its own.</summary>
    public static PropertyBlock Globals { get; } = new();

    public static KeywordSet GlobalKeywords { get; private set; }

    /// <summary>Caps the DETAIL that all shaders are compiled with.</summary>
    public static int GlobalMaximumDetail { get; set; } = UnlimitedDetail;

    public int MaximumDetail { get; set; } = UnlimitedDetail;
    public int Queue { get; internal set; } = RenderQueue.Geometry;
    public ShaderPass[] Passes { get; internal set; } = [];
    public PropertyBlock Defaults { get; } = new();

    /// <summary>The keywords that it has variants for.</summary>
    public KeywordSet Keywords { get; internal set; }

    /// <summary>
    /// For measuring what its fragment stage costs: its passes then fill every pixel they reach with one grey, with
    /// their vertex stage, tests and blend as they are, so that the same pixels are filled.
    /// </summary>
    public bool IsPlain { get; set; }

    internal bool UsesDetail { get; set; }
    internal Dictionary<string, string> Tags { get; } = [];

    /// <summary>One of the engine's own, or else the built-in asset "Shaders/" + name.</summary>
    public static Shader? Find(string name) =>
        ShaderLibrary.Engine.Find(name) ?? BuiltInAssets.Load("Shaders/" + name) as Shader;

    public static Shader Parse(string source) => ShaderParser.Parse(source, ShaderLibrary.Engine);

    public static int PropertyId(string name) => ((ShaderProperty)name).Id;

    public static void SetGlobalKeyword(string keyword, bool isOn) =>
        GlobalKeywords = GlobalKeywords.With(keyword, isOn);

    public string GetTag(string tag) => Tags.GetValueOrDefault(tag, "");

    private static void ResetGlobals()
    {
        Globals.Clear();
        (GlobalKeywords, GlobalMaximumDetail) = (default, UnlimitedDetail);
    }
}
