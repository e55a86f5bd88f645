namespace Tidewake.Game.Lobby;

public partial class SurveyRuntimeData : RuntimeDataManager;
