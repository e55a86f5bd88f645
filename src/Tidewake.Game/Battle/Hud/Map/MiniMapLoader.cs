namespace Tidewake.Game.Battle;

/// <summary>Shows a map's picture by name.</summary>
public class MiniMapLoader : Component
{
    public RawImage? MapIcon;
    public string MapName = "";

    protected override void Start() =>
        ResourceLoadHelper.LoadTexture(GlobalDefine.BATTLE_MINI_MAP_PREFIX + MapName, MapIcon);
}
