namespace Tidewake.Game.Lobby;

public partial class PlayerSkillRuntimeData : RuntimeDataManager;
