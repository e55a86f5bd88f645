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
            gl.CullFace(state.Cull == CullMode.Front ? TriangleFace.Front : TriangleFace.Back);
            Calls.StateChanges++;
        }
        if (mState?.DepthTest != state.DepthTest || mState?.WritesDepth != state.WritesDepth)
            SetDepth(state.DepthTest, state.WritesDepth);
        if (mState?.DepthBias != state.DepthBias)
        {
            Switch(EnableCap.PolygonOffsetFill, state.DepthBias != 0);
            gl.PolygonOffset(-state.DepthBias, -state.DepthBias);
            Calls.StateChanges++;
        }
        (mState, mIsMirrored) = (state, isMirrored);
    }

    private void SetBlend(BlendMode mode)
    {
        Switch(EnableCap.Blend, mode != BlendMode.Off);
        var (source, destination) = mode switch
        {
            BlendMode.Premultiplied => (BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha),
            BlendMode.Additive => (BlendingFactor.SrcAlpha, BlendingFactor.One),
            BlendMode.Multiply => (BlendingFactor.DstColor, BlendingFactor.Zero),
            _ => (BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha),
        };
        gl.BlendFuncSeparate(source, destination, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Calls.StateChanges++;
    }

    private void SetDepth(DepthTest test, bool writes)
    {
        Switch(EnableCap.DepthTest, writes || test != DepthTest.Always);
        gl.DepthMask(writes);
        Calls.StateChanges += 2;
        gl.DepthFunc(
            test switch
            {
                DepthTest.Visible => DepthFunction.Lequal,
                DepthTest.Hidden => DepthFunction.Greater,
                DepthTest.Nearer => DepthFunction.Less,
                _ => DepthFunction.Always,
            }
        );
    }

    private void Switch(EnableCap feature, bool isOn)
    {
        Calls.StateChanges++;
        if (isOn)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
