namespace Tidewake.Game.Battle;

/// <summary>Numbers over the own ship's hits, a word on the damage it takes, and the controls' one-line tips.</summary>
public class DamageValueShow : UIComponent
{
    /// <summary>Hits closer together than this count as one blow.</summary>
    public const float MAX_COLLECT_INTERVAL = 0.2f;

    // A salvo's hits stand on the screen at once: so many numbers are made while the battle loads, with room for their
    // digits, so that the first hits take no new memory.
    private const int PreparedNumbers = 6;
    private const int PreparedCriticals = 2;
    private const int NumberLength = 8;

    // The bottoms of the word on the damage taken and, above it, of the banner of the skill in use, from the screen's
    // bottom, under the reload bars.
    private const float DamageTipY = 220;
    private const float UseHintY = 268;

    // In the telescope the sight and the ship it is laid on fill the middle of the view, and her label stands just
    // above it: the word and the banner stand high instead, their bottoms this far under the screen's top, below the
    // clock and the capture points' letters.
    private const float HighDamageTipDepth = 264;

    // Why a press of the fire button fired nothing stays long enough for a look that comes a second after the press.
    private const float ConditionTipSeconds = 2.5f;

    public UIBattleHint TriggerConditonTip = null!;
    public UIDamageTip DamageTip = null!;
    public ShowItem NormalDamageItem = null!;
    public ShowItem CirticalDamageItem = null!;
    public Transform ItemsTrans = null!;
    public UIBattleUseHint UseHint = null!;

    private ObjectPool<ShowItem>? mDamagePool;
    private ObjectPool<ShowItem>? mCriticalDamagePool;
    private int mCollectedDamage;
    private float mLastHitTime;

    public void CreateDamageShow(ShipController target, DamageInfo hit)
    {
        if (HudMatch.IsRealistic)
            return;
        var pool = hit.IsCritical
            ? mCriticalDamagePool ??= new(CirticalDamageItem)
            : mDamagePool ??= new(NormalDamageItem);
        pool.Allocate(ItemsTrans).ShowValue(hit, pool);
    }

    public void AddAvatarDamageCollect(ShipController target, DamageInfo hit)
    {
        if (HudMatch.IsRealistic)
            return;
        if (Time.RealSinceStartup - mLastHitTime > MAX_COLLECT_INTERVAL)
            mCollectedDamage = 0;
        mLastHitTime = Time.RealSinceStartup;
        mCollectedDamage += hit.Damage;
        CreateDamageTip(target, mCollectedDamage);
    }

    public void CreateDamageTip(ShipController ship, int damage) => DamageTip.Initialize(ship, damage);

    public void CreateTip(string text, Color colour)
    {
        if (HudMatch.IsRealistic)
            return;
        TriggerConditonTip.TipText.Color = colour;
        TriggerConditonTip.Show(text);
    }

    /// <summary>
    /// Stands the word on the damage taken, and the banner above it, high under the top bar, clear of the sight and of
    /// the ship it is laid on; or in their own place under the reload bars.
    /// </summary>
    public void StandHintsHigh(bool isHigh)
    {
        var tip = isHigh ? CurrentHud.Resolution.Y - HighDamageTipDepth : DamageTipY;
        Place(DamageTip.RectTransform, tip);
        Place(UseHint.RectTransform, tip + UseHintY - DamageTipY);

        static void Place(RectTransform hint, float y) => hint.AnchoredPosition = hint.AnchoredPosition with { Y = y };
    }

    /// <summary>
    /// Whether the word on the damage taken, or the banner of the skill in use, stands over the given box of screen
    /// pixels: the word by its letters, not its whole line, and each only while it shows.
    /// </summary>
    public bool HintsCover(Rect box)
    {
        var word = DamageTip.Hint.TipText;
        if (word.SceneObject.ActiveInHierarchy && word.Alpha > 0 && !string.IsNullOrEmpty(word.Value))
        {
            var line = word.RectTransform.ScreenRect;
            var width = MathF.Min(line.Width, word.PreferredWidth * line.Height / word.RectTransform.Size.Y);
            if (new Rect(line.Center.X - width / 2, line.Y, width, line.Height).Overlaps(box))
                return true;
        }
        return UseHint.SceneObject.ActiveInHierarchy
            && UseHint.HintFrame is RectTransform banner
            && banner.LocalScale.Y > 0
            && banner.ScreenRect.Overlaps(box);
    }

    protected override void Start()
    {
        TriggerConditonTip.StayTime = ConditionTipSeconds;
        mDamagePool ??= Prepared(NormalDamageItem, PreparedNumbers);
        mCriticalDamagePool ??= Prepared(CirticalDamageItem, PreparedCriticals);
    }

    private ObjectPool<ShowItem> Prepared(ShowItem template, int count)
    {
        var pool = new ObjectPool<ShowItem>(template);
        for (var i = 0; i < count; i++)
            pool.Allocate(ItemsTrans).GetComponent<Text>()?.ReserveRoom(NumberLength, NumberLength);
        pool.FreeAll();
        return pool;
    }

    private Node Layout() =>
        Hud(
            Hud().Bind(out ItemsTrans),
            Embed<UIBattleHint>().At(Edge.Centre, 0, -112).Bind(out TriggerConditonTip),
            Embed<UIDamageTip>().At(Edge.Bottom, 0, DamageTipY).Bind(out DamageTip),
            Embed<UIBattleUseHint>().At(Edge.Bottom, 0, UseHintY).Bind(out UseHint),
            Embed<UISmokeDurationCounter>().At(Edge.Bottom, -176, 116),
            Prototype<ShowItem>(number => number.Normal()).Bind(out NormalDamageItem),
            Prototype<ShowItem>(number => number.Critical()).Bind(out CirticalDamageItem)
        );
}
