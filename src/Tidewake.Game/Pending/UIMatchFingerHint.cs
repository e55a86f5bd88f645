namespace Tidewake.Game.Lobby;

public partial class UIMatchFingerHint : UIComponent;
