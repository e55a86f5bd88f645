/*
 * Logs the groups and lines that the catalogue lists for a ship beside those that the live panel
 * and a copy of it contain. DeVerifyStep0 makes the copy once; DoVerify then fills it with the
 * catalogue's control switched over, and writes three rows of groups and three of lines. Without
 * the copy, its rows are empty.
 */
namespace Tidewake.Game.Lobby;

// For developers: compares the lines that the catalogue works out with those that the panels would pick by themselves.
public partial class ShipDetailInfoPanelManager
{
    private ShipDetailInfoPanelManager? mDebugManager;

    private IEnumerable<(int, int)> ShownGroups =>
        GetComponentsInChildren<ShipDetailInfoDetailPanel>()
            .SelectMany(group =>
                group
                    .GetComponentsInChildren<ShipDetailInfoWeaponSubTypePanel>()
                    .Select(part => (group.AttributeType, part.SubType))
            );

    private IEnumerable<int> ShownLines =>
        GetComponentsInChildren<ShipDetailInfoSingleAttr>().Select(line => line.mType);

    public void DeVerifyStep0()
    {
        if (mDebugManager != null)
            return;
        mDebugManager = Instantiate(this, Transform.Parent);
        mDebugManager.RectTransform.AnchoredPosition = RectTransform.AnchoredPosition + new Vector2(0, 2000);
        // The copy starts with the groups of the live panel, which would be counted as its own.
        // Immediate destruction has them gone before anything reads its children.
        foreach (var copied in mDebugManager.GetComponentsInChildren<ShipDetailInfoDetailPanel>())
            DestroyImmediate(copied.SceneObject);
    }

    public IEnumerator DoVerify()
    {
        if (mDebugManager != null)
        {
            // The switch is static, so it is flipped only around this assignment and then flipped
            // back; left changed, it would alter how the live panels choose their lines.
            ShipDetailInfoShowManager.ValidControlledByManager ^= true;
            mDebugManager.CurrentShipData = mShipData;
            ShipDetailInfoShowManager.ValidControlledByManager ^= true;
        }
        yield return Wait.Seconds(0.1f);
        Catalogue.SetValidAttributes(mShipData!);
        Log.Info(mShipData!.ShipId + ": ");
        foreach (
            var groups in new[]
            {
                Catalogue.ValidAttributeTypes.Select(valid => (valid.Type, valid.SubType)),
                ShownGroups,
                mDebugManager?.ShownGroups ?? [],
            }
        )
            Log.Info(string.Concat(groups.Select(group => $"{group.Item1}  {group.Item2},  ")));
        foreach (var lines in new[] { Catalogue.ValidSingleAttributes, ShownLines, mDebugManager?.ShownLines ?? [] })
            Log.Info(string.Concat(lines.Select(id => $"{id},  ")));
    }
}
