/*
 * Leads through three panels, for country, date of birth and confirmation, with at most one in
 * sight. Start subscribes to the country answer and hides the panels, so it has to run before
 * Init, which opens the first and sends the request. OnGetCountryId then fills the list and
 * selects a line. OnAgeSubmitBtn takes the date over for the confirmation, and OnSubmitOkBtn sends
 * both and completes the role panel.
 */
namespace Tidewake.Game.Account;

/// <summary>On a server with age limits, asks a new role for country and date of birth.</summary>
public partial class UISubmitAge : Component
{
    public SceneObject CountryPanelObj;
    public SceneObject AgePanelObj;
    public SceneObject SubmitPanelObj;
    public UICountryItem CountryItem;
    public Transform CountryItemGrid;
    public Text SubmitCountryText;
    public Text SubmitBirthDayText;
    public DatePicker DatePicker;
    public Text FoundCountryText;
    public SceneObject FoundCountryObj;
    public SceneObject CountryEmptyObj;

    /// <summary>
    /// The country that will be sent: first the one found, or the first rule's when none was found,
    /// then whichever line is clicked.
    /// </summary>
    private string mSelectCountryId = "";
    /// <summary>
    /// The three parts are text, as they are joined into the shown and the sent date.
    /// OnAgeSubmitBtn overwrites them whenever it opens the confirmation.
    /// </summary>
    private string mBornYear = "2020";
    private string mBornMonth = "03";
    private string mBornDay = "01";
    private UICountryItem? mSelectedCountryItem;

    private static AgeLimitRuntimeDataManager Limits => PlayerDataManager.sInstance.AgeLimitRuntimeManager;

    public void Init()
    {
        // The veil stays up until OnGetCountryId hides it.
        UILoading.sInstance.Show();
        ShowPanel(CountryPanelObj);
        Limits.SendForGeoReq();
    }

    public void OnGetCountryId(string countryId)
    {
        UILoading.sInstance.Hide();
        // Stored before the list is filled, since FillCountryList looks for this id to choose the
        // line to select.
        mSelectCountryId = countryId;
        FillCountryList();
        // Gets the argument and not the field, in which FillCountryList may have put the first
        // rule's country. An empty answer thus keeps the found country hidden.
        ShowFoundCountry(countryId);
        // A second answer would add all the lines to the list again.
        Limits.OnGetCountryId -= OnGetCountryId;
    }

    public void OnCountryNextBtn() => ShowPanel(AgePanelObj);

    public void OnAgeReturnBtn() => ShowPanel(CountryPanelObj);

    public void OnSubmitCancelBtn() => ShowPanel(AgePanelObj);

    public void OnAgeSubmitBtn()
    {
        ShowPanel(SubmitPanelObj);
        // 5 March 2010 becomes "2010", "03" and "05", is shown as 03/05/2010 and sent as
        // 2010-03-05 00:00:00.
        var born = DatePicker.Date;
        (mBornYear, mBornMonth, mBornDay) = ($"{born.Year}", $"{born.Month:D2}", $"{born.Day:D2}");
        // With no line selected there is no name to copy, so the id is shown instead.
        SubmitCountryText.Value = mSelectedCountryItem?.CountryText.Value ?? mSelectCountryId;
        SubmitBirthDayText.Value = $"{mBornMonth}/{mBornDay}/{mBornYear}";
    }

    public void OnSubmitOkBtn()
    {
        // Without a country nothing is sent and the step is not completed.
        if (mSelectCountryId == "")
            return;
        var birthTime = $"{mBornYear}-{mBornMonth}-{mBornDay} 00:00:00";
        Limits.SendSubmitRegisterInfoReq(mSelectCountryId, birthTime);
        Limits.SignIn(mSelectCountryId, birthTime);
        AppEventManager.on_event_tutorial_analysis("11_agelimit_complete");
        // The name was accepted before this step opened, so nothing is left to ask and the whole
        // panel can finish.
        UICreateRolePanel.sInstance?.OnCreateRoleCompleted();
    }

    protected override void Start()
    {
        AppEventManager.on_event_tutorial_analysis("11_agelimit_start");
        Limits.OnGetCountryId += OnGetCountryId;
        ShowPanel(null);
    }

    /// <summary>
    /// Covers leaving before the answer came; after it, the handler is already gone and this
    /// changes nothing.
    /// </summary>
    protected override void OnDestroy() => Limits.OnGetCountryId -= OnGetCountryId;

    private void ShowPanel(SceneObject? shown)
    {
        // Passing null hides all three, as no panel equals it.
        foreach (var panel in new[] { CountryPanelObj, AgePanelObj, SubmitPanelObj })
            panel.SetActive(panel == shown);
    }

    // A country that the list does not hold is still what the confirmation sends, so it is shown as it came.
    private void ShowFoundCountry(string countryId)
    {
        // A rule without a name does not count as a match, and a missing rule list gives null too;
        // in both cases the bare id is shown.
        var listed = AgeLimitDataManager
            .sInstance.GetAgeLimitInfoListByServerId()
            ?.Find(rule => rule.CountryId == countryId && rule.CountryNameLoc != "");
        FoundCountryText.Value = listed is null ? countryId : Loc.Text(listed.CountryNameLoc);
        FoundCountryObj.SetActive(countryId != "");
    }

    private void FillCountryList()
    {
        var rules = AgeLimitDataManager.sInstance.GetAgeLimitInfoListByServerId();
        // Comparing with true covers a missing list, which gives null, as well as a list without a
        // named rule, which gives false. Both show the notice.
        CountryEmptyObj.SetActive(rules?.Any(rule => rule.CountryNameLoc != "") != true);
        // The pattern fails on null and on an empty list, so first exists below.
        if (rules is not [var first, ..])
            return;
        if (mSelectCountryId == "")
            mSelectCountryId = first.CountryId;
        foreach (var rule in rules.Where(rule => rule.CountryNameLoc != ""))
        {
            var line = Instantiate(CountryItem, CountryItemGrid);
            line.InitItem(rule.CountryId, rule.CountryNameLoc, OnSelectCountryItem);
            // Selecting by way of the click runs OnSelectCountryItem, so highlight, line and id
            // are set just as when the player chooses.
            if (rule.CountryId == mSelectCountryId)
                line.OnClickSelectItem();
        }
    }

    private void OnSelectCountryItem(UICountryItem line)
    {
        // A selected line ignores clicks, so the line cleared here is not the one just chosen.
        mSelectedCountryItem?.CancelSelectItem();
        (mSelectedCountryItem, mSelectCountryId) = (line, line.CountryId);
    }

    /// <summary>
    /// The dialogs start hidden and wait for ShowPanel. The prototype at the end is what
    /// FillCountryList copies into the grid, once for each named rule.
    /// </summary>
    private Node Layout() =>
        Area(
                Dialog(
                        "LOC_AGE_COUNTRY_TITLE",
                        null,
                        Paragraph("LOC_AGE_COUNTRY_HINT").Tint(Theme.Quiet),
                        Field("LOC_AGE_COUNTRY_FOUND", Label().Bind(out FoundCountryText))
                            .Hidden()
                            .Bind(out FoundCountryObj),
                        Reading(Grid(Cell.Option).Bind(out CountryItemGrid)),
                        EmptyState("LOC_AGE_COUNTRY_EMPTY", Glyph.Earth).Hidden().Bind(out CountryEmptyObj),
                        Actions(Button("LOC_NEXT_STEP", OnCountryNextBtn, Emphasis.Primary))
                    )
                    .Hidden()
                    .Bind(out CountryPanelObj),
                Dialog(
                        "LOC_AGE_BIRTH_TITLE",
                        null,
                        Embed<DatePicker>().Bind(out DatePicker),
                        Actions(
                            Button("LOC_PREVIOUS_STEP", OnAgeReturnBtn),
                            Button("LOC_NEXT_STEP", OnAgeSubmitBtn, Emphasis.Primary)
                        )
                    )
                    .Hidden()
                    .Bind(out AgePanelObj),
                Dialog(
                        "LOC_AGE_CONFIRM_TITLE",
                        null,
                        Paragraph("LOC_AGE_CONFIRM_HINT").Tint(Theme.Quiet),
                        Field("LOC_AGE_COUNTRY_TITLE", Label().Bind(out SubmitCountryText)),
                        Field("LOC_AGE_BIRTH_TITLE", Label().Bind(out SubmitBirthDayText)),
                        Actions(
                            Button("LOC_PREVIOUS_STEP", OnSubmitCancelBtn),
                            Button("LOC_OK", OnSubmitOkBtn, Emphasis.Primary)
                        )
                    )
                    .Hidden()
                    .Bind(out SubmitPanelObj),
                Prototype<UICountryItem>().Bind(out CountryItem)
            )
            .Fill();
}
