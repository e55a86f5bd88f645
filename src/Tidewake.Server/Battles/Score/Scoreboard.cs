namespace Tidewake.Server.Battles;

/// <summary>
/// The sides' scores, as the battle's mode counts them up to its winning score, and which sides have been two ships
/// behind.
/// </summary>
internal sealed class Scoreboard(Scoring rules, int lastSide)
{
    private readonly uint[] mScores = new uint[lastSide + 1];
    private readonly bool[] mHasTrailed = new bool[lastSide + 1];

    public Scoring Rules => rules;

    public uint this[int side] => mScores[side];

    /// <summary>Whether a side has reached the winning score.</summary>
    public bool IsReached => mScores.Max() >= rules.Winning;

    /// <summary>The scores as clients number the sides.</summary>
    public IEnumerable<uint> OnWire(int sideOffset) => mScores.Skip(sideOffset);

    public void Add(int side, int amount) => mScores[side] = (uint)Math.Min(mScores[side] + amount, rules.Winning);

    public bool HasTrailed(int side) => mHasTrailed[side];

    /// <summary>Notes how many ships afloat the side has, against the most that another side has.</summary>
    public void NoteAfloat(int side, int own, int other) => mHasTrailed[side] |= other - own >= 2;
}
