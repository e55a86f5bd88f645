/*
 * Builds a GreyLook in Awake from its own graphics less IgnoreGreyList, and releases it when
 * destroyed. SetGrey stores the wish first, so one made before Awake is still drawn by Start.
 */
namespace Tidewake.Game.UI;

/// <summary>Greys the images of its own object, not those of its children.</summary>
public class UIImageGreyHelper : UIComponent
{
    public Graphic[] IgnoreGreyList = [];

    private bool mIsGrey;
    private GreyLook? mGreyLook;

    public void SetGrey(bool isGray)
    {
        mIsGrey = isGray;
        UpdateSystemUnlock();
    }

    public void UpdateSystemUnlock() => mGreyLook?.Apply(mIsGrey);

    protected override void Awake() =>
        mGreyLook = new GreyLook(GetComponents<Graphic>().Except(IgnoreGreyList), GreyLook.Colourless);

    protected override void Start() => UpdateSystemUnlock();

    protected override void OnDestroy() => mGreyLook?.Release();
}
