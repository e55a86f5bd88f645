namespace Tidewake.Game.Lobby;

public partial class UIRoulettePanel : UIComponent;
