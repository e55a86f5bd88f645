namespace Tidewake.Engine.Rendering;

/// <summary>A set of shader keywords, one bit each.</summary>
public readonly record struct KeywordSet(UInt128 Bits)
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

    public static KeywordSet operator |(KeywordSet a, KeywordSet b) => new(a.Bits | b.Bits);

    public static KeywordSet operator &(KeywordSet a, KeywordSet b) => new(a.Bits & b.Bits);

    public bool Contains(string keyword) => (Bits & BitOf(keyword)) != 0;

    public KeywordSet With(string keyword, bool isOn = true) =>
        new(isOn ? Bits | BitOf(keyword) : Bits & ~BitOf(keyword));

    private static UInt128 BitOf(string keyword)
    {
        lock (sNames)
        {
            var index = sNames.IndexOf(keyword);
            if (index >= 0)
                return UInt128.One << index;
            if (sNames.Count == Capacity)
                throw new InvalidOperationException($"No room for the shader keyword {keyword}.");
            sNames.Add(keyword);
            return UInt128.One << (sNames.Count - 1);
        }
    }
}
