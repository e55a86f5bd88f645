namespace Tidewake.Server.Battles;

/// <summary>What the shots read of their battle, and where they hand on what the reports bear out.</summary>
internal interface IShotsBattle : IBattleNews
{
    /// <summary>Seconds of battle.</summary>
    float Now { get; }
    bool IsRunning { get; }

    /// <summary>Whether any client is there to fly the bots' shells and report their hits.</summary>
    bool HasWitness { get; }
    uint RoomId { get; }
    Random Dice { get; }
    Rulebook Rules { get; }
    IReadOnlyList<Seat> Seats { get; }

    Warship? Find(role_data? role);

    /// <summary>Notes in the server's log what the battle turned away.</summary>
    void Log(string line);

    /// <summary>Tells the sides that hear nothing of the shooter where she fires from.</summary>
    void ShowFiring(Warship shooter);

    /// <summary>A deck launched planes, which the lookout follows.</summary>
    void TakeOff(Warship owner, uint deck);

    /// <summary>Counts a piece of team play to the ship and tells its client.</summary>
    void Commend(Warship ship, TEAMPLAY_SCORE_TYPE kind);

    /// <summary>Settles a hit that the ledger has borne out, or that chance has decided.</summary>
    void Land(Hit hit);
}
