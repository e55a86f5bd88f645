namespace Tidewake.Game.UI;

/// <summary>Dims a disabled control with all that is on it, and passes its state on to plates that lie deeper.</summary>
[NoPatch]
public class ControlLook : Component, IControlLook
{
    private const float DisabledAlpha = 0.55f;

    public Plate[] Parts = [];

    [Copied]
    private bool mIsDimmed;

    public void Show(ControlState state)
    {
        foreach (var part in Parts)
            part.Show(state);
        if (mIsDimmed == state.HasFlag(ControlState.Disabled))
            return;
        mIsDimmed = !mIsDimmed;
        SceneObject.GetOrAddComponent<CanvasGroup>().Alpha = mIsDimmed ? DisabledAlpha : 1;
    }
}
