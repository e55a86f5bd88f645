namespace Tidewake.Server.Core;

/// <summary>
/// The server's one source of chance: the goods that crates, reward pools and recruiting give, the stall's and the
/// fleet shop's stock, the black market's rivals, the challenge cards, the wheel's prize and the links' lost datagrams
/// are all drawn from it. Without a seed it draws as any unseeded generator does; with one, a server draws the same
/// sequence every time, so that a test can fix what a draw gives. The logic thread and the links' threads draw from it
/// at once.
/// </summary>
public sealed class Chance
{
    private readonly Lock mLock = new();
    private Random mDice;

    public Chance(int? seed = null) => mDice = Dice(seed);

    /// <summary>Draws from now on as a source made with this seed would; none draws unseeded again.</summary>
    public void Reseed(int? seed)
    {
        lock (mLock)
            mDice = Dice(seed);
    }

    /// <summary>A whole number from 0 up to, and not including, <paramref name="end"/>.</summary>
    public int Next(int end)
    {
        lock (mLock)
            return mDice.Next(end);
    }

    /// <summary>A whole number from <paramref name="first"/> up to, and not including, <paramref name="end"/>.</summary>
    public int Next(int first, int end)
    {
        lock (mLock)
            return mDice.Next(first, end);
    }

    /// <summary>A whole number from 0 up to, and not including, <paramref name="end"/>.</summary>
    public long NextInt64(long end)
    {
        lock (mLock)
            return mDice.NextInt64(end);
    }

    /// <summary>A number from 0 up to, and not including, 1.</summary>
    public float NextSingle()
    {
        lock (mLock)
            return mDice.NextSingle();
    }

    private static Random Dice(int? seed) => seed is { } fixedSeed ? new Random(fixedSeed) : new Random();
}
