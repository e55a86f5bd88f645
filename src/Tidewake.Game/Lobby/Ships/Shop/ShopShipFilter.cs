/*
 * Builds the filter's buttons and turns clicks on them into a FilterConfig. Init gathers what the
 * offered ships hold in mInitShipFilter, clears the choices and has InitLevels, InitTypes and
 * InitNations set each button's IsCouldClick from it. After that, a click goes through Toggle,
 * which changes mFilterConfig and raises OnFilterEvent. The first config thus says what may be
 * chosen and the second what is chosen.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The filter of a shop's list of ships: only the tiers, types and nations that the list offers can be chosen, and each
/// change is reported to the shop page, which orders its list. Nothing is saved.
/// </summary>
public partial class ShopShipFilter : UIComponent
{
    public const int SHIP_LEVEL_COUNT = 10;

    public ShipLevelButton ShipLevelBtn = null!;
    public ShipTypeButton ShipTypeBtn = null!;
    public ShipCountryButton ShipNationBtn = null!;
    public Transform ShipLevelBtnParent = null!;
    public Transform ShipTypeBtnParent = null!;
    public Transform ShipNationParent = null!;
    public Action<FilterConfig>? OnFilterEvent;

    private readonly FilterConfig mFilterConfig = new();
    private readonly FilterConfig mInitShipFilter = new();
    private readonly List<ShipLevelButton> mLevelBtns = [];
    private readonly List<ShipTypeButton> mTypeBtns = [];
    private readonly List<ShipCountryButton> mNationBtns = [];

    /// <summary>
    /// This is the live object, also passed to OnFilterEvent: later clicks change it, so a reader
    /// who needs a snapshot must copy it.
    /// </summary>
    public FilterConfig Choices => mFilterConfig;

    /// <summary>Makes clickable what the offered ships hold, by their first level rows, and clears the choices.</summary>
    public void Init(IEnumerable<ShipInfo> offered)
    {
        mInitShipFilter.Clear();
        // Designs without a first level are left out. A tier shared by several ships may be added
        // repeatedly, which does no harm because these lists are only asked with Contains.
        foreach (var ship in offered.Select(design => design.FirstLevel).OfType<ShipLevelInfo>())
        {
            mInitShipFilter.ChoseLevel.Add(ship.DescLevel);
            mInitShipFilter.ChoseType.Add(ship.Type);
            mInitShipFilter.ChoseCountry.Add(ship.NationId);
        }
        // Init raises no OnFilterEvent, so whoever calls it has to show the unfiltered list
        // itself.
        mFilterConfig.Clear();
        // This has to come before the three Init calls: Buttons yields only what is clickable, and
        // a button lit under the former offer but missing from the new one would be skipped
        // afterwards.
        foreach (var button in Buttons())
            button.ClearClick();
        InitLevels();
        InitTypes();
        InitNations();
    }

    public void OnClearBtnClick()
    {
        mFilterConfig.Clear();
        SortShowList();
        foreach (var button in Buttons())
            button.ClearClick();
    }

    public void SortShowList() => OnFilterEvent?.Invoke(mFilterConfig);

    public void OnLevelBtnClick(ShipLevelButton button) => Toggle(mFilterConfig.ChoseLevel, button.Level);

    public void OnShipTypeClick(ShipTypeButton button) => Toggle(mFilterConfig.ChoseType, button.Type);

    public void OnNationBtnClick(ShipCountryButton button) =>
        Toggle(mFilterConfig.ChoseCountry, (int)button.NationType);

    /// <summary>
    /// One click adds a value and the next takes it out: from 3 and 5, clicking 5 leaves 3, and
    /// clicking 7 then gives 3 and 7.
    /// </summary>
    private void Toggle(List<int> chosen, int value)
    {
        if (!chosen.Remove(value))
            chosen.Add(value);
        SortShowList();
    }

    private IEnumerable<ShipFilterButton> Buttons() =>
        mLevelBtns.Concat<ShipFilterButton>(mNationBtns).Concat(mTypeBtns).Where(button => button.IsCouldClick);

    private void InitLevels()
    {
        // The tier buttons are made once and kept; a later Init only changes which can be clicked.
        // Tier 1 sits at index 0, hence the tier - 1 below.
        var isFirst = mLevelBtns.Count < SHIP_LEVEL_COUNT;
        for (var tier = 1; tier <= SHIP_LEVEL_COUNT; tier++)
        {
            if (isFirst)
            {
                var made = Instantiate(ShipLevelBtn, ShipLevelBtnParent);
                (made.Level, made.LevelButtonClickListner) = (tier, OnLevelBtnClick);
                made.SetLight(false);
                made.SceneObject.SetActive(true);
                mLevelBtns.Add(made);
            }
            mLevelBtns[tier - 1].IsCouldClick = mInitShipFilter.ChoseLevel.Contains(tier);
        }
    }

    private void InitTypes()
    {
        foreach (var button in mTypeBtns)
            Destroy(button.SceneObject);
        mTypeBtns.Clear();
        // Types are picked by their enum value, so one outside the range from Destroyer to
        // AircraftCarrier gets no button. Unlike the tiers, these buttons are destroyed and made
        // anew on each Init.
        foreach (
            var type in Enum.GetValues<SHIPTYPE>()
                .Where(type => type is >= SHIPTYPE.Destroyer and <= SHIPTYPE.AircraftCarrier)
        )
        {
            var made = Instantiate(ShipTypeBtn, ShipTypeBtnParent);
            (made.TypeButtonClickListner, made.Type) = (OnShipTypeClick, (int)type);
            made.SetLight(false);
            made.IsCouldClick = mInitShipFilter.ChoseType.Contains((int)type);
            made.SceneObject.SetActive(true);
            mTypeBtns.Add(made);
        }
    }

    private void InitNations()
    {
        // Kept buttons are all switched off first, because the loop below reaches only as many as
        // there are open nations.
        if (mNationBtns.Count > 0)
            mNationBtns.ForEach(button => button.IsCouldClick = false);
        else
        {
            // Only the number of buttons is settled here; which nation each one stands for comes
            // from the loop over NationOrder.
            var count = CountryConfigManager.sInstance.Count(country => country.IsTechFilterOpen);
            for (var i = 0; i < count; i++)
            {
                var made = Instantiate(ShipNationBtn, ShipNationParent);
                made.SetLight(false);
                made.IsCouldClick = false;
                made.CountryClickListner = OnNationBtnClick;
                made.SceneObject.SetActive(true);
                mNationBtns.Add(made);
            }
        }
        var index = 0;
        foreach (var nation in ChoseShipPanel.NationOrder)
        {
            // A closed nation uses up no button, so the flags leave no gap: if the first nation is
            // closed and the next two are open, those take buttons 0 and 1. The bound matters
            // because the number of buttons comes from CountryConfigManager and the order from
            // ChoseShipPanel.
            if (!ChoseShipPanel.IsFilterOpen(nation) || index >= mNationBtns.Count)
                continue;
            var button = mNationBtns[index++];
            button.NationType = nation;
            button.SceneObject.Name = "NationFlag_" + nation;
            button.IsCouldClick = mInitShipFilter.ChoseCountry.Contains((int)nation);
        }
    }

    private Node Layout() =>
        Column(
                Flow(Prototype<ShipLevelButton>().Bind(out ShipLevelBtn)).Gap(8).Bind(out ShipLevelBtnParent),
                Flow(Prototype<ShipTypeButton>().Bind(out ShipTypeBtn)).Gap(8).Bind(out ShipTypeBtnParent),
                Flow(Prototype<ShipCountryButton>().Bind(out ShipNationBtn)).Gap(8).Bind(out ShipNationParent)
            )
            .Gap(12);
}
