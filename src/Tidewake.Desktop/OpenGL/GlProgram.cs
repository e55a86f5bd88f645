using Silk.NET.OpenGL;
using Shader = Tidewake.Engine.Rendering.Shader;
using Texture = Tidewake.Engine.Rendering.Texture;

namespace Tidewake.Desktop.OpenGL;

/// <summary>One compiled variant of a shader pass.</summary>
internal sealed class GlProgram
{
    private readonly GlState mState;
    private readonly uint mName;
    private readonly List<GlUniform> mUniforms = [];
    private readonly List<ShaderProperty> mSamplers = [];
    private (PropertyBlock? Own, int, PropertyBlock Material, int, int Globals) mLoaded;

    // The programs linked and not let go of, each with the pass's variants that hold it and the frame that last asked
    // for it, by the count of frames ended.
    private static readonly List<GlProgram> sLinked = [];
    private readonly ShaderPass mPass;
    private readonly Dictionary<ShaderVariant, GlProgram?> mVariants;
    private readonly ShaderVariant mVariant;
    private int mAskedInFrame;

    // What draws' descriptions know it by: unlike its name, never that of another program later.
    private readonly int mNumber;
    private static int sNumbered;

    private GlProgram(
        GlState state,
        uint name,
        ShaderPass pass,
        Dictionary<ShaderVariant, GlProgram?> variants,
        ShaderVariant variant
    )
    {
        (mState, mName, mPass, mVariants, mVariant) = (state, name, pass, variants, variant);
        (mNumber, mAskedInFrame) = (++sNumbered, GlTexture.FramesEnded);
        var gl = state.Gl;
        state.UseProgram(name);
        for (var i = 0u; i < gl.GetProgram(name, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var uniform = gl.GetActiveUniform(name, i, out var length, out var type).Split('[')[0];
            var location = gl.GetUniformLocation(name, uniform);
            if (type is UniformType.Sampler2D or UniformType.Sampler2DShadow)
            {
                gl.Uniform1(location, mSamplers.Count);
                mSamplers.Add(uniform);
            }
            else
                mUniforms.Add(new GlUniform(uniform, location, type, length));
        }
    }

    /// <summary>
    /// Makes ready to draw with a pass, with the material's keywords and those given. False when it does not compile,
    /// which is logged once.
    /// </summary>
    public static bool Use(
        GlState state,
        Material material,
        ShaderPass pass,
        PropertyBlock? own,
        KeywordSet keywords = default
    )
    {
        var program = Of(state, pass, pass.VariantFor(material.Keywords | keywords));
        program?.Load(new UniformSources(own, material.Properties, pass.Shader.Defaults));
        return program != null;
    }

    /// <summary>Whether a pass loads the same program, uniforms and pictures with two materials.</summary>
    public static bool LoadsAlike(GlState state, Material first, Material second, ShaderPass pass, PropertyBlock? own)
    {
        var variant = pass.VariantFor(first.Keywords);
        if (variant != pass.VariantFor(second.Keywords) || Of(state, pass, variant) is not { } program)
            return false;
        var (one, other) = (
            new UniformSources(own, first.Properties, pass.Shader.Defaults),
            new UniformSources(own, second.Properties, pass.Shader.Defaults)
        );
        foreach (var uniform in program.mUniforms)
        {
            if (!uniform.LoadsAlike(one, other))
                return false;
        }
        foreach (var sampler in program.mSamplers)
        {
            if (!ReferenceEquals(one.Texture(sampler), other.Texture(sampler)))
                return false;
        }
        return true;
    }

    /// <summary>Sends the pictures that a draw with a pass reads ahead of it (<see cref="GlTexture.SendAhead"/>).</summary>
    public static void SendTexturesAhead(
        GlState state,
        Material material,
        ShaderPass pass,
        PropertyBlock? own,
        KeywordSet keywords = default
    )
    {
        if (Of(state, pass, pass.VariantFor(material.Keywords | keywords)) is not { } program)
            return;
        var sources = new UniformSources(own, material.Properties, pass.Shader.Defaults);
        foreach (var sampler in program.mSamplers)
            GlTexture.SendAhead(state, sources.Texture(sampler));
    }

    /// <summary>
    /// Adds to a description everything that a draw with a pass takes from its program, uniforms and textures, so
    /// that two draws with equal descriptions and equal geometry give equal pixels. False when it does not compile.
    /// </summary>
    public static bool Describe(
        GlState state,
        Material material,
        ShaderPass pass,
        PropertyBlock? own,
        List<int> into,
        KeywordSet keywords = default
    )
    {
        if (Of(state, pass, pass.VariantFor(material.Keywords | keywords)) is not { } program)
            return false;
        var sources = new UniformSources(own, material.Properties, pass.Shader.Defaults);
        into.Add(program.mNumber);
        foreach (var uniform in program.mUniforms)
            uniform.Describe(sources, into);
        foreach (var sampler in program.mSamplers)
        {
            var texture = sources.Texture(sampler) ?? Texture.White;
            into.AddRange(
                (ReadOnlySpan<int>)
                    [
                        texture.InstanceId,
                        texture.Version,
                        (texture.DeviceCopy as GlTexture)?.Drawings ?? 0,
                        (int)texture.Filter,
                        (int)texture.Wrap,
                        texture.HasMipmaps ? 1 : 0,
                        BitConverter.SingleToInt32Bits(texture.MipBias),
                    ]
            );
        }
        return true;
    }

    public static GlProgram? Of(GlState state, ShaderPass pass, ShaderVariant variant)
    {
        var variants =
            (Dictionary<ShaderVariant, GlProgram?>)(pass.DeviceCopy ??= new Dictionary<ShaderVariant, GlProgram?>());
        if (!variants.TryGetValue(variant, out var program))
            variants[variant] = program = Link(state, pass, variant, variants);
        program?.mAskedInFrame = GlTexture.FramesEnded;
        return program;
    }

    /// <summary>Whether a program of one of the shader's passes is linked and not let go of.</summary>
    public static bool IsLinked(Shader shader) => sLinked.Exists(program => program.mPass.Shader == shader);

    /// <summary>
    /// Deletes the programs of a context that nothing has asked for in the given frames, nor since the given frame: the
    /// next draw that needs one links it again, from its sources, which the driver's cache of compiled shaders makes a
    /// matter of a millisecond or two. A software renderer holds about a megabyte of each in the process's memory, its
    /// compiled variants besides; those of the harbour's sea, ships and pages lay unused through every battle.
    /// </summary>
    /// <returns>How many went.</returns>
    public static int LetGoOfUnused(GlState state, int frames, int since)
    {
        var gone = 0;
        for (var i = sLinked.Count - 1; i >= 0; i--)
        {
            var program = sLinked[i];
            var asked = program.mAskedInFrame;
            if (program.mState != state || asked >= since || GlTexture.FramesEnded - asked <= frames)
                continue;
            program.mVariants.Remove(program.mVariant);
            state.Gl.DeleteProgram(program.mName);
            sLinked.RemoveAt(i);
            gone++;
        }
        if (gone > 0)
            state.ForgetProgram();
        return gone;
    }

    private static GlProgram? Link(
        GlState state,
        ShaderPass pass,
        ShaderVariant variant,
        Dictionary<ShaderVariant, GlProgram?> variants
    )
    {
        var gl = state.Gl;
        var clock = SendClock.Start();
        var program = gl.CreateProgram();
        var (vertex, vertexComplaints) = Attach(gl, program, ShaderType.VertexShader, pass.VertexSource(variant));
        var (fragment, fragmentComplaints) = Attach(
            gl,
            program,
            ShaderType.FragmentShader,
            pass.FragmentSource(variant)
        );
        var complaints = vertexComplaints + fragmentComplaints;
        gl.LinkProgram(program);
        var linked = gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0;
        // Deleted as soon as attached, the stages go once detached: the driver kept each one's compiled code until then.
        gl.DetachShader(program, vertex);
        gl.DetachShader(program, fragment);
        if (FrameLog.IsOn)
            FrameLog.Note(
                $"program made {pass.Shader.Name} [{string.Join(' ', variant.Keywords.Names)}] {clock.Took()}"
            );
        if (linked)
        {
            var made = new GlProgram(state, program, pass, variants, variant);
            sLinked.Add(made);
            return made;
        }
        Log.Error(
            $"Shader {pass.Shader.Name} [{string.Join(' ', variant.Keywords.Names)}] does not compile:\n{complaints}{gl.GetProgramInfoLog(program)}"
        );
        gl.DeleteProgram(program);
        return null;
    }

    private static (uint Shader, string Complaints) Attach(GL gl, uint program, ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        var complaints =
            gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0
                ? $"{stage}: {gl.GetShaderInfoLog(shader)}"
                : "";
        gl.DeleteShader(shader);
        return (shader, complaints);
    }

    private void Load(UniformSources sources)
    {
        mState.UseProgram(mName);
        for (var unit = 0; unit < mSamplers.Count; unit++)
        {
            var copy = GlTexture.Of(mState, sources.Texture(mSamplers[unit]) ?? Texture.White);
            copy.MarkRead();
            mState.BindTexture(unit, copy.Name);
        }
        var wanted = (
            sources.Own,
            sources.Own?.Version ?? 0,
            sources.Material,
            sources.Material.Version,
            Shader.Globals.Version
        );
        if (mLoaded == wanted)
            return;
        mLoaded = wanted;
        foreach (var uniform in mUniforms)
        {
            if (uniform.Load(mState.Gl, sources))
                mState.Calls.UniformUploads++;
        }
    }
}
