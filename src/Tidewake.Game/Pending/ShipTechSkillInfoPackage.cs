namespace Tidewake.Game.Lobby;

public partial class ShipTechSkillInfoPackage : RuntimeDataManager;
