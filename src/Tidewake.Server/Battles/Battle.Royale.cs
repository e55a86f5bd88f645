namespace Tidewake.Server.Battles;

// The battle's use of its battle royale, whose storm and drops only that mode has.
internal sealed partial class Battle : IRoyaleBattle
{
    private readonly Royale mRoyale;

    /// <inheritdoc cref="Royale.Storm"/>
    public StormCircle? Storm => mRoyale.Storm;

    public bool IsRoyale => Mode == GAME_MODE.GmChiji;

    public IEnumerable<(uint Id, DROP_TYPE Type, uint BuffId, Vector3 Position)> Drops => mRoyale.Drops;

    Rulebook IRoyaleBattle.Rules => mRules;
    IReadOnlyList<Warship> IRoyaleBattle.Ships => Ships;

    /// <inheritdoc cref="Royale.StormGaugeOf"/>
    public uint StormGaugeOf(Warship ship) => mRoyale.StormGaugeOf(ship);

    /// <inheritdoc cref="Royale.RaiseStorm"/>
    public void RaiseStorm(float pace) => mRoyale.RaiseStorm(pace);

    /// <inheritdoc cref="Royale.TakeDrop"/>
    public bool TakeDrop(Warship ship, uint id, DROP_TYPE type) => mRoyale.TakeDrop(ship, id, type);

    void IRoyaleBattle.Harm(Warship ship, uint damage)
    {
        mHull.Wound(ship, damage, attacker: null);
        ship.HasNews = true;
        if (!ship.IsAfloat)
            Sink(ship, killer: null);
    }
}
