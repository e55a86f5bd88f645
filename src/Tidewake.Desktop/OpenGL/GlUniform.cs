/*
 * Keeps one uniform of a shader program up to date while sparing calls to the driver. ValuesIn
 * picks the value from the sources, Load compares it with the copy in mHeld and, if it differs,
 * stores it and sends it. LoadsAlike and Describe work out the same value without touching the
 * copy or the device.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tidewake.Desktop.OpenGL;

/// <summary>A program's uniform and the value it holds, which is sent only when it changes.</summary>
internal sealed class GlUniform(string name, int location, UniformType type, int length)
{
    private readonly ShaderProperty mProperty = name;
    private readonly Vector4 mWhenUnset = name.EndsWith("_ST") ? new Vector4(1, 1, 0, 0) : Vector4.Zero;
    /// <summary>
    /// A matrix takes four vectors, so an array of 2 matrices holds 8.
    /// </summary>
    private readonly Vector4[] mHeld = new Vector4[type == UniformType.FloatMat4 ? 4 * length : length];

    /// <returns>Whether the value changed, and was sent.</returns>
    public bool Load(GL gl, in UniformSources sources)
    {
        var values = ValuesIn(sources, stackalloc Vector4[1]);
        // The copy starts as zeros, as a linked program's uniforms do, so a first value of zero is
        // not sent.
        if (mHeld.AsSpan().StartsWith(values))
            return false;
        // A shorter value overwrites only the front; elements past it stay as held and are sent
        // again with it.
        values.CopyTo(mHeld);
        Send(gl, MemoryMarshal.Cast<Vector4, float>((ReadOnlySpan<Vector4>)mHeld));
        return true;
    }

    public bool LoadsAlike(in UniformSources one, in UniformSources other) =>
        ValuesIn(one, stackalloc Vector4[1]).SequenceEqual(ValuesIn(other, stackalloc Vector4[1]));

    /// <summary>Adds the bits of the value that a draw with these sources would load.</summary>
    public void Describe(in UniformSources sources, List<int> description)
    {
        var values = ValuesIn(sources, stackalloc Vector4[1]);
        // The count goes first, so that values of different lengths described one after another
        // cannot read alike.
        description.Add(values.Length);
        description.AddRange(MemoryMarshal.Cast<Vector4, int>(values));
    }

    // A compiler may shorten an array to the one element that is read.
    private ReadOnlySpan<Vector4> ValuesIn(in UniformSources sources, Span<Vector4> single)
    {
        ReadOnlySpan<Vector4> values;
        // Matrices and arrays skip the single vector, which could fill only their first element.
        if ((mHeld.Length > 1 ? null : sources.Vector(mProperty)) is { } one)
        {
            single[0] = one;
            values = single;
        }
        else if (sources.Vectors(mProperty) is { } array)
            values = array;
        else
        {
            single[0] = mWhenUnset;
            values = single;
        }
        return values[..Math.Min(values.Length, mHeld.Length)];
    }

    private void Send(GL gl, ReadOnlySpan<float> numbers)
    {
        switch (type)
        {
            // Each element held is four floats wide, so the narrower types send just the first
            // element's leading numbers.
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
