namespace Tidewake.Game.Lobby;

public partial class UITaskFingerHint : UIComponent;
