namespace Tidewake.Game.Account;

public partial class PlayerData;
