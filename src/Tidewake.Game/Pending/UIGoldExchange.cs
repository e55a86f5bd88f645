namespace Tidewake.Game.Lobby;

// The commander elite-experience exchange that hangs on tab 3, as for an account without commanders.
public partial class UIGoldExchange
{
    private static int TotalEliteExchangeExp() => 0;

    private static Node CommanderEliteExpGroup() =>
        Stack(EmptyState("LOC_FUNCITON_NONE", Glyph.AccountTie)).Named("CommanderEliteExp");

    private void InitCommanderEliteExp() { }

    private void CloseCommanderEliteExp() { }
}
