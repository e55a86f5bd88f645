/*
 * Takes buff add, update and delete calls without recording them, so an update or delete needs no
 * earlier add.
 */
namespace Tidewake.Game.Battle;

public partial class UIChijiBuffContainer : UIComponent
{
    public void AddBuff(int buffId, uint stack, float seconds) { }

    public void UpdateBuff(int buffId, uint stack, float seconds) { }

    public void DeleteBuff(int buffId) { }

    private Node Layout() => Area();
}
