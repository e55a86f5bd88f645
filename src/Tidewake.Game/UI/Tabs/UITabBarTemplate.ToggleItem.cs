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
        public readonly SceneObject? NormalTabObj;
        public readonly SceneObject? KvTabObj;
        public readonly SceneObject? KvTabBgObj;

        public ToggleItem(string name, bool isLocId, Toggle toggle, UITabBarTemplate parent)
        {
            (this.name, this.toggle, this.parent) = (name, toggle, parent);
            toggle.OnValueChanged.AddListener(OnValueChanged);
            textLabel = toggle.GetComponentInChildren<Text>(includeInactive: true)!;
            textLabel.Color = parent.NormalTextColor;
            LocalCacheManager.sInstance.GetLocalizedString(isLocId ? Loc.Text(name) : name, text =>
                textLabel.Value = text
            );
            NormalTabObj = Child("Background/Checkmark/NormalTab");
            KvTabObj = Child("Background/Checkmark/KvTab");
            KvTabBgObj = Child("Background/KvTabBg");
        }

        public TabBarEvent OnToggleItemValueChanged { get; } = new();

        /// <summary>The tab's red dot, made as it is first asked for.</summary>
        public SceneObject remindPoint => MakeTabMark(toggle, TabMark.RedDot);

        /// <summary>The tab's new mark, made as it is first asked for.</summary>
        public SceneObject? NewHint => MakeTabMark(toggle, TabMark.New);

        public void SetRemindPointActive(bool on) => Show(TabMark.RedDot, on);

        public SceneObject GetRemindPoint() => remindPoint;

        public void SetNewHint(bool on) => Show(TabMark.New, on);

        public void SetDiscountImage(bool on) => Show(TabMark.Sale, on);

        /// <summary>The sale mark, if the tab has been asked to show it.</summary>
        public SceneObject? GetDiscountImage() => FindTabMark(toggle, TabMark.Sale);

        // A mark that is not made is hidden: hiding it makes nothing.
        private void Show(TabMark kind, bool on)
        {
            if (on)
                MakeTabMark(toggle, kind).SetActive(true);
            else
                FindTabMark(toggle, kind)?.SetActive(false);
        }

        /// <summary>Chooses between the premium account's golden look and the normal one.</summary>
        public void SetTabToggle(bool isKvTabToggle)
        {
            NormalTabObj?.SetActive(!isKvTabToggle);
            KvTabObj?.SetActive(isKvTabToggle);
            KvTabBgObj?.SetActive(isKvTabToggle);
            // The crown stands at the tab's end over no part of its label, which shrinks in a narrow bar instead; any
            // other tab's end keeps the room of its red dot.
            if (toggle.SceneObject.GetComponent<LayoutGroup>() is { } row)
                row.Padding = row.Padding with { Right = isKvTabToggle ? CrownRoom : SideTabEndRoom };
        }

        private SceneObject? Child(string path) => toggle.Transform.Find(path)?.SceneObject;

        private void OnValueChanged(bool on)
        {
            textLabel.Color = on ? parent.PressedTextColor : parent.NormalTextColor;
            OnToggleItemValueChanged.Invoke(name, on);
        }
    }
}
