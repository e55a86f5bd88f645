namespace Tidewake.Server.Battles;

/// <summary>What the ships' skills and goods read of their battle, and the buffs and smoke that they put on the sea.</summary>
internal interface IShipSkillsBattle
{
    /// <summary>Seconds of battle.</summary>
    float Now { get; }
    bool IsRunning { get; }
    bool IsOver { get; }
    BattleMap Map { get; }
    Rulebook Rules { get; }
    IReadOnlyList<Warship> Ships { get; }

    /// <summary>The smoke that the lookout sees through, or does not.</summary>
    Smoke Smoke { get; }

    Warship? Find(ulong id);

    void Broadcast(IMessage message, Warship? except = null);

    /// <summary>Sends to the ship's client if it is there.</summary>
    void SendTo(Warship ship, IMessage message);

    /// <summary>A buff of the effect's own, as it begins now.</summary>
    Buff BuffFrom(effects_info_raw effect, Warship ship);

    void AddBuff(Warship ship, Buff buff);

    void RemoveBuffs(Warship ship, Predicate<Buff> isOver);

    /// <summary>The ship's last squadron of the deck group that the battle relayed.</summary>
    Launch? LastSquadron(Warship ship, int group);
}
