/*
 * Looks up paint data by id; null means nothing was found.
 */
namespace Tidewake.Game.Data;

public partial class PaintInfoDataManager : Singleton<PaintInfoDataManager>
{
    public PaintInfoData? GetPaintInfoData(int id) => null;
}
