namespace Tidewake.Server.Battles;

/// <summary>What the battle royale reads of its battle, and what its storm and drops do to the ships.</summary>
internal interface IRoyaleBattle : IBattleNews
{
    /// <summary>Seconds of battle.</summary>
    float Now { get; }
    bool IsRunning { get; }
    bool IsOver { get; }
    bool IsRoyale { get; }
    Rulebook Rules { get; }
    BattleMap Map { get; }
    Random Dice { get; }
    IReadOnlyList<Warship> Ships { get; }

    /// <summary>Restores a share of a ship's full hull.</summary>
    void Repair(Warship ship, float share);

    /// <summary>Puts an effect of the design on a ship.</summary>
    void Grant(Warship ship, int effectId);

    /// <summary>Takes hull that no ship is credited with, and sinks the ship that it leaves with none.</summary>
    void Harm(Warship ship, uint damage);
}
