namespace Tidewake.Game.Lobby;

public partial class CutsceneController : Component;
