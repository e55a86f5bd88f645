/*
 * Draws an empty area and does not react to initialisation or revival.
 */
namespace Tidewake.Game.Battle;

public partial class UIRodazeRiroSkill : UIComponent
{
    public void Initialize() { }

    public void OnRerevive() { }

    private Node Layout() => Area();
}
