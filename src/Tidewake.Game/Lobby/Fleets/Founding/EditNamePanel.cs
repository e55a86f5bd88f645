/*
 * Takes a new name and tag for the fleet, checks them and sends the rename. InitPanel stores the
 * current name, tag and fleet id as the base and copies the texts into the inputs, so it has to
 * run before an edit or a save. When an edit ends, the text is cleaned and compared with the base,
 * which switches the save button. Saving checks the texts, then the money, and sends the request;
 * the answer comes back through RenameRsp, which hides the panel on success.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The leader's renaming of his fleet, for the price of the configuration.</summary>
public partial class EditNamePanel : UIComponent
{
    private const string PricePattern = "{0} <quad class=\"{1}\">";

    public Button CloseBtn = null!;
    public Button CancelBtn = null!;
    public Button SaveBnt = null!;
    public InputField FleetNameText = null!;
    public InputField FleetTagText = null!;
    public InputLengthController FleetNameInputCheck = null!;
    public InputLengthController FleetTagInputCheck = null!;
    public Text SavePrice = null!;
    public Material GreyMat = Theme.GreyMaterial;

    private string mBaseName = "";
    private string mBaseTag = "";
    private int mFleetId;
    private bool mIsBound;

    private static FleetDataManager Fleets => PlayerDataManager.sInstance.FleetManager;
    private static SystemConfigDataManager Config => SystemConfigDataManager.sInstance;

    protected override void OnEnable()
    {
        base.OnEnable();
        // OnEnable runs at every showing, so the flag keeps a second showing from adding the same
        // listeners again, which would run each handler twice.
        if (!mIsBound)
        {
            CloseBtn.OnClick.AddListener(OnClickClostBtn);
            CancelBtn.OnClick.AddListener(OnClickClostBtn);
            SaveBnt.OnClick.AddListener(OnClickSaveBtn);
            FleetNameText.OnEndEdit.AddListener(OnNameEditEnd);
            FleetTagText.OnEndEdit.AddListener(OnTagEditEnd);
            mIsBound = true;
        }
        // Paired with the removal in OnDisable, so a hidden panel does not react to rename
        // answers.
        Fleets.OnFleetRenameRspListener += RenameRsp;
        SetSaveButton(false);
    }

    protected override void Start()
    {
        base.Start();
        var money = Config.GetValue(SYS_FLEET_E.SysFleetRenameMoneyType) != 0 ? "gold" : "silver";
        // A price of 500 in gold reads as 500 followed by a quad tag of class gold, which stands
        // for the coin's picture.
        SavePrice.Value = string.Format(PricePattern, Config.GetValue(SYS_FLEET_E.SysFleetRenameMoneyNum), money);
    }

    protected override void OnDisable()
    {
        Fleets.OnFleetRenameRspListener -= RenameRsp;
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        FleetNameText.OnEndEdit.RemoveListener(OnNameEditEnd);
        FleetTagText.OnEndEdit.RemoveListener(OnTagEditEnd);
        base.OnDestroy();
    }

    public void InitPanel(string name, string tag, int fleetId)
    {
        (mBaseName, mBaseTag, mFleetId) = (name, tag, fleetId);
        (FleetNameText.Value, FleetTagText.Value) = (name, tag);
    }

    public void OnClickClostBtn() => SceneObject.SetActive(false);

    public void OnNameEditEnd(string _)
    {
        if (FleetNameText.Value != "")
            FleetNameText.Value = CreateFleetPagePanel.Filtered(FleetNameText.Value);
        OnNameOrTagEditEnd();
    }

    public void OnTagEditEnd(string _)
    {
        if (FleetTagText.Value != "")
            FleetTagText.Value = CreateFleetPagePanel.CutTag(FleetTagText.Value);
        OnNameOrTagEditEnd();
    }

    /// <summary>
    /// Both fields are compared with the base, so changing only the tag is enough to enable saving,
    /// and typing the old text back disables it again.
    /// </summary>
    public void OnNameOrTagEditEnd() =>
        SetSaveButton(FleetNameText.Value != mBaseName || FleetTagText.Value != mBaseTag);

    public void SetSaveButton(bool enable)
    {
        SaveBnt.Interactable = enable;
        if (SaveBnt.GetComponent<Image>() is { } image)
            image.Material = enable ? null : GreyMat;
    }

    public bool IsAvailableName(string name) => CreateFleetPagePanel.IsAvailableName(FleetNameInputCheck);

    public bool IsAvailableTag(string tag) => CreateFleetPagePanel.IsAvailableTag(FleetTagInputCheck, tag);

    public void OnClickSaveBtn()
    {
        var (name, tag) = (FleetNameText.Value, FleetTagText.Value);
        if (!IsAvailableName(name) || !IsAvailableTag(tag))
            return;
        var price = Config.GetValue(SYS_FLEET_E.SysFleetRenameMoneyNum);
        var money = Config.GetValue(SYS_FLEET_E.SysFleetRenameMoneyType) switch
        {
            1 => MONEY_TYPE.Gold,
            0 => MONEY_TYPE.Silver,
            _ => (MONEY_TYPE?)null,
        };
        // The balance is checked before anything is sent; a player who is short gets the prompt
        // for that currency and the panel stays open.
        if (money is { } type && !PlayerDataManager.sInstance.IsMoneyEnough(price, type))
        {
            UIManager.sInstance.LessMoneyTo(type);
            return;
        }
        if (name == mBaseName && tag == mBaseTag)
        {
            SceneObject.SetActive(false);
            return;
        }
        // A field equal to its base goes out empty: with base Orca and ORC, saving Orca and ORK
        // sends only the tag.
        Fleets.SendFleetRename(
            new FleetRenameReq
            {
                Id = mFleetId,
                Name = name != mBaseName ? name : "",
                Tag = tag != mBaseTag ? tag : "",
            }
        );
    }

    public void RenameRsp(FleetRsp answer)
    {
        // A refusal leaves the panel open with the typed texts still in place.
        if (answer.Code_ != (int)FLEET_RESPOND_CODE.Ok)
            return;
        UITipMessageBox.ShowLocId("LOC_MODIFY_ROLE_SUCCESS", LOC_TYPE.l_error_code);
        SceneObject.SetActive(false);
    }
}
