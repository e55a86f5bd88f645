namespace Tidewake.Server.Battles;

/// <summary>What the hulls read of their battle, and where they hand on what a hit or a sinking means beyond the hull.</summary>
internal interface IHullBattle : IBattleNews
{
    /// <summary>Seconds of battle.</summary>
    float Now { get; }
    bool IsRunning { get; }
    Random Dice { get; }
    Rulebook Rules { get; }
    IReadOnlyList<Warship> Ships { get; }

    /// <summary>When an effect without a duration of its own ends: it lasts the whole battle.</summary>
    float WholeBattleEndsAt { get; }

    /// <summary>Charges the ship's command skills by what it did or suffered.</summary>
    void Charge(Warship ship, CommandCharge kind, int amount);

    /// <summary>Fires the commander's skills that a ship's hull falling below a share sets off.</summary>
    void CheckLifeTriggers(Warship ship);

    /// <summary>What of a hit's damage the ship takes: all of it, but where the guided battle spares it.</summary>
    uint SparedDamage(Warship ship, uint damage, Warship source);

    /// <summary>
    /// A ship has just gone down: the honours, the score and whatever else the battle makes of it, once the hull is
    /// settled.
    /// </summary>
    void OnSunk(Warship ship, Warship? killer, Hit? blow, Buff? cause, bool wasCritical);
}
