namespace Tidewake.Game.UI;

/// <summary>Hides the way into a feature that a patch script has switched off before this object woke.</summary>
public class HideGameObjectByServer : Component
{
    public static readonly bool[] HideFlags = new bool[(int)HideType.Count];

    public HideType FunctionHideType;

    public enum HideType
    {
        FLEET,
        BOOSTER,
        CONTAINER,
        Count,
    }

    public static void SetFlag(HideType type, bool flag) => HideFlags[(int)type] = flag;

    public static bool ShouldHide(HideType type) => HideFlags[(int)type];

    protected override void Awake()
    {
        if (ShouldHide(FunctionHideType))
            SceneObject.SetActive(false);
    }
}
