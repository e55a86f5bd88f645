/*
 * Lets other code preselect a section of the event hub; the four selectors return without effect.
 */
namespace Tidewake.Game.Lobby;

public partial class EventHubPage : UIPage
{
    public void SetExchangeToggleOn() { }

    public void SetWordCupToggleOn() { }

    public void SetRouletteToggleOn() { }

    public void SetCollectionTokenOn() { }
}
