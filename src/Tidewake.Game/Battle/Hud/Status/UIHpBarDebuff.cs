namespace Tidewake.Game.Battle;

/// <summary>One kind of debuff on a ship's label, with a count when there are several.</summary>
public class UIHpBarDebuff : UIComponent
{
    public CanvasGroup CanvasGroupComponet = null!;
    public RawImage Icon = null!;
    public Text Statck = null!;
    public Color FireTextColor;
    public Color TakingWaterTextColor;
    public Color AttackTargetColor;
    public Color ShipPartDamagedColor;

    // Oldest first.
    private readonly List<(buffer_info Buff, float EndTime)> mBuffStack = new(5);
    private Action<buffer_info>? onLocalRemoveBuffer;

    public uint BufferId { get; set; }

    /// <param name="onEnd">Told of each stacked effect whose time is up.</param>
    public void Initialize(buffer_info buff, Action<buffer_info>? onEnd)
    {
        (BufferId, onLocalRemoveBuffer) = (buff.BufferId, onEnd);
        mBuffStack.Clear();
        AddStatck(buff);
        BuffIcons.Show(buff, Icon, this);
        SetBuffTextColor(buff);
    }

    public void AddBuff(buffer_info? buff)
    {
        if (buff?.BufferId == BufferId)
            AddStatck(buff);
    }

    public void RemoveBuff(uint uuid)
    {
        mBuffStack.RemoveAll(entry => entry.Buff.Uuid == uuid);
        UpdateStack();
    }

    public int GetStatk() => mBuffStack.Count;

    protected override void Update()
    {
        // Backwards, since the owner takes an ended effect off the stack.
        for (var i = mBuffStack.Count - 1; i >= 0; i--)
        {
            var (buff, endTime) = mBuffStack[i];
            if (endTime >= Time.RealSinceStartup)
                continue;
            mBuffStack[i] = (buff, float.PositiveInfinity);
            onLocalRemoveBuffer?.Invoke(buff);
        }
    }

    private void AddStatck(buffer_info buff)
    {
        RemoveBuff(buff.Uuid);
        mBuffStack.Add((buff, Time.RealSinceStartup + buff.RemainTime));
        UpdateStack();
    }

    private void UpdateStack()
    {
        Statck.SceneObject.SetActive(mBuffStack.Count > 1);
        Statck.Value = mBuffStack.Count.ToString();
    }

    private void SetBuffTextColor(buffer_info buff) =>
        Statck.Color = buff.BufferId switch
        {
            BuffIcons.Fire => FireTextColor,
            BuffIcons.Flooding => TakingWaterTextColor,
            BuffIcons.AttackTarget => AttackTargetColor,
            BuffIcons.PartDamage => ShipPartDamagedColor,
            _ => Statck.Color,
        };

    // An icon on a hidden label is set up before it wakes, so the colours are taken here.
    private Node Layout()
    {
        var theme = ColorThemeManager.sInstance;
        (FireTextColor, TakingWaterTextColor) = (theme.FireTextColor, theme.TakingWaterTextColor);
        (AttackTargetColor, ShipPartDamagedColor) = (theme.AttackRangeColor, theme.ShipPartDamagedColor);
        return Area(
                Picture().Fill().Bind(out Icon),
                Number().FontSize(Theme.CaptionSize).Outlined().At(Edge.TopRight, -5, -8).Bind(out Statck)
            )
            .Size(24)
            .Bind(out CanvasGroupComponet);
    }
}
