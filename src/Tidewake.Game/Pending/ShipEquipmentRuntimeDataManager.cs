namespace Tidewake.Game.Lobby;

public partial class ShipEquipmentRuntimeDataManager : RuntimeDataManager;
