namespace Tidewake.Game.Lobby;

/// <summary>
/// A commander's card: portrait, flag, name, level, the EXP or retraining bar, his elite EXP at the top level, the ship he
/// commands and the ship he is trained for. It writes EXP into the record it shows when asked to.
/// </summary>
public partial class UICommanderItem : UIComponent
{
    private const string VoiceIconName = "voiceIcon";

    public RawImage CommanderRawImage = null!;
    public RawImage FlagRawImage = null!;

    /// <summary>Made as the card first shows an advanced commander.</summary>
    public SceneObject? AdvancedCommanderObject;

    /// <summary>Made as the card first shows a sub-advanced commander.</summary>
    public SceneObject? SubAdvancedCommanderObject;
    public Text NameText = null!;
    public Text LevelText = null!;
    public SceneObject ExpGroup = null!;
    public Image ExpSliderImage = null!;
    public Text ExpText = null!;
    public SceneObject EliteGroup = null!;
    public Text FullExpText = null!;
    public SceneObject HoldShipGroup = null!;
    public Text HoldShipText = null!;
    public SceneObject? SecondHoldShipGroup;

    /// <summary>Made as the card first shows a commander on a ship.</summary>
    public UISampleShipInfo? ShipInfo;
    public SceneObject? SelectedMark;

    private CommanderRuntimeInfo? mCommanderInfo;

    [Copied]
    private RectTransform mPortraitArea = null!;

    /// <summary>The least size of the card's words, as it is drawn smaller (see <see cref="DrawAt"/>).</summary>
    [Copied]
    private int mLeastWordSize;

    private static CommanderRuntimeDataManager Commanders => PlayerDataManager.sInstance.CommanderManager;

    public CommanderRuntimeInfo? CommanderInfo => mCommanderInfo;

    /// <summary>
    /// Draws the card at a fraction of its size about its middle, with none of its words drawn smaller than a caption
    /// on a whole card: a list that shrinks its cards to fit more of them keeps their names and captions readable.
    /// </summary>
    public void DrawAt(float scale)
    {
        (RectTransform.Pivot, RectTransform.LocalScale) = (new Vector2(0.5f), new Vector3(scale));
        mLeastWordSize = LeastWordSizeAt(scale);
        KeepWordsReadable(SceneObject);
    }

    private static int LeastWordSizeAt(float scale) => (int)MathF.Ceiling(Theme.CaptionSize / scale);

    /// <summary>
    /// Has the glyphs of what cards of these commanders drawn at this scale show of them (their names, levels, EXP and
    /// ships) laid into the atlas as the harbour's load ends, in this card's styles: the commanders' page's first
    /// click otherwise drew them there, 84 glyphs of a size that no other text of the harbour's pages draws.
    /// </summary>
    internal void LayInTextsAhead(IReadOnlyCollection<CommanderRuntimeInfo> commanders, float scale)
    {
        if (commanders.Count == 0)
            return;
        var least = LeastWordSizeAt(scale);
        LayIn(NameText, string.Concat(commanders.Select(commander => commander.BaseInfo?.CommanderName)));
        LayIn(LevelText, string.Concat(commanders.Select(commander => Loc.Format("LOC_LV", commander.Level))));
        LayIn(ExpText, string.Concat(commanders.Select(ExpTextOf)));
        LayIn(FullExpText, string.Concat(commanders.Select(commander => Util.ToThousand(commander.CurrentExp))));
        LayIn(
            HoldShipText,
            string.Concat(
                commanders
                    .Where(commander => commander.HoldShipId >= 1)
                    .Select(commander => ShipDataManager.sInstance.GetShipInfo(commander.HoldShipId)?.FirstLevel?.Name)
            )
        );

        void LayIn(Text text, string characters) =>
            text.Font.LayInAtAtlasStart(text.Style, Math.Max(text.FontSize, least), characters, scale);
    }

    // The EXP towards the next level, or towards the retraining's end, against what it takes.
    private static string ExpTextOf(CommanderRuntimeInfo commander)
    {
        var level = commander.GetCurrentLevelUpInfo();
        return commander.State
            ? Util.ToThousand(commander.RetrainExp) + "/" + Util.ToThousand(level?.RetrainingExp ?? 0)
            : Util.ToThousand(commander.CurrentExp) + "/" + Util.ToThousand(level?.CommanderExp ?? 0);
    }

    private void KeepWordsReadable(SceneObject part)
    {
        foreach (var text in part.GetComponentsInChildren<Text>(includeInactive: true))
            (text.FontSize, text.MinFontSize) = (
                Math.Max(text.FontSize, mLeastWordSize),
                Math.Max(text.MinFontSize, mLeastWordSize)
            );
    }

    public void Init(CommanderRuntimeInfo commanderInfo)
    {
        mCommanderInfo = commanderInfo;
        SetCommanderBaseInfo();
        SetCommanderUpdateInfo();
        SetHoldShipInfo();
    }

    public void SetCommanderBaseInfo()
    {
        if (mCommanderInfo?.BaseInfo is not { } row)
            return;
        ResourceLoadHelper.LoadTexture(row.NationIconPath, FlagRawImage);
        ResourceLoadHelper.LoadTexture(row.IconPath, CommanderRawImage);
        if (row.HaveVoice)
            MakeVoiceIcon().SetActive(true);
        else
            CommanderRawImage.Transform.Find(VoiceIconName)?.SceneObject.SetActive(false);
        if (row.IsAdvancedCommander)
            MakeAdvancedStar().SetActive(true);
        else
            AdvancedCommanderObject?.SetActive(false);
        if (row.IsSubAdvancedCommander)
            MakeSubAdvancedStar().SetActive(true);
        else
            SubAdvancedCommanderObject?.SetActive(false);
    }

    public void SetCommanderUpdateInfo()
    {
        if (mCommanderInfo is not { } commander)
            return;
        var row = commander.BaseInfo;
        NameText.Color = Color.White;
        NameText.Value = row?.CommanderName ?? "";
        LevelText.Value = Loc.Format("LOC_LV", commander.Level);
        var isTop = commander.IsMaxLevel;
        ExpGroup.SetActive(!isTop || commander.State);
        EliteGroup.SetActive(isTop && !commander.State);
        HoldShipGroup.SetActive(false);
        if (isTop)
            FullExpText.Value = string.Format("{0}", Util.ToThousand(commander.CurrentExp));
        var level = commander.GetCurrentLevelUpInfo();
        if (commander.State)
        {
            (LevelText.Color, ExpSliderImage.Color, NameText.Color) = (
                GlobalDefine.COLOR_COMMANDER_3,
                GlobalDefine.COLOR_COMMANDER_3,
                GlobalDefine.COLOR_COMMANDER_3
            );
            ExpText.Value = ExpTextOf(commander);
            ExpSliderImage.FillAmount = Share(commander.RetrainExp, level?.RetrainingExp ?? 0);
            return;
        }
        if (!isTop)
        {
            ExpText.Value = ExpTextOf(commander);
            ExpSliderImage.FillAmount = Share(commander.CurrentExp, level?.CommanderExp ?? 0);
        }
        if (commander.HoldShipId >= 1)
            ExpSliderImage.Color = GlobalDefine.COLOR_COMMANDER_1;
        LevelText.Color = GlobalDefine.COLOR_COMMANDER_1;
        if (row is { Rarity: >= 1 })
            NameText.Color = GlobalDefine.COLOR_COMMANDER_2;
    }

    public void SetHoldShipInfo()
    {
        if (mCommanderInfo is not { } commander)
            return;
        if (commander.ShipId < 1)
            ShipInfo?.SceneObject.SetActive(false);
        else
        {
            var shipInfo = MakeShipInfo();
            shipInfo.SceneObject.SetActive(true);
            shipInfo.SetShip(PlayerDataManager.sInstance.ShipPackage.GetShipData(commander.ShipId));
        }
        if (commander.HoldShipId < 1)
            return;
        HoldShipGroup.SetActive(true);
        HoldShipText.Value = ShipDataManager.sInstance.GetShipInfo(commander.HoldShipId)?.FirstLevel?.Name ?? "";
    }

    /// <summary>At most one level a call: what is left over stays in the EXP, for the next call to carry on.</summary>
    public void AddExp(int exp, Action? onLevelUpAction, Action? onRetrainEndAction)
    {
        if (mCommanderInfo is not { } commander)
            return;
        var level = commander.GetCurrentLevelUpInfo();
        var rest = exp;
        if (commander.State)
        {
            var need = level?.RetrainingExp ?? 0;
            var sum = commander.RetrainExp + exp;
            if (sum < need)
            {
                commander.RetrainExp = sum;
                rest = 0;
            }
            else
            {
                rest = sum - need;
                commander.RetrainExp = 0;
                commander.State = false;
                onRetrainEndAction?.Invoke();
            }
        }
        if (!commander.State)
        {
            var total = commander.CurrentExp + rest;
            var toLeave = level?.CommanderExp ?? 0;
            if (!commander.IsMaxLevel && total >= toLeave)
            {
                commander.Level++;
                total -= toLeave;
                onLevelUpAction?.Invoke();
            }
            commander.CurrentExp = total;
        }
        SetCommanderUpdateInfo();
    }

    public void HideHoldShipGroup() => SecondHoldShipGroup?.SetActive(false);

    /// <summary>The elite EXP of a card that stays on screen follows the records that the server pushes.</summary>
    public void OnCommanderRspListener()
    {
        if (mCommanderInfo != null)
            FullExpText.Value = string.Format("{0}", Util.ToThousand(mCommanderInfo.CurrentExp));
    }

    protected override void OnEnable() => Commanders.OnCommanderInfoListUpdateListener += OnCommanderRspListener;

    protected override void OnDisable() => Commanders.OnCommanderInfoListUpdateListener -= OnCommanderRspListener;

    private static float Share(int part, int whole) => whole == 0 ? 0 : (float)part / whole;
}
