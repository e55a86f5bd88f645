namespace Tidewake.Game.Lobby;

public partial class LoginRewardDataManeger : RuntimeDataManager;
