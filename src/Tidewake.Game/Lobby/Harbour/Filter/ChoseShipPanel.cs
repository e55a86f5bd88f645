/*
 * Keeps one filter, shows its choices as lit buttons and passes it to the ship package, which
 * sorts the owned ships by it. InitChoosePanel picks the filter, builds the buttons and sorts;
 * clicks then change the filter in place. Each change ends in SortShowList, which applies the
 * filter, saves it unless it is temporary, and refreshes the clear button. Outside temporary mode
 * the filter is read back from the store at several points, so a change that skips the save is
 * lost. The buttons of a row accept clicks only after ChoseButtonClickRefreshButtons has gathered
 * what the player owns.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// Narrows the ship strips by tier, class, nation and kind. The player's own filter is saved at every change; a page that
/// restricts the ships gives a temporary one, which never is.
/// </summary>
public partial class ChoseShipPanel : UIComponent
{
    private const int HighestTier = 10;

    /// <summary>
    /// The order in which the flags are built: USA first, the rest by enum value. GOLD is left out,
    /// so it gets no button here.
    /// </summary>
    internal static readonly CHOSE_NATION_TYPE[] NationOrder =
    [
        CHOSE_NATION_TYPE.USA,
        .. Enum.GetValues<CHOSE_NATION_TYPE>().Except([CHOSE_NATION_TYPE.USA, CHOSE_NATION_TYPE.GOLD]),
    ];

    private readonly List<ShipLevelButton> LevelButtons = [];
    private readonly List<ShipTypeButton> TypeButtonList = [];
    private readonly List<ShipCountryButton> NationButtons = [];

    // What the player has owned since the panel was built.
    private readonly HashSet<int> OwnShipLevel = [];
    private readonly HashSet<int> OwnShipType = [];
    private readonly HashSet<int> OwnShipCountry = [];

    private FilterConfig mFilterConfig = new();
    /// <summary>
    /// While true, the filter is neither written to the store nor replaced from it by a refresh.
    /// </summary>
    private bool mIstempChoose;
    /// <summary>
    /// Raised by FavoriteButton and lowered by ShipPackageListener, so that a mark costs one sort,
    /// made once the ships have come back.
    /// </summary>
    private bool needListenSort;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static ShipPackage Ships => Player.ShipPackage;
    private static string SaveKey => Player.CurrentPlayerData.UserId + GlobalDefine.FILTER_CONFIG;

    /// <summary>
    /// Worked out at each use, because LoadSaved replaces mFilterConfig: rows kept from before
    /// would still point at the old filter's lists.
    /// </summary>
    private IEnumerable<(IEnumerable<ShipFilterButton> Buttons, List<int> Chosen, HashSet<int> Owned)> Rows =>
        [
            (LevelButtons, mFilterConfig.ChoseLevel, OwnShipLevel),
            (TypeButtonList, mFilterConfig.ChoseType, OwnShipType),
            (NationButtons, mFilterConfig.ChoseCountry, OwnShipCountry),
        ];

    public static string ListToString(List<int> list) => string.Join(',', list);

    /// <summary>
    /// Turns "1,3" into [1, 3], the reverse of ListToString. Null, empty text and "default" give an
    /// empty list; a piece that is not a whole number throws.
    /// </summary>
    public static List<int> PlayerStrToList(string? text) =>
        text is null or "" or "default"
            ? []
            : [.. text.Split(',').Select(piece => int.Parse(piece, CultureInfo.InvariantCulture))];

    public void InitChoosePanel(bool isTempt, FilterConfig? con)
    {
        if (isTempt && con != null)
            mFilterConfig = con;
        else
            LoadSaved();
        // Must be set before SortShowList below, which would otherwise decide by the previous mode
        // whether to save.
        mIstempChoose = isTempt;
        BuildButtons();
        ShowLights();
        SetupFavoriteButton();
        SortShowList();
    }

    public void ResetChoosePanel()
    {
        // Loaded before the sort, which saves again now that the mode is no longer temporary: the
        // page's filter must not be written over the player's.
        LoadSaved();
        mIstempChoose = false;
        SortShowList();
    }

    public void SetChoosePanel(FilterConfig con)
    {
        // The mode stays as it was, so outside temporary mode the sort below saves this filter as
        // the player's own.
        mFilterConfig = con;
        ShowLights();
        SortShowList();
    }

    public void ChoseButtonClickRefreshButtons()
    {
        foreach (
            var ship in Ships
                .OwnShipList.Select(id => Ships.GetOwnShipData(id) ?? Ships.GetLimitShipData(id))
                .OfType<ShipData>()
        )
        {
            // A ship without a first level counts as tier 1, since the buttons start there: a
            // missing level gives 0, and Max(1, 0) gives 1.
            OwnShipLevel.Add(Math.Max(1, ship.BaseInfo?.FirstLevel?.DescLevel ?? 0));
            OwnShipType.Add(ship.CurrentLevelInfo.Type);
            OwnShipCountry.Add(ship.CurrentLevelInfo.NationId);
            // A gold ship counts twice, under its nation and under the premium entry.
            if (Ships.IsGoldShip(ship.ShipId))
                OwnShipCountry.Add(FilterConfig.PremiumShips);
        }
        RefreshButtonClick();
    }

    public void RefreshButtonClick()
    {
        if (!mIstempChoose)
            LoadSaved();
        foreach (var (buttons, _, owned) in Rows)
        {
            foreach (var button in buttons)
                button.IsCouldClick = owned.Contains(button.Value);
        }
        // Comes last, since making a button clickable brings back the light it remembers, which
        // may differ from the filter just loaded.
        ShowLights();
    }

    public void SetChoseButtonShow()
    {
        if (!mIstempChoose)
            LoadSaved();
        ChoseImage?.IsChose = ClearButtonBtn.IsChose =
            Rows.Any(row => row.Chosen.Count > 0) || mFilterConfig.IsFrequent || mFilterConfig.IsFilterSpecial;
    }

    public void SortShowList()
    {
        var filter = mFilterConfig;
        Ships.OwnShipSort(
            filter.ChoseLevel,
            filter.ChoseType,
            filter.ChoseCountry,
            filter.IsFrequent,
            filter.IsGold,
            filter.IsBlack,
            filter.IsFavorite,
            filter.IsSilver
        );
        // The save must come before SetChoseButtonShow, which loads the stored filter again: the
        // other way round, the change just made would be replaced by the old one.
        if (!mIstempChoose)
            SaveStore.Save(filter, SaveKey);
        SetChoseButtonShow();
    }

    public void LevelButtonClick(ShipLevelButton button) => Flip(mFilterConfig.ChoseLevel, button.Value);

    public void TypeButtonClick(ShipTypeButton button) => Flip(mFilterConfig.ChoseType, button.Value);

    public void CountryButtonClick(ShipCountryButton button) => Flip(mFilterConfig.ChoseCountry, button.Value);

    public void FavorFilterButtonClick() => Flip(ref mFilterConfig.IsFavorite, favorFilterButton);

    public void GoldFilterButtonClick() => Flip(ref mFilterConfig.IsGold, goldFilterButton);

    public void BlackFilterButtonClick() => Flip(ref mFilterConfig.IsBlack, blackFilterButton);

    public void SilverFilterButtonClick() => Flip(ref mFilterConfig.IsSilver, silverFilterButton);

    public void ClearButton()
    {
        mFilterConfig.Clear();
        SortShowList();
        // ClearClick puts out a light without reporting a click, so clearing sorts the list once
        // and not once for each button.
        foreach (var button in Rows.SelectMany(row => row.Buttons))
            button.ClearClick();
        ShowKinds();
    }

    /// <summary>Marks or unmarks the active ship. The list is sorted when the server's ships come back.</summary>
    public void FavoriteButton()
    {
        if (Ships.CurrentActive is not { } ship)
            return;
        // Asks for the opposite of the ship's present mark. Nothing changes locally; the buttons
        // follow when ShipPackageListener runs.
        NetworkManager.sInstance.Send(new set_signed_ship { ShipId = (uint)ship.ShipId, Signed = !ship.IsFavorite });
        needListenSort = true;
    }

    public void BuyShipPort() => ShipPortPanelManager.Show();

    public void RefreshShipPortButton() => ShipCount.Value = Ships.FreeSlots.ToString();

    /// <summary>
    /// Held from Awake to OnDestroy, so the count of free slots stays current while the panel is
    /// disabled; the ship listener lives only from OnEnable to OnDisable.
    /// </summary>
    protected override void Awake() => Player.OnUpdatePlayerData += RefreshShipPortButton;

    protected override void OnEnable()
    {
        Player.MessageHandler.OnInitializedListener += ShipPackageListener;
        RefreshShipPortButton();
        SetupFavoriteButton();
    }

    protected override void OnDisable() => Player.MessageHandler.OnInitializedListener -= ShipPackageListener;

    protected override void OnDestroy() => Player.OnUpdatePlayerData -= RefreshShipPortButton;

    /// <summary>
    /// With nothing stored under the player's key, the filter in hand is kept, so mFilterConfig
    /// does not become null.
    /// </summary>
    private void LoadSaved() => mFilterConfig = SaveStore.TryLoad<FilterConfig>(SaveKey) ?? mFilterConfig;

    private void BuildButtons()
    {
        LevelButtons.Clear();
        TypeButtonList.Clear();
        NationButtons.Clear();
        for (var tier = 1; tier <= HighestTier; tier++)
        {
            var button = Instantiate(LevelButton, LevelPanelRoot);
            (button.Level, button.LevelButtonClickListner) = (tier, LevelButtonClick);
            LevelButtons.Add(button);
        }
        // Steps through the enum's numbers with both ends included, so a class numbered outside
        // this range gets no button.
        for (var type = SHIPTYPE.Destroyer; type <= SHIPTYPE.AircraftCarrier; type++)
        {
            var button = Instantiate(TypeButton, TypePanelRoot);
            (button.Type, button.TypeButtonClickListner) = ((int)type, TypeButtonClick);
            TypeButtonList.Add(button);
        }
        Array.ForEach(NationOrder, NationButtonSet);
    }

    /// <summary>Whether the nation's flag is offered in the filter; a nation that the countries' table lacks is logged.</summary>
    internal static bool IsFilterOpen(CHOSE_NATION_TYPE nation)
    {
        var country = CountryConfigManager.sInstance.GetData((int)nation);
        if (country == null)
            Log.Error(
                "country id = "
                    + (nation <= CHOSE_NATION_TYPE.USA ? 1 - (int)nation : (int)nation)
                    + "country : "
                    + nation
                    + "is not exsit."
            );
        // A nation missing from the table counts as closed, so NationButtonSet builds no flag for
        // it.
        return country is { IsTechFilterOpen: true };
    }

    private void NationButtonSet(CHOSE_NATION_TYPE nation)
    {
        if (!IsFilterOpen(nation))
            return;
        var button = Instantiate(CountryButton, CountryPanelRoot);
        (button.NationType, button.CountryClickListner, button.SceneObject.Name) = (
            nation,
            CountryButtonClick,
            "NationFlag_" + nation
        );
        NationButtons.Add(button);
    }

    /// <summary>
    /// Lights follow the filter and no click is reported. SetLight also stores the state, so the
    /// next click on a button flips from what the filter holds.
    /// </summary>
    private void ShowLights()
    {
        foreach (var (buttons, chosen, _) in Rows)
        {
            foreach (var button in buttons)
                button.SetLight(chosen.Contains(button.Value));
        }
        ShowKinds();
    }

    private void ShowKinds()
    {
        favorFilterButton.SetLight(mFilterConfig.IsFavorite);
        goldFilterButton.SetLight(mFilterConfig.IsGold);
        blackFilterButton.SetLight(mFilterConfig.IsBlack);
        silverFilterButton.SetLight(mFilterConfig.IsSilver);
    }

    /// <summary>
    /// Remove returns false when the value is absent, which makes this a toggle: 5 turns [3, 5]
    /// into [3], and a second click gives [3, 5] again. The button has already changed its own
    /// light in ButtonClick.
    /// </summary>
    private void Flip(List<int> chosen, int value)
    {
        if (!chosen.Remove(value))
            chosen.Add(value);
        SortShowList();
    }

    /// <summary>
    /// Writes through the reference into the filter before the sort saves it. The light is set here
    /// because a ShipGeneralButton keeps no state.
    /// </summary>
    private void Flip(ref bool flag, ShipGeneralButton button)
    {
        button.SetLight(flag = !flag);
        SortShowList();
    }

    private void ShipPackageListener()
    {
        if (needListenSort)
        {
            needListenSort = false;
            SortShowList();
        }
        SetupFavoriteButton();
    }

    private void SetupFavoriteButton()
    {
        // With no active ship this is false, so the button that marks is shown and the one that
        // unmarks is hidden.
        var isFavourite = Ships.CurrentActive is { IsFavorite: true };
        favoriteButton.SetActive(!isFavourite);
        favoriteCancelButton.SetActive(isFavourite);
    }
}
