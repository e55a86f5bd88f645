namespace Tidewake.Game.Lobby;

public partial class FormTeamDataManager : RuntimeDataManager;
