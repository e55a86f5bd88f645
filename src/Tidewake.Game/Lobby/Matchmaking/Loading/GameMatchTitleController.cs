/*
 * Chooses between the plain side title and the fleet's name, as Initialize is told. Layout binds
 * both to headings in one stack, so it has to run before Initialize switches them.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The title over one side of the loading panel.</summary>
public class GameMatchTitleController : UIComponent
{
    public SceneObject NormalTitle;
    public SceneObject FleetTitle;
    public Text FleetName;

    public bool IsInitialized { get; private set; }

    public void Initialize(bool isFleetBattle, string fleetName)
    {
        FleetTitle.SetActive(isFleetBattle);
        NormalTitle.SetActive(!isFleetBattle);
        if (isFleetBattle)
            FleetName.Value = fleetName;
        IsInitialized = true;
    }

    /// <summary>
    /// The second heading is bound twice, as the text to fill and as the object to show, and stays
    /// hidden until Initialize reports a fleet battle.
    /// </summary>
    internal Node Layout(string title = "LOC_MATCH_ALLIES") =>
        Stack(
            Heading(title).Centred().Bind(out NormalTitle),
            Heading().Centred().Bind(out FleetName).Bind(out FleetTitle).Hidden()
        );
}
