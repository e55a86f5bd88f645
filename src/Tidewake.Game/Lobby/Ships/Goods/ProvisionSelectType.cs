namespace Tidewake.Game.Lobby;

/// <summary>What becomes of a ship's provisions or flags around the start of a battle.</summary>
public enum ProvisionSelectType
{
    /// <summary>Used while the stock lasts.</summary>
    PROVISION_AUTO = 0,

    /// <summary>Bought again when the stock is out.</summary>
    PROVISION_AUTOPURCHASE = 1,

    /// <summary>Used once; then the slot is emptied.</summary>
    PROVISION_MANUAL = 2,
}
