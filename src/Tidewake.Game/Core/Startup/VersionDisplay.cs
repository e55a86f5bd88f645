namespace Tidewake.Game.Core;

/// <summary>The version label of the start scenes, which stays blank in a released client.</summary>
public class VersionDisplay : Component
{
    public Text VersionLabel;

    protected override void Start() => VersionLabel.Value = "";
}
