namespace Tidewake.Game.Render;

public partial class CameraEffectGreyScaleMotionBlur : Component
{
    public float _ColorToGrey;

    public float _Blur;

    public void EnableBlur() { }

    public void DisableBlur() { }
}
