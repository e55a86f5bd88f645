namespace Tidewake.Scenarios;

public sealed partial class Player
{
    /// <summary>Waits until the pointer can reach the target, then clicks it.</summary>
    public void Click(string target, float seconds = 20) => Click(Reach(() => Candidates(target), target, seconds));

    public void Click(Component control) => Click(Reach(control));

    /// <summary>
    /// Clicks the control that a shown component of the kind holds, as <c>Click("Kind.Field")</c> does; but the
    /// compiler names the field, so that a renamed one fails the build and not the scenario.
    /// </summary>
    public void Click<T>(
        Func<T, object?> control,
        float seconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(control))] string what = ""
    )
        where T : Component => Click(Reach(() => HeldBy(control), what, seconds));

    public void Click(Vector2 point, Key button = Key.MouseLeft)
    {
        MoveTo(point);
        Press(button);
    }

    /// <summary>Clicks the middle of a shown link whose address holds the text.</summary>
    /// <returns>The link's whole address.</returns>
    public string ClickLink(string address)
    {
        (string Name, Vector2 Point)? link = null;
        WaitUntil(() => (link = LinkPoint(address)) != null, what: $"a link to {address}");
        Click(link!.Value.Point);
        return link.Value.Name;
    }

    private static (string Name, Vector2 Point)? LinkPoint(string address)
    {
        foreach (var label in SceneObject.FindAll<HyperText>())
        {
            if (!label.Enabled || !IsShown(label.Transform))
                continue;
            foreach (var link in label.Layout.Links)
            {
                if (!link.Name.Contains(address, StringComparison.Ordinal))
                    continue;
                var cell = label.Layout.CellOf((link.Start + link.End) / 2);
                var world = label.RectTransform.TransformPoint(new Vector3(cell.Center, 0));
                var point = RectTransform.WorldToScreen(world, Canvas.Above(label.RectTransform)?.EventCamera);
                // A link under a box is not one that the pointer reaches.
                if (EventSystem.HitTest(point)?.Transform.IsChildOf(label.Transform) == true)
                    return (link.Name, point);
            }
        }
        return null;
    }

    public void Hover(string target) => MoveTo(Reach(() => Candidates(target), target));

    /// <summary>Where the pointer reaches the target once it stands still: the point that a hand clicks.</summary>
    public Vector2 PointOf(string target, float seconds = 20) => Reach(() => Candidates(target), target, seconds);

    public Vector2 PointOf(Component control) => Reach(control);

    public void Hover(Component control) => MoveTo(Reach(control));

    public void MoveTo(Vector2 point) => Feed(InputEvent.Move(point, point - Input.PointerPosition));

    /// <summary>Moves the mouse by so many pixels, also while it is captured.</summary>
    public void MoveBy(Vector2 delta) => Feed(InputEvent.Move(Input.PointerPosition + delta, delta));

    /// <summary>
    /// Drags with the left button from one point to another. A hand moves by as much at each step whether or not the game
    /// has taken the pointer during the drag, where it stands still.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        MoveTo(from);
        Hold(Key.MouseLeft);
        var at = from;
        for (var i = 1; i <= frames; i++)
        {
            var next = Vector2.Lerp(from, to, (float)i / frames);
            Feed(InputEvent.Move(next, next - at));
            at = next;
        }
        Release(Key.MouseLeft);
    }

    /// <summary>Drags a row that scrolls sideways until the item stands inside its view, 40 pixels clear of its edge.</summary>
    public void DragIntoView(ScrollView row, SceneObject item)
    {
        var view = row.Viewport.ScreenRect;
        var rect = ((RectTransform)item.Transform).ScreenRect;
        var shift =
            rect.XMax > view.XMax ? view.XMax - rect.XMax - 40
            : rect.XMin < view.XMin ? view.XMin - rect.XMin + 40
            : 0;
        if (shift == 0)
            return;
        var from = new Vector2(shift < 0 ? view.XMax - 20 : view.XMin + 20, view.Center.Y);
        Drag(from, from + new Vector2(shift, 0), 20);
        Wait(1);
    }

    /// <param name="notches">Positive is away from the player.</param>
    public void TurnWheel(float notches) => Feed(InputEvent.Wheel(new Vector2(0, notches)));

    /// <summary>Two quick clicks on a control, as <see cref="DoubleClick()"/> makes them.</summary>
    public void DoubleClick(Component control)
    {
        MoveTo(Reach(control));
        DoubleClick();
    }

    /// <summary>
    /// Two quick clicks where the mouse is, a tenth of a second apart as a person makes them, well within the fire
    /// button's quarter of a second; a slow machine's frame holds both, and they count from when they were made.
    /// </summary>
    public void DoubleClick()
    {
        AwaitSight();
        var now = Time.RealSinceStartup;
        Input.Feed(InputEvent.Down(Key.MouseLeft) with { At = now - 0.15f });
        Input.Feed(InputEvent.Up(Key.MouseLeft) with { At = now - 0.1f });
        Input.Feed(InputEvent.Down(Key.MouseLeft) with { At = now - 0.05f });
        Input.Feed(InputEvent.Up(Key.MouseLeft) with { At = now });
        Step();
    }

    public void Press(Key key)
    {
        Hold(key);
        Release(key);
    }

    public void Hold(Key key)
    {
        AwaitSight();
        Feed(InputEvent.Down(key));
    }

    /// <summary>
    /// A pop-up that came up by itself takes no press until a person can have seen it; a hand presses once it has.
    /// </summary>
    internal void AwaitSight()
    {
        if (EventSystem.ArePressesHeld)
            WaitUntil(() => !EventSystem.ArePressesHeld, 5, "a pop-up that came up to be seen");
    }

    public void Release(Key key) => Feed(InputEvent.Up(key));

    /// <summary>Replaces what a text box holds.</summary>
    public void Type(string target, string text)
    {
        Click(target);
        Hold(Key.LeftControl);
        Press(Key.A);
        Release(Key.LeftControl);
        Press(Key.Backspace);
        Feed(InputEvent.Typed(text));
        Writes(text);
    }

    /// <summary>The middle of every control that a click would reach now.</summary>
    public List<(string Path, Vector2 Point)> Controls() =>
        [
            .. SceneObject
                .FindAll<Component>()
                .Where(component =>
                    component is IPointerClickHandler or IPointerDownHandler && IsShown(component.Transform)
                )
                .Select(component => (RectTransform)component.Transform)
                .Where(CanReach)
                .Select(rect => (rect.Path, rect.ScreenRect.Center)),
        ];

    // A label is reached when the hit lands on the control around it; a control, when it lands inside.
    private static bool CanReach(RectTransform target)
    {
        var hit = EventSystem.HitTest(target.ScreenRect.Center);
        if (hit == null)
            return false;
        var control = EventSystem.FindHandler<IPointerClickHandler>(hit.SceneObject)
            ?? EventSystem.FindHandler<IPointerDownHandler>(hit.SceneObject);
        return hit.Transform.IsChildOf(target)
            || (
                control != null
                && target.IsChildOf(control.Transform)
                && ReferenceEquals(control, NearestControl(target))
            );
    }

    private static SceneObject? NearestControl(RectTransform target) =>
        EventSystem.FindHandler<IPointerClickHandler>(target.SceneObject)
        ?? EventSystem.FindHandler<IPointerDownHandler>(target.SceneObject);

    private Vector2 Reach(Component control) => Reach(() => [(RectTransform)control.Transform], control.Transform.Path);

    private Vector2 Reach(Func<IEnumerable<RectTransform>> candidates, string name, float seconds = 20)
    {
        // The same point twice running: whatever is still sliding in would be missed.
        Vector2? point = null;
        try
        {
            WaitUntil(
                () =>
                {
                    // Whoever means to click moves the mouse first, which wakes a game that saves power while idle.
                    if (QualityManager.sInstance.IsPowerSavingMode)
                        MoveBy(Vector2.One);
                    var last = point;
                    point = candidates().FirstOrDefault(CanReach)?.ScreenRect.Center;
                    return point != null && last != null && Vector2.Distance(point.Value, last.Value) < 1;
                },
                seconds,
                $"the pointer to reach \"{name}\""
            );
        }
        catch (ScenarioFailure failure)
        {
            // What stands in the way is the first thing to know.
            var over = candidates().Select(target => EventSystem.HitTest(target.ScreenRect.Center)).FirstOrDefault();
            throw new ScenarioFailure(
                over == null ? failure.Message : $"{failure.Message}\nIts middle lies under {Shown(over.Transform)}."
            );
        }
        return point!.Value;
    }

    /// <summary>The path, and the shown parts of what it lies in, two levels deep.</summary>
    /// <summary>What a click at the point would land on, and what else its window shows.</summary>
    public static string LiesUnder(Vector2 point) =>
        EventSystem.HitTest(point) is { } hit ? Shown(hit.Transform) : "nothing that takes the pointer";

    private static string Shown(Transform hit)
    {
        var root = hit.Root;
        var parts = root
            .SceneObject.GetComponentsInChildren<Transform>()
            .Where(part => part != root && (part.Parent == root || part.Parent?.Parent == root) && IsShown(part))
            .Select(part => part.Path);
        return $"{hit.Path}, in {root.Path} showing {string.Join(", ", parts)}";
    }

    private void Feed(InputEvent input)
    {
        Input.Feed(input);
        Step();
    }
}
