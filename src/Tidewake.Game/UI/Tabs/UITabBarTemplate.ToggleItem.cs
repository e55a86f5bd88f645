namespace Tidewake.Game.UI;

public partial class UITabBarTemplate
{
    /// <summary>One tab.</summary>
    public class ToggleItem
    {
        public readonly string name;
        public readonly Toggle toggle;
        public readonly UITabBarTemplate parent;
        public readonly Text textLabel;
        public readonly SceneObject remindPoint;
        public readonly SceneObject? NewHint;
        public readonly SceneObject? NormalTabObj;
        public readonly SceneObject? KvTabObj;
        public readonly SceneObject? KvTabBgObj;

        private readonly SceneObject? mDiscountImage;

        public ToggleItem(string name, bool isLocId, Toggle toggle, UITabBarTemplate parent)
        {
            (this.name, this.toggle, this.parent) = (name, toggle, parent);
            toggle.OnValueChanged.AddListener(OnValueChanged);
            textLabel = toggle.GetComponentInChildren<Text>(includeInactive: true)!;
            textLabel.Color = parent.NormalTextColor;
            LocalCacheManager.sInstance.GetLocalizedString(isLocId ? Loc.Text(name) : name, text =>
                textLabel.Value = text
            );
            remindPoint = toggle.GetComponentInChildren<MaterialHintColor>(includeInactive: true)!.SceneObject;
            mDiscountImage = toggle.GetComponentInChildren<ToggleItemDiscountImage>(includeInactive: true)?.SceneObject;
            NewHint = Child("NewHint");
            NormalTabObj = Child("Background/Checkmark/NormalTab");
            KvTabObj = Child("Background/Checkmark/KvTab");
            KvTabBgObj = Child("Background/KvTabBg");
        }

        public TabBarEvent OnToggleItemValueChanged { get; } = new();

        public void SetRemindPointActive(bool on) => remindPoint.SetActive(on);

        public SceneObject GetRemindPoint() => remindPoint;

        public void SetDiscountImage(bool on) => mDiscountImage?.SetActive(on);

        public SceneObject? GetDiscountImage() => mDiscountImage;

        /// <summary>Chooses between the premium account's golden look and the normal one.</summary>
        public void SetTabToggle(bool isKvTabToggle)
        {
            NormalTabObj?.SetActive(!isKvTabToggle);
            KvTabObj?.SetActive(isKvTabToggle);
            KvTabBgObj?.SetActive(isKvTabToggle);
        }

        private SceneObject? Child(string path) => toggle.Transform.Find(path)?.SceneObject;

        private void OnValueChanged(bool on)
        {
            textLabel.Color = on ? parent.PressedTextColor : parent.NormalTextColor;
            OnToggleItemValueChanged.Invoke(name, on);
        }
    }
}
