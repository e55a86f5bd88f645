namespace Tidewake.Game.Lobby;

public partial class UIVIPPay : UIComponent;
