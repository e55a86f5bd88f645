namespace Tidewake.Game.Battle;

/// <summary>The buffs picked up in a battle royale. A click on one describes them all.</summary>
public class UIChijiBuffContainer : UIComponent
{
    private const float Inset = 24;

    // The binoculars stand below the bar's right edge, 96 wide: the description opens on their left, a gap apart.
    private const float BinocularsWidth = 96;

    // From the bar's top, the start banner's band reaches 130 units down.
    private const float BelowStartBanner = 144;

    public UIChijiBuffItem Prefab = null!;
    public float OffsetX = 64;
    public SceneObject DescriptionObject = null!;

    /// <summary>In the order of the pick-ups, each named as its row's icon.</summary>
    public Sprite[] BuffSprites = [];
    public List<Image> DescriptionImages = [];
    public List<Text> DescriptionTexts = [];

    private readonly List<UIChijiBuffItem> mBuffs = [];
    private bool mIsDescriptionInited;

    private static List<InbattlePickupInfo> Pickups => InBattlePickupManager.sInstance.PickupList;

    public void AddBuff(int buffId, uint stack, float remainTime)
    {
        var icon = InBattlePickupManager.sInstance.GetPickupInfoByEffectID(buffId)?.icon;
        if (Array.Find(BuffSprites, sprite => sprite.Name == icon) is not { } sprite)
            return;
        var button = ButtonOf(buffId) ?? mBuffs.Find(button => !button.SceneObject.ActiveSelf) ?? CreateButton();
        button.Init(sprite, buffId, stack, remainTime);
        RefreshButtons();
        button.PlayVFX();
    }

    public void UpdateBuff(int buffId, uint stack, float remainTime)
    {
        if (ButtonOf(buffId) is not { } button)
        {
            AddBuff(buffId, stack, remainTime);
            return;
        }
        button.UpdateRemainTime(stack, remainTime);
        button.PlayVFX();
    }

    public void DeleteBuff(int buffId)
    {
        ButtonOf(buffId)?.DeleteBuff();
        RefreshButtons();
    }

    public void RefreshButtons()
    {
        foreach (var (place, button) in mBuffs.Where(button => button.SceneObject.ActiveSelf).Index())
            button.RectTransform.AnchoredPosition = new(-OffsetX * place - Inset, -Inset);
    }

    public void OnBuffClick()
    {
        RaiseDescription();
        DescriptionObject.SetActive(true);
        if (mIsDescriptionInited)
            return;
        mIsDescriptionInited = true;
        foreach (var (row, pickup) in Pickups.Index())
        {
            DescriptionImages[row].Sprite = BuffSprites[row];
            if (BuffDataManager.sInstance.GetData(pickup.effect_id) is { } buff)
                DescriptionTexts[row].Value = Loc.Format(
                    pickup.des_loc,
                    buff.Attribute1,
                    buff.Attribute2,
                    buff.Attribute3,
                    buff.Attribute4
                );
        }
    }

    // The description is a window that the player opens: it stands where it stood, but in the HUD's page layer, below
    // the pages and over the banners that sweep across the HUD at the start of a battle.
    private void RaiseDescription()
    {
        if (
            InGameHudManager.sInstance is not { } hud
            || DescriptionObject.Transform.Parent == hud.UIPageLayer.Transform
        )
            return;
        DescriptionObject.Transform.SetParent(hud.UIPageLayer.Transform, keepWorldPose: true);
        DescriptionObject.Transform.SetAsFirstSibling();
    }

    // Out of the bar's own tree, it still closes with the bar, when the HUD puts its layers away.
    protected override void OnDisable() => DescriptionObject.SetActive(false);

    private UIChijiBuffItem? ButtonOf(int buffId) => mBuffs.Find(button => button.EffectID == buffId);

    private UIChijiBuffItem CreateButton()
    {
        mBuffs.Add(Instantiate(Prefab, Transform));
        mBuffs[^1].GetComponent<Button>()!.OnClick.AddListener(OnBuffClick);
        return mBuffs[^1];
    }

    private void HideDescription() => DescriptionObject.SetActive(false);

    private static Sprite SpriteOf(InbattlePickupInfo pickup) =>
        new(((Symbol)$"Buffer/{pickup.icon}").Sprite!.Texture) { Name = pickup.icon };

    private Node Layout()
    {
        // A button's width and a gap as wide as the stack count that hangs out of its corner.
        OffsetX = 80;
        BuffSprites = [.. Pickups.Select(SpriteOf)];
        var rows = Repeat(Pickups.Count, _ =>
            Row(Icon(default, 48).AddTo(DescriptionImages), Paragraph().AddTo(DescriptionTexts).Grow())
        );
        return Area(
                Prototype<UIChijiBuffItem>().Bind(out Prefab),
                // Wide enough that each pickup's line stays one line in the longer languages, beside the ammunition,
                // and low enough that the banner sweeping across at the start of a battle stays clear of it.
                Window(Heading("LOC_ROYALE_BUFFS_TITLE"), CloseButton(HideDescription), rows)
                    .Width(720)
                    .At(Edge.TopRight, BinocularsWidth + Theme.Gap, BelowStartBanner)
                    .Hidden()
                    .Bind(out DescriptionObject)
            )
            .Size(0);
    }
}
