namespace Tidewake.Game.Core;

/// <summary>Writes a number's digits into a reused array.</summary>
public class NumbersToChars(int capacity = 8)
{
    private readonly char[] mCache = new char[capacity];
    private readonly char[] mTempCache = new char[capacity];
    private readonly int mCapacity = capacity;

    /// <summary>A positive <paramref name="minLength"/> gives exactly that many of the lowest digits. Below 1 there are no digits.</summary>
    /// <returns>How many characters of <paramref name="result"/> count.</returns>
    public int TryParseInt(int value, out char[] result, int minLength = 0)
    {
        ClearCache('0', minLength);
        var digits = 0;
        for (; value > 0 && (minLength <= 0 || digits < minLength); value /= 10)
            mTempCache[digits++] = (char)('0' + value % 10);
        var length = Math.Max(minLength, digits);
        MoveToCache(digits, length);
        result = mCache;
        return length;
    }

    public void ClearCache(char filler, int count) => mCache.AsSpan(0, Math.Clamp(count, 0, mCapacity)).Fill(filler);

    public void MoveToCache(int digits, int length)
    {
        for (var i = 0; i < digits; i++)
            mCache[length - 1 - i] = mTempCache[i];
    }
}
