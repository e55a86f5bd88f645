/*
 * Quality level singleton; CurrentQuality is fixed at QUALITY_4 and does not depend on Init having
 * run.
 */
namespace Tidewake.Game.Render;

public partial class QualityManager : Singleton<QualityManager>
{
    public QUALITY_LEVEL CurrentQuality => QUALITY_LEVEL.QUALITY_4;

    public void Init() { }
}
