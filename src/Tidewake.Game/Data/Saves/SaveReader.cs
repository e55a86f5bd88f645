namespace Tidewake.Game.Data;

/// <summary>Walks the bytes of one saved value. Reading past their end is a <see cref="SaveException"/>.</summary>
public class SaveReader(byte[] bytes)
{
    private int mPosition;

    public int Remaining => bytes.Length - mPosition;

    public T Read<T>() => (T)Read(typeof(T));

    public object Read(Type type) => SaveCodecs.For(type).Read(this);

    /// <summary>Every element takes a byte at least, which keeps a damaged count from claiming all memory.</summary>
    public int ReadCount() => Checked(Read<int>());

    public ReadOnlySpan<byte> ReadBytes(int count)
    {
        mPosition += Checked(count);
        return bytes.AsSpan(mPosition - count, count);
    }

    private int Checked(int count) =>
        count >= 0 && count <= Remaining ? count : throw new SaveException("The saved value ends early.");
}
