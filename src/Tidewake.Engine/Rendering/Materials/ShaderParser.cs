using System.Globalization;
using System.Text;

namespace Tidewake.Engine.Rendering;

/// <summary>Splits a shader's source at its @ lines.</summary>
internal sealed class ShaderParser(ShaderLibrary library)
{
    private readonly Shader mShader = new();
    private readonly List<Section> mPasses = [];
    /// <summary>
    /// Files already included in the shared head, whose text every pass gets.
    /// </summary>
    private readonly HashSet<string> mIncluded = [];
    private readonly Section mHead = new();
    /// <summary>
    /// Null while code belongs to the section's common part.
    /// </summary>
    private StringBuilder? mStage;

    private Section Current => mPasses.Count > 0 ? mPasses[^1] : mHead;

    public static Shader Parse(string source, ShaderLibrary library)
    {
        var parser = new ShaderParser(library);
        parser.Read(source);
        return parser.Finish();
    }

    private void Read(string source)
    {
        // Trimming also removes carriage returns and indentation, so directives may be indented.
        foreach (var line in source.Split('\n', StringSplitOptions.TrimEntries))
        {
            if (line.StartsWith('@'))
                Obey(line[1..].Split(' ', StringSplitOptions.RemoveEmptyEntries));
            else if (line.StartsWith("#include"))
                Include(line.Split('"')[1]);
            else
            {
                // The bare word is enough, even in a comment or an included file. Without it the
                // passes' variants carry a detail of 0 and ignore the detail limits.
                mShader.UsesDetail |= line.Contains("DETAIL");
                (mStage ?? Current.Common).Append(line).Append('\n');
            }
        }
    }

    private void Include(string file)
    {
        // Only an include in the shared head is seen by all passes. One inside a pass or stage
        // lands in that text alone, so it isn't recorded and can be included again elsewhere.
        var isShared = mPasses.Count == 0 && mStage == null;
        if (mIncluded.Contains(file))
            return;
        // Recorded before it is read, so that a file that includes itself in the head is not read
        // endlessly.
        if (isShared)
            mIncluded.Add(file);
        Read(library.Include(file));
    }

    private void Obey(string[] words)
    {
        var state = Current.State;
        switch (words)
        {
            case ["shader", .. var name]:
                mShader.Name = string.Join(' ', name);
                break;
            case ["tag", var tag, var value]:
                mShader.Tags[tag] = value;
                break;
            case ["queue", var queue]:
                mShader.Queue = int.Parse(queue, CultureInfo.InvariantCulture);
                break;
            // Several such lines add up.
            case ["keywords", .. var keywords]:
                mShader.Keywords = keywords.Aggregate(mShader.Keywords, (set, keyword) => set.With(keyword));
                break;
            case ["default", var property, .. var value]:
                SetDefault(property, value);
                break;
            case ["blend", var mode]:
                Current.State = state with { Blend = Enum.Parse<BlendMode>(mode, true), WritesDepth = mode == "off" };
                break;
            case ["cull", var mode]:
                Current.State = state with { Cull = Enum.Parse<CullMode>(mode, true) };
                break;
            case ["depthtest", var test]:
                Current.State = state with { DepthTest = Enum.Parse<DepthTest>(test, true) };
                break;
            case ["depthwrite", "on" or "off"]:
                Current.State = state with { WritesDepth = words[1] == "on" };
                break;
            case ["depthbias", var bias]:
                Current.State = state with { DepthBias = Number(bias) };
                break;
            case ["replaces", var tagValue]:
                Current.Replaces = tagValue;
                break;
            case ["pass"]:
                // Copies the head's state as it stands; later state lines change only the new
                // pass. What the head replaces is not handed on.
                mPasses.Add(new Section { State = mHead.State });
                mStage = null;
                break;
            case ["vertex"]:
                mStage = Current.Vertex;
                break;
            case ["fragment"]:
                mStage = Current.Fragment;
                break;
            default:
                throw new FormatException($"Shader {mShader.Name}: cannot read \"@{string.Join(' ', words)}\".");
        }
    }

    private void SetDefault(ShaderProperty property, string[] value)
    {
        // One of these three words alone means a texture; anything else is read as numbers.
        if (value is ["white" or "black" or "clear"])
        {
            mShader.Defaults.SetTexture(
                property,
                value[0] switch
                {
                    "white" => Texture.White,
                    "black" => Texture.Black,
                    _ => Texture.Clear,
                }
            );
            return;
        }
        // Components not given stay zero, so "0.5 1" becomes (0.5, 1, 0, 0). More than four
        // numbers throw.
        var vector = Vector4.Zero;
        for (var i = 0; i < value.Length; i++)
            vector[i] = Number(value[i]);
        mShader.Defaults.SetVector(property, vector);
    }

    private Shader Finish()
    {
        if (mPasses.Count == 0)
            mPasses.Add(new Section { State = mHead.State, Replaces = mHead.Replaces });
        mShader.Passes =
        [
            .. mPasses.Select(pass => new ShaderPass(
                mShader,
                pass.State,
                pass.Replaces,
                $"{mHead.Common}{pass.Common}",
                Stage(pass.Vertex, mHead.Vertex),
                Stage(pass.Fragment, mHead.Fragment)
            )),
        ];
        return mShader;
    }

    /// <summary>
    /// A pass's own stage replaces the shared one entirely; the two are never joined.
    /// </summary>
    private static string Stage(StringBuilder own, StringBuilder shared) => (own.Length > 0 ? own : shared).ToString();

    /// <summary>
    /// Shader sources use a decimal point whatever the system's language.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>A pass, or what stands before the first one and holds for all.</summary>
    private sealed class Section
    {
        public RenderState State { get; set; } = RenderState.Opaque;
        public string? Replaces { get; set; }
        public StringBuilder Common { get; } = new();
        public StringBuilder Vertex { get; } = new();
        public StringBuilder Fragment { get; } = new();
    }
}
