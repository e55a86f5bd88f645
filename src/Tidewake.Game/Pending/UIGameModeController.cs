namespace Tidewake.Game.Battle;

public partial class UIGameModeController : UIComponent;
