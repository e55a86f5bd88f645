namespace Tidewake.Game.Battle;

/// <summary>Repair drops and buff drops are numbered apart.</summary>
public readonly record struct BuffKey(uint ID, DROP_TYPE BuffType);
