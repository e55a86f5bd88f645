namespace Tidewake.Game.Lobby;

public partial class TitleRunTimeData : RuntimeDataManager;
