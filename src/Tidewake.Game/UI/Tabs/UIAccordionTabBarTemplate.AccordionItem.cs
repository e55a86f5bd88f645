/*
 * Joins one header to the tab bar that unfolds below it and animates that bar's height. Setting
 * Open only records the state and lights the header; the accordion's own Open and Close show or
 * hide the content and raise the events. They call StopAnimation before anything else, so that one
 * tween at a time drives the height.
 */
namespace Tidewake.Game.UI;

public partial class UIAccordionTabBarTemplate
{
    /// <summary>A header and the tabs below it.</summary>
    public class AccordionItem(UITabBarTemplate.ToggleItem header, UITabBarTemplate content)
    {
        private bool mIsOpen;

        public UITabBarTemplate.ToggleItem ToggleItem => header;
        public SceneObject ToggleObject => header.toggle.SceneObject;
        public SceneObject ContentObject => content.SceneObject;
        public RectTransform ContentObjectRect => content.RectTransform;
        public float ContentObjectHeight { get; private set; }

        /// <summary>The opening or closing that is under way.</summary>
        public Tween? CurrentCorutine { get; private set; }

        public bool Open
        {
            get => mIsOpen;
            set => header.toggle.IsOn = mIsOpen = value;
        }

        public void SetRemindPointActive(bool on) => header.SetRemindPointActive(on);

        /// <summary>Takes the content from one share of its full height to another.</summary>
        internal void Animate(float from, float to, float seconds, Action whenDone)
        {
            // Rebuilt and measured at each run, because tabs may have been added since the last
            // one. With a full height of 200, a share of 0.25 forces 50.
            Layouts.RebuildNow(ContentObjectRect);
            ContentObjectHeight = Layouts.SizeOf(ContentObjectRect, Axis.Vertical).Preferred;
            ForceHeight(from * ContentObjectHeight);
            CurrentCorutine = Tween
                .Value(from, to, seconds, share => ForceHeight(share * ContentObjectHeight), content)
                .OnComplete(() =>
                {
                    // The forced height is released before whenDone, so that whatever it calls
                    // finds the content at its natural size.
                    StopAnimation();
                    whenDone();
                });
        }

        internal void StopAnimation()
        {
            CurrentCorutine?.Kill();
            CurrentCorutine = null;
            // A negative value makes the layout element give no height of its own, so the
            // content's real size counts again.
            ForceHeight(-1);
        }

        private void ForceHeight(float height)
        {
            var element = ContentObject.GetOrAddComponent<LayoutElement>();
            (element.MinHeight, element.PreferredHeight) = (height, height);
        }
    }
}
