namespace Tidewake.Server.Battles;

/// <summary>What the revivals read of their battle, and how they bring a ship back before every client.</summary>
internal interface IRevivalBattle : IBattleNews
{
    /// <summary>Seconds of battle.</summary>
    float Now { get; }
    bool IsOver { get; }

    /// <summary>Whether sunk ships come back in this battle's scene.</summary>
    bool Revives { get; }
    scene_info_raw Scene { get; }
    IReadOnlyList<Warship> Ships { get; }
    IReadOnlyList<Seat> Seats { get; }

    /// <summary>Where a side's nth ship starts.</summary>
    MapPoint Berth(int side, int index);
}
