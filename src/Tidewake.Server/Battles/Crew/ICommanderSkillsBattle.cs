namespace Tidewake.Server.Battles;

/// <summary>What a commander's triggered skills do in their battle.</summary>
internal interface ICommanderSkillsBattle
{
    IReadOnlyDictionary<int, effects_info_raw> Effects { get; }

    /// <summary>A buff of the effect's own, as it begins now.</summary>
    Buff BuffFrom(effects_info_raw effect, Warship ship);

    void AddBuff(Warship ship, Buff buff);

    /// <summary>Sends to the ship's client if it is there.</summary>
    void SendTo(Warship ship, IMessage message);
}
