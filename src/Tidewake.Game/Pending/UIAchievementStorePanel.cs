namespace Tidewake.Game.Lobby;

public partial class UIAchievementStorePanel : UIComponent;
