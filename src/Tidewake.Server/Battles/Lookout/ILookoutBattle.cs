namespace Tidewake.Server.Battles;

/// <summary>What the lookout reads of its battle, and how it tells the clients what their sides see.</summary>
internal interface ILookoutBattle
{
    /// <summary>Seconds of battle.</summary>
    float Now { get; }
    bool IsRunning { get; }
    IReadOnlyList<Warship> Ships { get; }
    IReadOnlyList<Seat> Seats { get; }
    BattleMap Map { get; }

    Warship? Find(role_data? role);

    /// <summary>The captain that steers a bot; none for a player's ship.</summary>
    BotCaptain? CaptainOf(Warship ship);

    /// <summary>Sends to the seat's client, whatever its presence.</summary>
    void Send(Seat seat, IMessage message);

    /// <summary>Sends to the clients of the side that are there.</summary>
    void SendToSide(int side, IMessage message);

    /// <summary>Counts a piece of team play to the ship and tells its client.</summary>
    void Commend(Warship ship, TEAMPLAY_SCORE_TYPE kind);
}
