namespace Tidewake.Game.Lobby;

public partial class UIMunitionShopPanel : UIComponent;
