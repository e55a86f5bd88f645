namespace Tidewake.Game.Lobby;

public partial class TrainingPlanRuntimeDataManager : RuntimeDataManager;
