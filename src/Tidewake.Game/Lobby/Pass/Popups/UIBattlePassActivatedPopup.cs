/*
 * Keeps one activation pop-up and reuses it. Show loads it if none is registered, Awake registers
 * it, and SetData switches on the picture of the activated pass. Closing hides the object without
 * destroying it, so the next Show finds the same instance.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Confirms that a pass was activated: one pop-up, shown again for each activation until the scene drops it.</summary>
public partial class UIBattlePassActivatedPopup : UIComponent
{
    public enum EBattlePassType
    {
        NORMAL = 0,
        ADVANCED = 1,
    }

    private const string TemplatePath = "UI/Prefab/BattlePassActivatedPopup";

    public SceneObject NormalBattlePass = null!;
    public SceneObject AdvancedBattlePass = null!;

    public static UIBattlePassActivatedPopup? sInstance { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        sInstance = this;
    }

    protected override void OnDestroy()
    {
        if (sInstance == this)
            sInstance = null;
        base.OnDestroy();
    }

    /// <param name="advancedType">1 the normal pass, 2 the advanced; any other value hides the pop-up.</param>
    public static UIBattlePassActivatedPopup? Show(uint advancedType)
    {
        if (sInstance == null)
            UIRoot.Load<UIBattlePassActivatedPopup>(TemplatePath);
        // Checked again because loading sets sInstance through Awake; if it is still null, there
        // is nothing to show.
        if (sInstance == null)
            return null;
        if (advancedType is 1 or 2)
        {
            sInstance.SceneObject.SetActive(true);
            // Shifts the argument to the enum's zero base: 1 becomes NORMAL (0) and 2 becomes
            // ADVANCED (1).
            sInstance.SetData((EBattlePassType)(advancedType - 1));
        }
        else
            sInstance.SceneObject.SetActive(false);
        return sInstance;
    }

    public void SetData(EBattlePassType type)
    {
        NormalBattlePass.SetActive(type == EBattlePassType.NORMAL);
        AdvancedBattlePass.SetActive(type == EBattlePassType.ADVANCED);
    }

    public void OnCloseClick() => SceneObject.SetActive(false);

    public void OnConfirmButtonClicked() => SceneObject.SetActive(false);
}
