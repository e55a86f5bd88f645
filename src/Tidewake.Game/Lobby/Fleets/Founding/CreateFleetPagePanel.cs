/*
 * Gathers the player's entries in one draft, mCreateData, and sends it as a new fleet or as a
 * change to an existing one. Initialize comes first: it picks the mode, loads the fleet's data if
 * there is any and shows the controls of that mode. The edit handlers then write to the draft, and
 * those for description, join mode, language and flag also mark a bit in ChangeItem. Both modes
 * meet in CreateAndSaveFleet, which validates and sends. Modify and rename replies arrive through
 * events of the fleet manager, heard only while the panel is enabled.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The founding form, and the same form as the leader's settings of his fleet: description, join mode, language
/// and flag, and in settings a way to rename the fleet.
/// </summary>
public partial class CreateFleetPagePanel : UIComponent
{
    /// <summary>
    /// The name and tag bounds feed the length checkers of this form and of the rename window, so a
    /// change here reaches both.
    /// </summary>
    public const int ShortestName = 3;
    public const int LongestName = 16;
    public const int ShortestTag = 2;
    /// <summary>
    /// CutTag shortens to this length, and TagPattern writes both tag bounds out again as {2,5}, so
    /// the pattern has to change along with these constants.
    /// </summary>
    public const int LongestTag = 5;
    public const int LongestDescription = 200;

    public Text Language = null!;
    public InputField FleetNameText = null!;
    public InputField FleetTagText = null!;
    public InputField FleetDescText = null!;
    public InputLengthController FleetNameInputCheck = null!;
    public InputLengthController FleetTagInputCheck = null!;
    public Text PreName = null!;
    public Text PreTag = null!;
    public Button EditNameBtn = null!;
    public SceneObject TagRemindObj = null!;
    public EditNamePanel EditFleetName = null!;
    public JoinRuleModeButton RuleModeBtn = null!;
    public Transform ModeBtnGrid = null!;
    public UIFleetIcon FleetFlag = null!;
    public SetFleetFlagPanel FleetFlagSetPanel = null!;
    public Button SaveFleetModifyConfigButton = null!;
    public Button CancleButton = null!;
    public Text CreateBtnPrice = null!;
    public SceneObject CreatFleetAndPriceBtn = null!;
    public Text ExtraCreateFleetPrice = null!;
    public SceneObject ExtraCreateFleetBtnGameObject = null!;
    public SceneObject CreateFleetGameObject = null!;
    public SceneObject NameFields = null!;
    public SceneObject SettingsObjects = null!;

    public Action? CloseAction;
    /// <summary>
    /// Bit mask of FLEET_MODIFY_TYPE values, sent as the Type of the modify request. Initialize
    /// clears it; a refused save does not, so a second attempt still names the same changes.
    /// </summary>
    public int ChangeItem;

    private FleetCreateData mCreateData = new();
    /// <summary>
    /// The last fleet that was not null in a call of Initialize. It supplies the fleet id for
    /// requests and the old description that CreateAndSaveFleet compares with.
    /// </summary>
    private FleetInfo? mFleetInfo;
    private bool mIsCreatePage = true;
    /// <summary>
    /// Price and currency that CreateAndSaveFleet holds against the player's money. Both creation
    /// buttons set the pair just before calling it, as the two buttons charge differently.
    /// </summary>
    private int mCurrentCreateFleetPrice;
    private MONEY_TYPE mCurrentCreateMoneyType;
    /// <summary>
    /// Set once the button listeners are in place. OnDisable leaves those attached, so adding them
    /// on every enable would make one click run its handler several times.
    /// </summary>
    private bool mIsBound;

    private static FleetDataManager Fleets => PlayerDataManager.sInstance.FleetManager;
    private static SystemConfigDataManager Config => SystemConfigDataManager.sInstance;

    protected override void OnEnable()
    {
        base.OnEnable();
        FleetNameText.OnEndEdit.AddListener(OnEndEdit);
        FleetDescText.OnEndEdit.AddListener(OnEndEdit);
        FleetTagText.OnEndEdit.AddListener(OnTagEditEnd);
        PlayerDataManager.sInstance.OnUpdatePlayerData += SetRefreshPrice;
        Fleets.OnFleetModifyRspListener += OnGetModifyMsg;
        Fleets.OnFleetRenameRspListener += OnRenameRsp;
        if (!mIsBound)
        {
            EditNameBtn.OnClick.AddListener(OnClickEditNameBtn);
            SaveFleetModifyConfigButton.OnClick.AddListener(CreateAndSaveFleet);
            CancleButton.OnClick.AddListener(CancleFleetButton);
            EditFleetName.SceneObject.SetActive(false);
            mIsBound = true;
        }
    }

    /// <summary>
    /// Undoes the subscriptions of OnEnable one for one. An event handler added there but not
    /// removed here would run twice after the next enable.
    /// </summary>
    protected override void OnDisable()
    {
        FleetNameText.OnEndEdit.RemoveListener(OnEndEdit);
        FleetDescText.OnEndEdit.RemoveListener(OnEndEdit);
        FleetTagText.OnEndEdit.RemoveListener(OnTagEditEnd);
        PlayerDataManager.sInstance.OnUpdatePlayerData -= SetRefreshPrice;
        Fleets.OnFleetModifyRspListener -= OnGetModifyMsg;
        Fleets.OnFleetRenameRspListener -= OnRenameRsp;
        base.OnDisable();
    }

    /// <summary>
    /// A null fleet or onClose keeps the value of an earlier call. The draft is replaced only when
    /// the fleet carries its Base data; otherwise the present draft carries on.
    /// </summary>
    public void Initialize(bool isCreate, FleetInfo? fleet, Action? onClose)
    {
        if (fleet != null)
            mFleetInfo = fleet;
        if (onClose != null)
            CloseAction = onClose;
        mIsCreatePage = isCreate;
        if (fleet?.Base is { } info)
            mCreateData = info.ConvertToFleetCreate();
        ChangeItem = 0;
        // Reads the draft to fill the controls, so it has to follow the conversion above, as does
        // SetPanel, which marks the draft's join mode.
        DivShowState(isCreate);
        // Three or more children count as buttons already made, so that a repeated Initialize does
        // not add a second set.
        if (ModeBtnGrid.ChildCount < 3)
            SetPanel();
    }

    public void DivShowState(bool isCreate)
    {
        if (isCreate)
        {
            // Founding starts from the player's local country and the flag parts 0, 0, 0, whatever
            // the draft held before.
            mCreateData.CountryId = Util.GetLocalCountryId();
            (mCreateData.Background, mCreateData.Frame, mCreateData.Symbol) = (0, 0, 0);
            FleetFlag.SetIcon(0, 0, 0);
            SetRefreshPrice();
            FleetNameText.Value = "";
            FleetDescText.Value = "";
        }
        else
        {
            FleetFlag.SetIcon(mCreateData.Background, mCreateData.Frame, mCreateData.Symbol);
            PreName.Value = mCreateData.Name ?? "";
            PreTag.Value = mCreateData.Tag ?? "";
            FleetDescText.Value = mCreateData.Description ?? "";
        }
        SetLanguageText();
        NameFields.SetActive(isCreate);
        TagRemindObj.SetActive(isCreate);
        CreatFleetAndPriceBtn.SetActive(isCreate);
        CreateFleetGameObject.SetActive(isCreate);
        SettingsObjects.SetActive(!isCreate);
        SaveFleetModifyConfigButton.SceneObject.SetActive(!isCreate);
        CancleButton.SceneObject.SetActive(!isCreate);
        var extraPrice = Config.GetExtraCreateFleetPrice(out var extraMoney);
        // An extra price of 0 or less hides the second creation button even when founding, and its
        // label is then left as it was.
        ExtraCreateFleetBtnGameObject.SetActive(isCreate && extraPrice > 0);
        if (extraPrice >= 1)
            ExtraCreateFleetPrice.Value = Util.WrapMoneyType(Util.ToThousand(extraPrice), extraMoney);
    }

    /// <summary>
    /// Makes one copy of the prototype button for each FLEET_JOIN_MODE value and puts the copies in
    /// the grid's toggle group, which ties their toggles together.
    /// </summary>
    public void SetPanel()
    {
        var group = ModeBtnGrid.GetComponent<ToggleGroup>();
        foreach (var mode in Enum.GetValues<FLEET_JOIN_MODE>())
        {
            var button = Instantiate(RuleModeBtn, ModeBtnGrid, false);
            button.SceneObject.SetActive(true);
            button.BtnToggle.Group = group;
            button.ButtonClickListener = ModBtnClick;
            button.JoinMode = mode;
            // JoinMode is already set by now, so if turning the toggle on raises a click,
            // ModBtnClick finds the mode equal to the draft's and marks no change.
            if (mCreateData.JoinType == mode)
                button.BtnToggle.IsOn = true;
        }
    }

    /// <summary>
    /// Choosing the mode the draft already has does nothing. Going to another mode and back still
    /// leaves the Joinmode bit set, because the comparison is with the draft and not with the saved
    /// fleet.
    /// </summary>
    public void ModBtnClick(JoinRuleModeButton button)
    {
        if (button.JoinMode == mCreateData.JoinType)
            return;
        mCreateData.JoinType = button.JoinMode;
        ChangeItem |= (int)FLEET_MODIFY_TYPE.Joinmode;
    }

    /// <summary>
    /// Runs when the founding form is shown and again whenever the player's data is updated. It
    /// covers the normal price only; DivShowState writes the extra one.
    /// </summary>
    public void SetRefreshPrice()
    {
        mCurrentCreateMoneyType = (MONEY_TYPE)Config.GetValue(SYS_FLEET_E.SysFleetCreateMoneyType);
        mCurrentCreateFleetPrice = Config.GetValue(SYS_FLEET_E.SysFleetCreateMoneyNum);
        CreateBtnPrice.Value = Util.WrapMoneyType(Util.ToThousand(mCurrentCreateFleetPrice), mCurrentCreateMoneyType);
    }

    public void SetLanguageText() =>
        Language.Value = LocalizationManager.sInstance.GetLanguageString(mCreateData.Language);

    public void ShowLanguageSelect()
    {
        var chooser = UIManager.sInstance.InstantiateCommonTemplate<UISelectLanguageTemplate>(
            UI_TEAMPLATE_TYPE.LANGUAGE,
            null
        );
        // Without a chooser nothing happens. The callback ignores the language already in the
        // draft, so picking it again sets no Langue bit.
        chooser?.Initialize((int)mCreateData.Language, chosen =>
        {
            if (chosen.Id == (int)mCreateData.Language)
                return;
            mCreateData.Language = (E_LANGUAGE)chosen.Id;
            ChangeItem |= (int)FLEET_MODIFY_TYPE.Langue;
            SetLanguageText();
        });
    }

    /// <summary>
    /// The listener and the draft are handed over before the chooser is activated, so that it has
    /// both when it appears.
    /// </summary>
    public void OnFleetFlagClick()
    {
        FleetFlagSetPanel.FlagOKClickListener = RefrshFlagIcon;
        FleetFlagSetPanel.CreatData = mCreateData;
        FleetFlagSetPanel.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Copies the three flag parts from the chooser's data when it has some; the icon is redrawn
    /// and the Icon bit set in either case.
    /// </summary>
    public void RefrshFlagIcon(SetFleetFlagPanel panel)
    {
        if (panel.CreatData is { } data)
            (mCreateData.Background, mCreateData.Frame, mCreateData.Symbol) = (
                data.Background,
                data.Frame,
                data.Symbol
            );
        FleetFlag.SetIcon(mCreateData.Background, mCreateData.Frame, mCreateData.Symbol);
        ChangeItem |= (int)FLEET_MODIFY_TYPE.Icon;
    }

    /// <summary>
    /// Serves the name and the description field alike, so it ignores its argument and reads both.
    /// An empty field leaves the draft as it was, which is why a cleared description is picked up
    /// only in CreateAndSaveFleet.
    /// </summary>
    public void OnEndEdit(string _)
    {
        if (FleetNameText.Value == "" && FleetDescText.Value == "")
            return;
        if (FleetNameText.Value != "")
        {
            FleetNameText.Value = Filtered(FleetNameText.Value);
            mCreateData.Name = FleetNameText.Value;
        }
        if (FleetDescText.Value != "")
        {
            mCreateData.Description = Filtered(FleetDescText.Value);
            ChangeItem |= (int)FLEET_MODIFY_TYPE.Description;
        }
    }

    public void OnTagEditEnd(string _)
    {
        if (FleetTagText.Value == "")
            return;
        // The tag is cut, then capitalised, then filtered: "abcdefg" becomes "ABCDE" before the
        // word filter sees it. The field shows the result, so the player sees what will be sent.
        FleetTagText.Value = CutTag(FleetTagText.Value);
        mCreateData.Tag = FleetTagText.Value;
    }

    public void OnNormalCreateFleetButtonClick()
    {
        // Read afresh, because a press of the extra-price button leaves its own price and currency
        // in these fields.
        mCurrentCreateMoneyType = (MONEY_TYPE)Config.GetValue(SYS_FLEET_E.SysFleetCreateMoneyType);
        mCurrentCreateFleetPrice = Config.GetValue(SYS_FLEET_E.SysFleetCreateMoneyNum);
        // PayType tells the two creation buttons apart in the request: 0 here, 1 for the extra
        // price.
        mCreateData.PayType = 0;
        CreateAndSaveFleet();
    }

    public void OnExtraCreateFleetButtonClick()
    {
        mCurrentCreateFleetPrice = Config.GetExtraCreateFleetPrice(out mCurrentCreateMoneyType);
        mCreateData.PayType = 1;
        CreateAndSaveFleet();
    }

    /// <summary>
    /// Reached from both creation buttons and from the save button; mIsCreatePage decides which
    /// request goes out. The create buttons must have set price, currency and PayType beforehand.
    /// </summary>
    public void CreateAndSaveFleet()
    {
        var description = FleetDescText.Value;
        // The limit counts the text as typed and trimming comes after: of 205 characters the first
        // 200 stay, and then lose any blanks at their ends. Math.Min keeps the range valid for
        // shorter text.
        description = description[..Math.Min(description.Length, LongestDescription)].Trim();
        mCreateData.Description = description == "" ? "" : Filtered(description);
        if (mIsCreatePage)
        {
            // The tests stop at the first failure, so the player gets at most one tip per press,
            // for the name before the tag and the tag before the description.
            if (
                !IsAvailableName(FleetNameText.Value)
                || !IsAvailableTag(FleetTagText.Value)
                || !IsAvaiableDescrption(FleetDescText.Value)
                || !FleetNameInputCheck.IsValid
                || !FleetTagInputCheck.IsValid
            )
                return;
            (mCreateData.Name, mCreateData.Tag) = (FleetNameText.Value, FleetTagText.Value);
            // The form stays open after sending; CreateFleetPanel listens for the reply and opens
            // the new fleet. Too little money sends nothing and goes to LessMoneyTo with the
            // currency that is short.
            if (PlayerDataManager.sInstance.IsMoneyEnough(mCurrentCreateFleetPrice, mCurrentCreateMoneyType))
                Fleets.SendFleetCreate(mCreateData);
            else
                UIManager.sInstance.LessMoneyTo(mCurrentCreateMoneyType);
            return;
        }
        if (!IsAvaiableDescrption(FleetDescText.Value))
            return;
        // A cleared description is a change as much as a new one.
        if (mCreateData.Description != (mFleetInfo?.Base?.Description ?? ""))
            ChangeItem |= (int)FLEET_MODIFY_TYPE.Description;
        // The settings are all sent each time, changed or not, and Type carries the mask of those
        // marked as changed. Name and tag are not among them, since they go through the rename
        // window. The id is 0 if no fleet was ever given.
        Fleets.SendFleetModify(
            new FleetModifyReq
            {
                Id = mFleetInfo?.Base?.Id ?? 0,
                CountryId = mCreateData.CountryId,
                Description = mCreateData.Description,
                Frame = mCreateData.Frame,
                Background = mCreateData.Background,
                Symbol = mCreateData.Symbol,
                JoinType = mCreateData.JoinType,
                Language = mCreateData.Language,
                Type = ChangeItem,
            }
        );
    }

    public void CancleFleetButton() => Close();

    public void Close()
    {
        // The owner's action runs while the panel is still active; hiding it afterwards also drops
        // the subscriptions through OnDisable.
        CloseAction?.Invoke();
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// Any code but Ok leaves the form open with the draft and ChangeItem intact, so the player can
    /// save again.
    /// </summary>
    public void OnGetModifyMsg(FleetRsp answer)
    {
        if (answer.Code_ == (int)FLEET_RESPOND_CODE.Ok)
            CancleFleetButton();
    }

    /// <summary>
    /// Name and tag come from the reply and not from what was typed. Labels and draft are updated
    /// together, and the rename window next opens with the new values because it is filled from the
    /// labels.
    /// </summary>
    public void OnRenameRsp(FleetRsp answer)
    {
        if (answer.Code_ != (int)FLEET_RESPOND_CODE.Ok || answer.Fleet?.Base is not { } info)
            return;
        (PreName.Value, PreTag.Value) = (info.Name, info.Tag);
        (mCreateData.Name, mCreateData.Tag) = (info.Name, info.Tag);
    }

    public void OnClickEditNameBtn()
    {
        EditFleetName.SceneObject.SetActive(true);
        EditFleetName.InitPanel(PreName.Value, PreTag.Value, mFleetInfo?.Base?.Id ?? 0);
    }

    public bool IsAvailableName(string? name) => IsAvailableName(FleetNameInputCheck);

    public bool IsAvailableTag(string? tag) => IsAvailableTag(FleetTagInputCheck, tag);

    /// <summary>A description checker that shows a hint has found the text wanting.</summary>
    public bool IsAvaiableDescrption(string? description)
    {
        // A field without a checker, or one whose hint is null or empty, passes. A hint with text
        // in it is repeated as the tip.
        if (FleetDescText.GetComponent<InputLengthController>()?.HintText is not { Value: { Length: > 0 } hint })
            return true;
        UITipMessageBox.Show(hint);
        return false;
    }

    public void OnNameValueChangeInput(string value) { }

    public bool ENV_CheckWords(string name, string description, string tag) => false;

    /// <summary>The name as its field's checker judges it, with the tip that goes with the fault.</summary>
    public static bool IsAvailableName(InputLengthController check)
    {
        // Types not listed here fall through to the refusal at the end without a tip.
        switch (check.CurrentInvalidType)
        {
            case InputLengthController.InvalidType.None:
                return true;
            case InputLengthController.InvalidType.TooShort:
                UITipMessageBox.ShowLocId("LOC_FLEET_ERROR_TIPS");
                break;
            case InputLengthController.InvalidType.TooLong:
                UITipMessageBox.ShowLocId("LOC_FLEET_RESPOND_CODE_NAMELENGTH", LOC_TYPE.l_error_code);
                break;
            case InputLengthController.InvalidType.OnlyLatin:
                UITipMessageBox.ShowLocId("LOC_ONLY_LATIN");
                break;
        }
        return false;
    }

    public static bool IsAvailableTag(InputLengthController check, string? tag)
    {
        // Tested ahead of the checker so that an empty tag gets its own message.
        if (string.IsNullOrEmpty(tag))
        {
            UITipMessageBox.ShowLocId("LOC_INPUT_EMPTY");
            return false;
        }
        switch (check.CurrentInvalidType)
        {
            case InputLengthController.InvalidType.None:
                // A tag the checker accepts must still match the pattern, which also limits the
                // characters: "A-1" passes, while "A!" brings up the tag length tip.
                if (TagPattern().IsMatch(tag))
                    return true;
                UITipMessageBox.Show(string.Format(Loc.Text("LOC_FLEET_RESPOND_CODE_TAGLENGTH")));
                return false;
            case InputLengthController.InvalidType.OnlyLatin:
                UITipMessageBox.ShowLocId("LOC_ONLY_LATIN");
                return false;
            default:
                return false;
        }
    }

    /// <summary>A tag is at most five capitals.</summary>
    public static string CutTag(string tag) =>
        Filtered(tag[..Math.Min(tag.Length, LongestTag)].ToUpper(CultureInfo.InvariantCulture));

    /// <summary>
    /// Two to five capitals, digits, underscores or hyphens. Small letters do not match, so it
    /// counts on CutTag having capitalised the entry.
    /// </summary>
    [GeneratedRegex("^[A-Z0-9_-]{2,5}$")]
    private static partial Regex TagPattern();

    /// <summary>
    /// Names, tags and descriptions all go through the filter's Name type.
    /// </summary>
    public static string Filtered(string text) =>
        TidewakeBadWordsFilter.ReplaceAll(text, TidewakeBadWordsFilter.FilterType.Name);
}
