namespace Tidewake.Game.Lobby;

public partial class BoxExpInfo;
