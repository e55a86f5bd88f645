/*
 * Groups the torpedo sight's colours, with separate values for inside and outside rotation, the
 * lines and the prediction shapes.
 */
namespace Tidewake.Game.Battle;

public partial class UITorpedoSightController : Component
{
    public Color InRotColor;
    public Color InRotColor2;
    public Color OutRotColor;
    public Color OutRotColor2;
    public Color LineInRotColor;
    public Color LineOutRotColor;
    public Color PredictionSectorMesh;
    public Color PredictionLineColor;
}
