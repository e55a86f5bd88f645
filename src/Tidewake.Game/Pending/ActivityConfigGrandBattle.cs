namespace Tidewake.Game.Lobby;

public partial class ActivityConfigGrandBattle : ActivityConfigDailyBattle;
