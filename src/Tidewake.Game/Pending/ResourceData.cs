namespace Tidewake.Game.Account;

public partial class ResourceData : GameItemBase;
