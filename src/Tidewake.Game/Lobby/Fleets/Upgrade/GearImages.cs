namespace Tidewake.Game.Lobby;

/// <summary>A building's gears: a still picture while it collects oil, two turning wheels while its buff runs.</summary>
[Serializable]
public class GearImages
{
    public Image DisableImage = null!;
    public Image BigGear = null!;
    public Image SmallGear = null!;
    public float RadiusScale = 1.6f;

    /// <summary>Degrees a second.</summary>
    public float Speed = 45;

    public void SetActive(bool active) => DisableImage.Transform.Parent?.SceneObject.SetActive(active);

    public void SetEnable(bool enable)
    {
        SetActive(true);
        DisableImage.SceneObject.SetActive(!enable);
        BigGear.SceneObject.SetActive(enable);
        SmallGear.SceneObject.SetActive(enable);
    }

    public void Rotate()
    {
        if (!BigGear.SceneObject.ActiveSelf)
            return;
        var turn = Speed * Time.Delta;
        BigGear.Transform.Rotate(new Vector3(0, 0, turn));
        SmallGear.Transform.Rotate(new Vector3(0, 0, -turn * RadiusScale));
    }
}
