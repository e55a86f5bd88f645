namespace Tidewake.Engine.Rendering;

/// <summary>A set of shader keywords, one bit each, the first 64 in the low half.</summary>
/// <remarks>
/// Two halves rather than one 128-bit number: a method that passes a 128-bit number, or a type that holds one, such as
/// a material or a shader, is never compiled ahead of time, as the way it is passed may change from one runtime to the
/// next; every method that took a material or a shader was compiled as it was first called, a page's first draw among
/// them.
/// </remarks>
public readonly record struct KeywordSet(ulong Low, ulong High)
{
    private const int Capacity = 128;
    private static readonly List<string> sNames = [];

    public IEnumerable<string> Names
    {
        get
        {
            lock (sNames)
                return sNames.FindAll(Contains);
        }
    }

    public static KeywordSet operator |(KeywordSet a, KeywordSet b) => new(a.Low | b.Low, a.High | b.High);

    public static KeywordSet operator &(KeywordSet a, KeywordSet b) => new(a.Low & b.Low, a.High & b.High);

    public bool Contains(string keyword) => (this & BitOf(keyword)) != default;

    public KeywordSet With(string keyword, bool isOn = true)
    {
        var bit = BitOf(keyword);
        return isOn ? this | bit : new(Low & ~bit.Low, High & ~bit.High);
    }

    private static KeywordSet BitOf(string keyword)
    {
        lock (sNames)
        {
            var index = sNames.IndexOf(keyword);
            if (index < 0)
            {
                if (sNames.Count == Capacity)
                    throw new InvalidOperationException($"No room for the shader keyword {keyword}.");
                sNames.Add(keyword);
                index = sNames.Count - 1;
            }
            return index < 64 ? new(1UL << index, 0) : new(0, 1UL << (index - 64));
        }
    }
}
