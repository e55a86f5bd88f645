namespace Tidewake.Server.Battles;

/// <summary>What the ships' skills and goods read of their battle, and the buffs and smoke that they put on the sea.</summary>
internal interface IShipSkillsBattle : IBattleNews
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

    /// <summary>The hulls, and the buffs on them.</summary>
    Hull Hull { get; }

    /// <summary>The ship's last squadron of the deck group that the battle relayed.</summary>
    Launch? LastSquadron(Warship ship, int group);
}
