namespace Tidewake.Game.Lobby;

public partial class ShipRewardAddInfoManager : RuntimeDataManager;
