namespace Tidewake.Game.Lobby;

public partial class UIMonthCardGo : UIComponent;
