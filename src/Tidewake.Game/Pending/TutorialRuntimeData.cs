namespace Tidewake.Game.Lobby;

public partial class TutorialRuntimeData : RuntimeDataManager;
