/*
 * Makes the nation tabs from the country config and switches between the nations' panels. Setting
 * CurrentNation starts it: SetNationButtons copies as many tabs as the config counts, then walks
 * sTabOrder and gives each open nation the next unused one. A click only passes the tab's nation
 * to OnClickListener; panels and lights change when RefreshPanelAndButtonShow is called.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The column of nation tabs beside the tech tree, one for each nation whose tree is open.</summary>
public partial class TechNationButtonPanel : UIComponent
{
    // The tabs' fixed order, whatever the nations' ids.
    private static readonly (int ListIndex, TechTreePageType Nation)[] sTabOrder =
    [
        (0, TechTreePageType.USA),
        (1, TechTreePageType.JPN),
        (2, TechTreePageType.ENG),
        (3, TechTreePageType.GER),
        (4, TechTreePageType.RUS),
        (5, TechTreePageType.CHN),
        (6, TechTreePageType.FRA),
        (7, TechTreePageType.ITA),
        (8, TechTreePageType.EU),
        (9, TechTreePageType.CW),
        (10, TechTreePageType.PA),
        (21, TechTreePageType.NL),
        (25, TechTreePageType.SP),
    ];

    public Action<TechTreePageType>? OnClickListener;
    public SceneObject NationButton = null!;
    public Transform FlagRoot = null!;
    public ScrollView TabScroll = null!;

    // The page's, given as it starts, and the tabs made then: a copy starts with its own, empty, as the template's stand.
    [NotCopied]
    public Dictionary<TechTreePageType, SceneObject?> NationPanelList = [];

    [NotCopied]
    public readonly List<TechTreeNationButton> NationButtonList = [];

    private TechTreePageType mCurrentNation;

    /// <summary>
    /// To be set once, as the page starts, since each set adds a batch of tabs. Later changes of
    /// nation go through RefreshPanelAndButtonShow, which keeps the tabs and moves the light.
    /// </summary>
    public TechTreePageType CurrentNation
    {
        set
        {
            mCurrentNation = value;
            SetNationButtons();
        }
    }

    public void SetNationButtons()
    {
        var count = CountryConfigManager.sInstance.GetTechTreeCountryCount();
        for (var i = 0; i < count; i++)
        {
            var tab = Instantiate(NationButton, FlagRoot).GetComponent<TechTreeNationButton>()!;
            tab.OnClickListener = ClickEvent;
            // The tab has no nation of its own yet; its light is worked out again when
            // NationButtonSet gives it one.
            tab.CurrentChose = mCurrentNation;
            NationButtonList.Add(tab);
        }
        // The next tab not yet handed out. A skipped nation leaves it as it was, so the tabs fill
        // without gaps: with USA open, JPN closed and ENG open, ENG takes tab 1.
        var index = 0;
        foreach (var (listIndex, nation) in sTabOrder)
            NationButtonSet(listIndex, nation, ref index);
    }

    /// <summary>
    /// The flags of the nations whose tabs the tree shows: its click made each that the harbour had not drawn.
    /// </summary>
    public static IEnumerable<string> Flags()
    {
        // The same choice as the tabs make: open nations in tab order, no more than the config's
        // count.
        var count = CountryConfigManager.sInstance.GetTechTreeCountryCount();
        return sTabOrder
            .Where(tab => CountryConfigManager.sInstance.GetData((int)tab.Nation) is { IsTechTreeOpen: true })
            .Take(count)
            .Select(tab => GlobalDefine.SHIP_FLAGICON_PATH + (int)tab.Nation);
    }

    /// <summary>
    /// The tab's place comes from index; listIndex serves the error text alone.
    /// </summary>
    public void NationButtonSet(int listIndex, TechTreePageType nation, ref int index)
    {
        if (CountryConfigManager.sInstance.GetData((int)nation) is not { } row)
        {
            Log.Error("country id = " + listIndex + "country : " + nation + "is not exsit.");
            return;
        }
        if (!row.IsTechTreeOpen || index >= NationButtonList.Count)
            return;
        var tab = NationButtonList[index++];
        tab.CurrentNationType = nation;
        tab.SceneObject.Name = "NationFlag_" + nation;
        // Copies come hidden like the template, so a tab that no nation takes stays out of sight.
        tab.SceneObject.SetActive(true);
    }

    public void ClickEvent(TechTreeNationButton tab) => OnClickListener?.Invoke(tab.CurrentNationType);

    public void SetNationPanelShow(TechTreePageType nation)
    {
        foreach (var (key, panel) in NationPanelList)
            if (key != nation)
                panel?.SetActive(false);
        // A nation with no entry, or with a null panel, leaves all the panels hidden.
        NationPanelList.GetValueOrDefault(nation)?.SetActive(true);
    }

    public void RefreshPanelAndButtonShow(TechTreePageType nation)
    {
        SetNationPanelShow(nation);
        NationButtonList.ForEach(tab => tab.CurrentChose = nation);
    }

    private Node Layout() =>
        Panel(
                Scroll(Column(Embed<TechTreeNationButton>().Hidden().Bind(out NationButton)).Gap(8).Bind(out FlagRoot))
                    .Bind(out TabScroll)
                    .Grow()
            )
            .Width(280);
}
