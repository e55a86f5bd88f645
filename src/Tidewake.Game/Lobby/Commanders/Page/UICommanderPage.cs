/*
 * Keeps one selection across two places, the slot for the commander aboard and the tabbed list,
 * and rebuilds both when the commander manager reports a changed list. SetCurrentShip fills the
 * slot first, since the list's choice of tab and entry depends on what the slot left selected. The
 * rows' events end here: choosing one moves the selection, while assigning, retraining and
 * disembarking send requests under a loading veil. A reply only lifts that veil; the list update
 * is what redraws the page.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// Puts a commander aboard the current ship or takes him off, and leads to his skills. The slot shows who is aboard; the
/// tabs list the commanders in the barracks and those aboard other ships.
/// </summary>
public partial class UICommanderPage : UIPage
{
    public enum CommanderListViewType
    {
        /// <summary>
        /// Passed through by ForceSelect, so that neither toggle handler takes its tab for one
        /// already shown.
        /// </summary>
        None = 0,
        Barrack = 1,
        OtherShip = 2,
    }

    private const int FixedTutorialId = 38;
    private const float VeilDelay = 0.5f;

    public SceneObject EmptyListHint = null!;
    public Toggle BarrackToggle = null!;
    public UICommanderBarrackItem CurrentCommanderBarrackItem = null!;
    public UICommanderBarrackListView CommanderListView = null!;
    public RectTransform CurrentShipCommanderRoot = null!;
    public SceneObject NoCommanderObject = null!;
    public Toggle OtherShipCommanderToggle = null!;

    /// <summary>
    /// The tab the list was last filled for, which the toggle handlers compare with to skip a
    /// needless refill.
    /// </summary>
    private CommanderListViewType mCurrentListViewType;
    /// <summary>
    /// Either the slot's entry, marked by IsCurrentShip, or one of the list's. Each refresh makes
    /// new entries, so the selection is carried over by commander id and not by reference.
    /// </summary>
    private CommanderBarrackItemData? mCurrentSelectedCommanderInfo;
    private ShipData mCurrentShip = null!;
    private CommanderRuntimeInfo? mCurrentShipCommanderInfo;
    private UICommanderBarrackItem? mCurrentShipCommanderItem;

    private static CommanderRuntimeDataManager Commanders => PlayerDataManager.sInstance.CommanderManager;

    public ShipData CurrentShip => mCurrentShip;
    public CommanderListViewType CurrentListViewType => mCurrentListViewType;
    public CommanderBarrackItemData? CurrentSelected => mCurrentSelectedCommanderInfo;
    public UICommanderBarrackItem? CurrentShipCommanderItem => mCurrentShipCommanderItem;

    /// <summary>
    /// Has the glyphs of what the list's cards show of the account's commanders laid into the atlas as the harbour's
    /// load ends, which the page's first click would otherwise draw.
    /// </summary>
    internal void LayInTextsAhead()
    {
        if (Commanders.CurrentCommanderInfoList?.CommanderInfos is { } commanders)
            CommanderListView.DefaultItem.LayInTextsAhead(commanders);
    }

    public void SetCurrentShip(ShipData ship)
    {
        mCurrentShip = ship;
        SetCurrentShipCommander();
        SetSelectListView();
    }

    public void SetTitle()
    {
        if (UIManager.sInstance.TopBar.PanelName is { } title)
            title.Value = Loc.Text("LOC_COMMANDER_SKILL_TAB") + " " + mCurrentShip.CurrentLevelInfo.Name;
    }

    public void OnBarrackToggle(bool isOn)
    {
        // The toggle's own state decides, not the argument. A tab already shown is left alone, as
        // a refill would make new entries and could move the scroll.
        if (!BarrackToggle.IsOn || mCurrentListViewType == CommanderListViewType.Barrack)
            return;
        mCurrentListViewType = CommanderListViewType.Barrack;
        SetCommanderListView();
    }

    public void OnOtherCommanderToggle(bool isOn)
    {
        if (!OtherShipCommanderToggle.IsOn || mCurrentListViewType == CommanderListViewType.OtherShip)
            return;
        mCurrentListViewType = CommanderListViewType.OtherShip;
        SetCommanderListView();
    }

    public void ForceSelectBarrackToggle() => ForceSelect(BarrackToggle, OnBarrackToggle);

    public void ForceSelectOtherShipToggle() => ForceSelect(OtherShipCommanderToggle, OnOtherCommanderToggle);

    public void SetCurrentShipCommander()
    {
        mCurrentShipCommanderInfo = Commanders.GetCommanderInfo(mCurrentShip.ShipId);
        NoCommanderObject.SetActive(mCurrentShipCommanderInfo == null);
        if (mCurrentShipCommanderInfo is not { } aboard)
        {
            // A selection of the slot would point at a commander who has left; cleared, it lets
            // the list choose afresh. A selection in the list stays.
            if (mCurrentSelectedCommanderInfo is { IsCurrentShip: true })
                mCurrentSelectedCommanderInfo = null;
            if (mCurrentShipCommanderItem != null)
                Destroy(mCurrentShipCommanderItem.SceneObject);
            mCurrentShipCommanderItem = null;
            return;
        }
        // No OnFightEvent is given, because the row hides its assign button for the commander
        // aboard.
        var slot = new CommanderBarrackItemData
        {
            CommanderInfo = aboard,
            IsCurrentShip = true,
            OnSelectedEvent = OnCommanderSelect,
            OnDisembarkEvent = OnCommanderDisembark,
            OnShowSkillEvent = OnCommanderSkill,
        };
        if (mCurrentShipCommanderItem == null)
        {
            mCurrentShipCommanderItem = Instantiate(CurrentCommanderBarrackItem, CurrentShipCommanderRoot);
            mCurrentShipCommanderItem.SceneObject.SetActive(true);
        }
        mCurrentShipCommanderItem.SetData(slot);
        var selected = mCurrentSelectedCommanderInfo;
        // The slot takes the selection when nothing is chosen, when it held it before, or when the
        // chosen commander has just come aboard. Choose commander 7 in the barracks and assign
        // him: the update finds 7 aboard, the ids match, and the selection moves from the list to
        // the slot.
        if (selected == null || selected.IsCurrentShip || selected.CommanderInfo?.CommanderId == aboard.CommanderId)
        {
            mCurrentSelectedCommanderInfo = slot;
            mCurrentShipCommanderItem.SetSelected(true);
        }
    }

    public void SetSelectListView()
    {
        // Used only when no list entry is selected, as such an entry reopens its own tab. The
        // other ships' tab opens if there are assignable commanders and all have a ShipId other
        // than 0; with none assignable, or one at ShipId 0, the barracks open.
        var assignable = Commanders.CurrentCommanderInfoList?.GetAvaEquipShipCommanderList(mCurrentShip) ?? [];
        if (mCurrentSelectedCommanderInfo is { IsCurrentShip: false } entry)
        {
            if (entry.ListViewType == CommanderListViewType.OtherShip)
                ForceSelectOtherShipToggle();
            else if (entry.ListViewType == CommanderListViewType.Barrack)
                ForceSelectBarrackToggle();
        }
        else if (assignable.Count > 0 && !assignable.Exists(commander => commander.ShipId == 0))
            ForceSelectOtherShipToggle();
        else
            ForceSelectBarrackToggle();
    }

    public void SetCommanderListView()
    {
        // A choice made on the other tab is dropped so that this one can choose its own, while the
        // slot's selection outlives a change of tab.
        if (
            mCurrentSelectedCommanderInfo is { IsCurrentShip: false } stale
            && stale.ListViewType != mCurrentListViewType
        )
            mCurrentSelectedCommanderInfo = null;
        var commanders = Commanders.CurrentCommanderInfoList;
        var source = mCurrentListViewType switch
        {
            CommanderListViewType.OtherShip => commanders?.GetEquipOtherShipCommanderList(mCurrentShip.ShipId),
            CommanderListViewType.Barrack => commanders?.GetCommanderList(true),
            _ => null,
        };
        EmptyListHint.SetActive(false);
        List<CommanderBarrackItemData> entries = [];
        if (source is { Count: > 0 })
        {
            // The sorted order matters beyond display: ListEntry may select as it goes, so the
            // first valid commander in this order is the one chosen.
            foreach (var commander in CommanderInfoList.SortCommanderList(mCurrentShip, source))
                entries.Add(ListEntry(commander));
            // Reached with no selection only if every commander here is invalid for the ship; the
            // first is then chosen all the same.
            if (mCurrentSelectedCommanderInfo == null)
                (mCurrentSelectedCommanderInfo = entries[0]).IsSelected = true;
        }
        // Added after the selection is settled, so the recruitment card stands last and is never
        // the default choice. It is added even when the tab has no commanders.
        if (AnnounceDataManager.sInstance.GetCommanderActivity() is { } activity)
            entries.Add(
                new CommanderBarrackItemData { CommanderActivity = activity, ListViewType = mCurrentListViewType }
            );
        // Handed over once the selection is settled, since a row draws itself from its entry's
        // IsSelected.
        CommanderListView.DataSource = new ObservableList<CommanderBarrackItemData>(entries);
        if (mCurrentSelectedCommanderInfo is not { IsCurrentShip: false } chosen)
            return;
        var (index, count) = (entries.IndexOf(chosen), entries.Count);
        // Position 1 is the top. The fourth of 12 entries has index 3 and gives 1 - 3/12 = 0.75;
        // the first, or a chosen entry not in the list (-1), gives 1. The cast avoids integer
        // division, which would make every fraction 0.
        CommanderListView.Scroll.VerticalNormalizedPosition = index >= 1 && count >= 1 ? 1 - (float)index / count : 1;
    }

    /// <summary>
    /// The row has already marked itself selected before raising this, so only the previous choice
    /// is unmarked here. It must not be raised for the entry already chosen, which would lose its
    /// mark; the callers test IsSelected first.
    /// </summary>
    public void OnCommanderSelect(CommanderBarrackItemData data)
    {
        if (mCurrentSelectedCommanderInfo?.CommanderInfo is { } previous)
        {
            // The previous choice may be in the slot, in a visible row, or scrolled out of view.
            // In the last case no row exists to redraw, so the entry alone is unmarked and its row
            // will draw correctly when it appears.
            if (mCurrentShipCommanderInfo?.CommanderId == previous.CommanderId)
                mCurrentShipCommanderItem?.SetSelected(false);
            else if (CommanderListView.GetCommanderBarrackItem(previous.CommanderId) is { } shown)
                shown.SetSelected(false);
            else
                CommanderListView.GetCommanderBarrackData(previous.CommanderId)?.IsSelected = false;
        }
        mCurrentSelectedCommanderInfo = data;
    }

    public void OnCommanderFight(CommanderBarrackItemData data)
    {
        if (data.CommanderInfo is not { } commander)
            return;
        var place = mCurrentShip.BaseInfo?.TechTree;
        // No retraining is offered if the commander holds no ship, holds this one, or the ship is
        // a gold or limited one. With HoldShipId 12 he goes straight aboard ship 12, but an
        // ordinary ship 15 brings up the box.
        if (
            commander.HoldShipId < 1
            || commander.HoldShipId == mCurrentShip.ShipId
            || place is { IsGoldShip: true }
            || place is { IsLimitedShip: true }
        )
        {
            Assign(commander);
            return;
        }
        // The box gets a copy with these values reset, so the commander the page still shows keeps
        // his own.
        var copy = commander.Clone();
        (copy.Raise, copy.State, copy.RetrainExp) = (0, true, 0);
        var box = UICommanderRetrainMessageBox.Show()?.Init(copy, true).ShowRetrainTip();
        if (box == null)
            return;
        box.OnConfirmListener = (retrained, type) => ConfirmRetraining(box, commander, retrained, type);
    }

    public void OnCommanderDisembark(CommanderBarrackItemData data)
    {
        if (data.CommanderInfo is not { } commander)
            return;
        var box = UICommanderDisembarkMessageBox.Show()?.Init(commander);
        if (box == null)
            return;
        box.OnConfirmListener = () =>
        {
            // Tested on confirmation and not when the box opens, as he may have left his ship in
            // between.
            if (commander.ShipId <= 0)
                return;
            UILoading.sInstance.Show(VeilDelay);
            // Commander id 0 empties the ship, where Assign sends the commander's own id.
            Commanders.SendCommanderEquipReq(0, commander.ShipId);
        };
    }

    public void OnCommanderSkill(CommanderBarrackItemData data)
    {
        if (data.CommanderInfo is not { } commander)
            return;
        UIManager.sInstance.OpenPage<UICommanderSkillPage>(UIPAGE_TYPE.COMMANDER_SKILL, page =>
            page.Init(commander, false)
        );
    }

    public void OnCommanderInfoListUpdateListener() => SetCurrentShip(mCurrentShip);

    /// <summary>
    /// Lifts the veil on a reply of any type, without reading its outcome.
    /// </summary>
    public void OnCommanderRspListener(CommanderRspType rspType, CommanderRspBase rspBase) =>
        UILoading.sInstance.Hide();

    public void OnTutorialStartFix()
    {
        // Selects the first row as a click does: the row marks itself, then its event releases the
        // previous choice. A recruitment card in first place carries no such event, so nothing
        // changes.
        if (CommanderListView.GetItem(0) is not { Data: { IsSelected: false } data } first)
            return;
        first.SetSelected(true);
        data.OnSelectedEvent?.Invoke(data);
    }

    public void OnShowCommanderIntroClick() { }

    public override void FadeIn(Action? callback = null)
    {
        base.FadeIn(callback);
        SetTitle();
    }

    public override void FadeOut(Action? callback = null)
    {
        // An existing skill page is given the commander chosen now, or it would still hold the one
        // it was last opened for.
        if (
            UIManager.sInstance.GetPage<UICommanderSkillPage>(UIPAGE_TYPE.COMMANDER_SKILL) is { } skills
            && mCurrentSelectedCommanderInfo?.CommanderInfo is { } commander
        )
            skills.Init(commander, false);
        base.FadeOut(callback);
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        Commanders.OnCommanderRspListener += OnCommanderRspListener;
        Commanders.OnCommanderInfoListUpdateListener += OnCommanderInfoListUpdateListener;
        // Needs an active ship, since the slot looks up its commander by the ship's id.
        SetCurrentShip(PlayerDataManager.sInstance.ShipPackage.CurrentActive!);
        if (
            Array.Find(SceneObject.GetComponents<TutorialPagebase>(), tutorial =>
                tutorial.TutorialId == FixedTutorialId
            ) is
            { } fix
        )
            fix.OnStartListener += OnTutorialStartFix;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The manager belongs to the player's data and not to the page, so without this it would
        // go on calling a destroyed page.
        Commanders.OnCommanderRspListener -= OnCommanderRspListener;
        Commanders.OnCommanderInfoListUpdateListener -= OnCommanderInfoListUpdateListener;
    }

    private void ForceSelect(Toggle toggle, Action<bool> handler)
    {
        // Resetting the type gets the handler past its check even if the tab is already shown, as
        // on a change of ship. A toggle that is off calls the handler by being turned on; one
        // already on would raise no change, so the handler is called directly.
        mCurrentListViewType = CommanderListViewType.None;
        if (!toggle.IsOn)
            toggle.IsOn = true;
        else
            handler(true);
    }

    // A valid commander is chosen when nothing is; the one chosen before is found again, valid or not.
    private CommanderBarrackItemData ListEntry(CommanderRuntimeInfo commander)
    {
        var entry = new CommanderBarrackItemData
        {
            CommanderInfo = commander,
            ListViewType = mCurrentListViewType,
            InvalidStatus = commander.GetInvalidStatus(mCurrentShip),
            OnSelectedEvent = OnCommanderSelect,
            OnFightEvent = OnCommanderFight,
            OnShowSkillEvent = OnCommanderSkill,
        };
        // With statuses InBattle, 0 and 0 and nothing selected, the second entry is chosen and the
        // third finds the choice made. While the slot is selected, neither branch marks an entry.
        if (mCurrentSelectedCommanderInfo == null && entry.InvalidStatus == 0)
            (mCurrentSelectedCommanderInfo = entry).IsSelected = true;
        else if (
            mCurrentSelectedCommanderInfo is { IsCurrentShip: false } chosen
            && chosen.CommanderInfo?.CommanderId == commander.CommanderId
        )
            (mCurrentSelectedCommanderInfo = entry).IsSelected = true;
        return entry;
    }

    private void Assign(CommanderRuntimeInfo commander)
    {
        UILoading.sInstance.Show(VeilDelay);
        Commanders.SendCommanderEquipReq(commander.CommanderId, mCurrentShip.ShipId);
    }

    private void ConfirmRetraining(
        UICommanderRetrainMessageBox box,
        CommanderRuntimeInfo commander,
        CommanderRuntimeInfo copy,
        CommanderQuickRetrainType type
    )
    {
        // Run only once the cost is confirmed, or at once for a type without a cost box. The
        // assignment is sent before the retraining.
        void RetrainAndAssign()
        {
            UILoading.sInstance.Show(VeilDelay);
            Assign(commander);
            Commanders.SendQuickRetrainReq(copy.CommanderId, type);
        }
        switch (type)
        {
            case CommanderQuickRetrainType.Gold:
                UIMoneyCostMessageBox.Show(
                    "LOC_COMMANDER_HELP_RETRAIN",
                    "LOC_COMMANDER_SKILL_ACC_TR_CST",
                    box.MoneyCost,
                    RetrainAndAssign
                );
                break;
            case CommanderQuickRetrainType.Exp:
                // Uses the box for several costs, because the commander's EXP and elite EXP are
                // not balances of the player and need lines of their own. If there is no such box,
                // nothing is sent.
                UIMultiCostMessageBox.Instance?.Show(
                    Loc.Text("LOC_COMMANDER_HELP_RETRAIN"),
                    Loc.Text("LOC_COMMANDER_SKILL_ACC_TR_CST"),
                    ExpRetrainingLines(box, commander),
                    RetrainAndAssign
                );
                break;
            default:
                RetrainAndAssign();
                break;
        }
    }
}
