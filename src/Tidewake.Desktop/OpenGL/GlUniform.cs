using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tidewake.Desktop.OpenGL;

/// <summary>A program's uniform and the value it holds, which is sent only when it changes.</summary>
internal sealed class GlUniform(string name, int location, UniformType type, int length)
{
    private readonly ShaderProperty mProperty = name;
    private readonly Vector4 mWhenUnset = name.EndsWith("_ST") ? new Vector4(1, 1, 0, 0) : Vector4.Zero;
    private readonly Vector4[] mHeld = new Vector4[type == UniformType.FloatMat4 ? 4 * length : length];

    public void Load(GL gl, in UniformSources sources)
    {
        // A compiler may shorten an array to the one element that is read.
        var values =
            (mHeld.Length > 1 ? null : sources.Vector(mProperty)) is { } single ? [single]
            : sources.Vectors(mProperty) is { } array ? array.AsSpan()
            : (ReadOnlySpan<Vector4>)[mWhenUnset];
        values = values[..Math.Min(values.Length, mHeld.Length)];
        if (mHeld.AsSpan().StartsWith(values))
            return;
        values.CopyTo(mHeld);
        Send(gl, MemoryMarshal.Cast<Vector4, float>((ReadOnlySpan<Vector4>)mHeld));
    }

    private void Send(GL gl, ReadOnlySpan<float> numbers)
    {
        switch (type)
        {
            case UniformType.Float:
                gl.Uniform1(location, numbers[0]);
                break;
            case UniformType.Int or UniformType.Bool:
                gl.Uniform1(location, (int)numbers[0]);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(location, 1, numbers);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(location, 1, numbers);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(location, (uint)length, numbers);
                break;
            case UniformType.FloatMat4:
                gl.UniformMatrix4(location, (uint)length, false, numbers);
                break;
        }
    }
}
