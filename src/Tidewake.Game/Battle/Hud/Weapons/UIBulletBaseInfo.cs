namespace Tidewake.Game.Battle;

/// <summary>The picture and name of a shell type.</summary>
public class UIBulletBaseInfo : UIComponent
{
    public Action<BULLET_TYPE>? OnBulletClickListener;
    public RawImage Icon = null!;
    public new Text Name = null!;

    private BULLET_TYPE mBulletType;

    public void SetBaseInfo(BULLET_TYPE type)
    {
        mBulletType = type;
        var key = "BULLET_TYPE_" + Util.ToOldEnumString(type.ToString());
        ResourceLoadHelper.LoadTexture(GlobalDefine.BULLET_ICON_PATH + key, Icon);
        Name.Value = Loc.Text("LOC_" + key);
    }

    public void OnBulletClick() => OnBulletClickListener?.Invoke(mBulletType);

    public Node ButtonLayout() => Layout().Skinned(Skin.Dial with { Radius = Theme.Corner }).OnClick(OnBulletClick);

    /// <summary>Wide enough for a shell's name of three Japanese letters at caption size beside its picture.</summary>
    public const float CellWidth = 128;

    private Node Layout() =>
        Row(Picture().Size(44).Bind(out Icon), Number().Bind(out Name)).Gap(4).Pad(8, 0).Centred().Size(CellWidth, 60);
}
