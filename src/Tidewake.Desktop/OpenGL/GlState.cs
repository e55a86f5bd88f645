using Silk.NET.OpenGL;

namespace Tidewake.Desktop.OpenGL;

/// <summary>Remembers the context's state, so that only changes reach the driver.</summary>
internal sealed class GlState(GL gl)
{
    private const int TextureUnits = 16;
    private const uint Unknown = uint.MaxValue;
    private readonly uint[] mTextures = new uint[TextureUnits];
    private uint mProgram;
    private uint mVertexArray;
    private RenderState? mState;
    private bool? mIsMirrored;
    private PixelArea? mScissor;
    private int mTurnedRows;

    // What the fixed stages hold on the context, each sent only as it changes; unknown until first sent.
    private readonly Dictionary<EnableCap, bool> mSwitches = [];
    private (BlendingFactor, BlendingFactor)? mBlendFactors;
    private TriangleFace? mCulledFace;
    private bool? mWritesDepth;
    private DepthFunction? mDepthFunction;
    private float? mDepthBias;

    public GL Gl => gl;

    /// <summary>What the device has sent and holds of pictures and targets.</summary>
    public GlTextureCounts Textures { get; } = new();

    /// <summary>The calls sent, by kind; a field, so that each count adds in place.</summary>
    public GlCallCounts Calls;

    /// <summary>The target that a frame draws into in place of the screen, if any (<see cref="GlDevice.ScreenStandIn"/>).</summary>
    public RenderTexture? ScreenStandIn { get; set; }

    /// <summary>The depth that the stand-ins for the screen made at its size draw with, and that size; null before.</summary>
    public (uint Buffer, uint Width, uint Height)? StandInDepth { get; set; }

    /// <summary>After a deletion, since its name may be handed out again.</summary>
    public void ForgetBindings()
    {
        Array.Fill(mTextures, Unknown);
        mVertexArray = Unknown;
    }

    /// <summary>After programs were deleted, whose names the next ones made may take.</summary>
    public void ForgetProgram() => mProgram = Unknown;

    public void UseProgram(uint program)
    {
        if (mProgram == program)
            return;
        gl.UseProgram(mProgram = program);
        Calls.ProgramSwitches++;
    }

    public void BindVertexArray(uint array)
    {
        if (mVertexArray == array)
            return;
        gl.BindVertexArray(mVertexArray = array);
        Calls.StateChanges++;
    }

    public void BindTexture(int unit, uint texture)
    {
        if (mTextures[unit] == texture)
            return;
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, mTextures[unit] = texture);
        Calls.TextureBinds++;
    }

    /// <summary>Uses the last unit, which no shader reaches.</summary>
    public void BindForEditing(uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + TextureUnits - 1);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>
    /// The height of a target drawn with its rows from the top down in place of the screen, whose rectangles are turned
    /// upside down to reach the same pixels as on the screen; 0 for any other.
    /// </summary>
    public int TurnedRows
    {
        get => mTurnedRows;
        set
        {
            if (mTurnedRows == value)
                return;
            mTurnedRows = value;
            if (mScissor is not null)
                SetScissorNow(mScissor);
        }
    }

    /// <summary>The rows of a rectangle on the target drawn into, as <see cref="TurnedRows"/> wants them.</summary>
    public int Turn(PixelArea area) => mTurnedRows == 0 ? area.Y : mTurnedRows - area.Y - area.Height;

    public void SetScissor(PixelArea? area)
    {
        if (mScissor == area)
            return;
        SetScissorNow(area);
    }

    private void SetScissorNow(PixelArea? area)
    {
        Switch(EnableCap.ScissorTest, area != null);
        if (area is var (x, _, width, height))
        {
            gl.Scissor(x, Turn(area.Value), (uint)width, (uint)height);
            Calls.StateChanges++;
        }
        mScissor = area;
    }

    public void AllowDepthWriting() =>
        Apply((mState ?? RenderState.Opaque) with { WritesDepth = true }, mIsMirrored ?? false);

    public void Apply(RenderState state, bool isMirrored = false)
    {
        if (mIsMirrored != isMirrored)
        {
            gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            Calls.StateChanges++;
        }
        if (mState?.Blend != state.Blend)
            SetBlend(state.Blend);
        if (mState?.Cull != state.Cull)
        {
            Switch(EnableCap.CullFace, state.Cull != CullMode.Off);
            var face = state.Cull == CullMode.Front ? TriangleFace.Front : TriangleFace.Back;
            if (state.Cull != CullMode.Off && Record(ref mCulledFace, face))
                gl.CullFace(face);
        }
        if (mState?.DepthTest != state.DepthTest || mState?.WritesDepth != state.WritesDepth)
            SetDepth(state.DepthTest, state.WritesDepth);
        if (mState?.DepthBias != state.DepthBias)
        {
            Switch(EnableCap.PolygonOffsetFill, state.DepthBias != 0);
            if (state.DepthBias != 0 && Record(ref mDepthBias, -state.DepthBias))
                gl.PolygonOffset(-state.DepthBias, -state.DepthBias);
        }
        (mState, mIsMirrored) = (state, isMirrored);
    }

    // A stage switched off ignores its settings, which are sent as it is next switched on, if they changed.
    private void SetBlend(BlendMode mode)
    {
        Switch(EnableCap.Blend, mode != BlendMode.Off);
        if (mode == BlendMode.Off)
            return;
        var factors = mode switch
        {
            BlendMode.Premultiplied => (BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha),
            BlendMode.Additive => (BlendingFactor.SrcAlpha, BlendingFactor.One),
            BlendMode.Multiply => (BlendingFactor.DstColor, BlendingFactor.Zero),
            _ => (BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha),
        };
        if (Record(ref mBlendFactors, factors))
            gl.BlendFuncSeparate(factors.Item1, factors.Item2, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void SetDepth(DepthTest test, bool writes)
    {
        Switch(EnableCap.DepthTest, writes || test != DepthTest.Always);
        if (Record(ref mWritesDepth, writes))
            gl.DepthMask(writes);
        var function = test switch
        {
            DepthTest.Visible => DepthFunction.Lequal,
            DepthTest.Hidden => DepthFunction.Greater,
            DepthTest.Nearer => DepthFunction.Less,
            _ => DepthFunction.Always,
        };
        if (Record(ref mDepthFunction, function))
            gl.DepthFunc(function);
    }

    private void Switch(EnableCap feature, bool isOn)
    {
        if (mSwitches.TryGetValue(feature, out var wasOn) && wasOn == isOn)
            return;
        mSwitches[feature] = isOn;
        Calls.StateChanges++;
        if (isOn)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    // Records the value as what the context holds and counts its call; false where the context already held it.
    private bool Record<T>(ref T? held, T value)
        where T : struct
    {
        if (held is { } known && EqualityComparer<T>.Default.Equals(known, value))
            return false;
        held = value;
        Calls.StateChanges++;
        return true;
    }
}
