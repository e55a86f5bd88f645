namespace Tidewake.Server.Battles;

/// <summary>What the scorekeeper reads of its battle, and how it tells the clients.</summary>
internal interface IScoreBattle : IBattleNews
{
    /// <summary>Seconds of battle.</summary>
    float Now { get; }
    bool IsOver { get; }

    /// <summary>The side that won, once the battle is over; none on a draw.</summary>
    int Winner { get; }
    bool IsRoyale { get; }

    /// <summary>Whether sunk ships come back in this battle's scene.</summary>
    bool Revives { get; }

    /// <summary>Seconds after which the battle ends.</summary>
    int TimeLimit { get; }

    /// <summary>What the wire takes off the sides 1 and 2 that the battle keeps.</summary>
    int SideOffset { get; }
    IReadOnlyList<Warship> Ships { get; }

    /// <summary>The sides that fight, in order from 1.</summary>
    IReadOnlyList<int> AllSides { get; }

    IEnumerable<int> OthersOf(int side);

    /// <summary>Whether the guided battle keeps a base from being taken, so that nobody contests it.</summary>
    bool IsGuardedBase(CapturePoint point);
}
