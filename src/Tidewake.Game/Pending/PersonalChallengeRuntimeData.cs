namespace Tidewake.Game.Lobby;

public partial class PersonalChallengeRuntimeData : RuntimeDataManager;
