namespace Tidewake.Game.UI;

/// <summary>Shows one of two objects.</summary>
public class UICommonSwitchImage : Component
{
    public SceneObject ImageObj1 = null!;
    public SceneObject ImageObj2 = null!;

    /// <summary>For layouts: two looks over one another, of which the first is shown.</summary>
    public static Node Of(Node first, Node second) =>
        Stack(first, second.Hidden())
            .With<UICommonSwitchImage>(looks =>
                (looks.ImageObj1, looks.ImageObj2) = (first.SceneObject, second.SceneObject)
            );

    public void SetImageSwitch(bool showFirst)
    {
        ImageObj1.SetActive(showFirst);
        ImageObj2.SetActive(!showFirst);
    }
}
