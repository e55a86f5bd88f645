using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;

namespace Tidewake.Scenarios;

// A target is what a control says ("Battle"), the field that it is bound to ("BuyButton", or "UIPortPage.BuyButton"),
// or its object's name.
public sealed partial class Player
{
    private const int ShortestTranslatedPart = 6;

    [GeneratedRegex("</?(color|size|b|i|a|quad)\\b[^>]*>")]
    private static partial Regex Tags { get; }

    /// <summary>What every visible label says, without its tags.</summary>
    public IEnumerable<string> Texts() => ShownLabels().Select(Plain).Where(text => text.Length > 0);

    /// <summary>Whether a visible label holds the text, or the target is visible.</summary>
    public bool Sees(string target)
    {
        var sayings = SayingsOf(target);
        return Texts().Any(text => sayings.Any(saying => saying.IsHeldBy(text))) || Candidates(target).Any();
    }

    // A short word of another script stands inside many longer texts ("승리" in every "완전 승리"): it is seen only
    // where a label says just that.
    private static bool Holds(string text, string said, bool isTarget) =>
        isTarget || said.Length >= ShortestTranslatedPart
            ? text.Contains(said, StringComparison.OrdinalIgnoreCase)
            : text.Equals(said, StringComparison.OrdinalIgnoreCase);

    public void WaitFor(string target, float seconds = 20) => WaitUntil(() => Sees(target), seconds, $"\"{target}\"");

    /// <summary>
    /// Waits for a label that says just this, such as a result's banner, where a longer text may hold the same word in
    /// another language (a kill feed's "Vittoria netta" beside the banner's "Vittoria").
    /// </summary>
    public void WaitForWhole(string english, float seconds = 20) =>
        WaitUntil(() => Texts().Any(text => SaysAs(english, text)), seconds, $"\"{english}\" alone");

    public void WaitUntilGone(string target, float seconds = 20) =>
        WaitUntil(() => !Sees(target), seconds, $"\"{target}\" to go");

    /// <summary>Whether a shown component of the kind holds the control shown, named by the compiler.</summary>
    public bool Sees<T>(Func<T, object?> control)
        where T : Component => HeldBy(control).Any();

    public void WaitFor<T>(
        Func<T, object?> control,
        float seconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(control))] string what = ""
    )
        where T : Component => WaitUntil(() => Sees(control), seconds, what);

    public void WaitUntilGone<T>(
        Func<T, object?> control,
        float seconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(control))] string what = ""
    )
        where T : Component => WaitUntil(() => !Sees(control), seconds, what + " to go");

    /// <summary>The first active component of the kind, once there is one.</summary>
    public T WaitFor<T>(float seconds = 20)
        where T : class
    {
        WaitUntil(() => SceneObject.FindFirst<T>() != null, seconds, typeof(T).Name);
        return SceneObject.FindFirst<T>()!;
    }

    /// <summary>All that the labels in the target say.</summary>
    public string ReadsText(string target)
    {
        WaitUntil(() => Candidates(target).Any(), what: $"\"{target}\"");
        return string.Join(' ', Candidates(target).First().GetComponentsInChildren<Text>().Select(Plain));
    }

    /// <summary>The digits in the target, as one number.</summary>
    public long Reads(string target) => long.Parse([.. ReadsText(target).Where(char.IsAsciiDigit)]);

    private static string Plain(Text label) => Tags.Replace(label.Value, "").Trim();

    /// <summary>
    /// Where each visible label stands, with the groups above it that fade or stop the pointer: for the report of a
    /// screen that shows words and takes no click.
    /// </summary>
    public static string WhereLabelsStand() =>
        string.Join(
            "\n",
            ShownLabels()
                .Where(label => Plain(label).Length > 0)
                .Take(8)
                .Select(label => $"\"{Plain(label)}\" at {label.Transform.Path}{GroupsAbove(label.Transform)}")
        );

    private static string GroupsAbove(Transform transform)
    {
        var groups = new StringBuilder();
        for (var above = transform; above != null; above = above.Parent)
            if (above.GetComponent<CanvasGroup>() is { Enabled: true } group)
                groups.Append(
                    $"; {above.Name} alpha {group.Alpha:F2}, blocks {group.BlocksRaycasts}, interactable {group.Interactable}"
                );
        return groups.ToString();
    }

    private static IEnumerable<Text> ShownLabels() =>
        SceneObject.FindAll<Text>().Where(label => label.Enabled && IsShown(label.Transform));

    private static IEnumerable<Component> GameComponents() =>
        SceneObject.FindAll<Component>().Where(component => component.GetType().Assembly != typeof(Component).Assembly);

    private static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type.Assembly == typeof(Component).Assembly
            ? []
            : type.GetFields(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
                .Concat(FieldsOf(type.BaseType!));

    private static bool IsShown(Transform transform)
    {
        if (transform is not RectTransform rect || !rect.SceneObject.ActiveInHierarchy)
            return false;
        for (var above = transform; above != null; above = above.Parent)
        {
            if (
                above.GetComponent<CanvasGroup>() is { Enabled: true, Alpha: < 0.05f }
                || above.GetComponent<Canvas>() is { Enabled: false }
            )
                return false;
        }
        return rect.GetComponentInParent<Canvas>() != null
            && rect.ScreenRect.Overlaps(new Rect(Vector2.Zero, Screen.Size));
    }

    private IEnumerable<RectTransform> Candidates(string target)
    {
        var sayings = SayingsOf(target);
        return ShownLabels()
            .Where(label => sayings.Any(saying => saying.IsAllOf(Plain(label))))
            .Select(label => label.Transform)
            .Concat(BoundTo(target))
            .Concat(SceneObject.FindAll<RectTransform>().Where(rect => rect.Name == target))
            .Where(IsShown)
            .Cast<RectTransform>();
    }

    private static IEnumerable<RectTransform> HeldBy<T>(Func<T, object?> control)
        where T : Component =>
        from component in SceneObject.FindAll<T>()
        let value = control(component)
        let bound = value as SceneObject ?? (value as Component)?.SceneObject
        where bound != null && IsShown(bound.Transform)
        select (RectTransform)bound.Transform;

    private static IEnumerable<Transform> BoundTo(string target)
    {
        var (owner, name) = target.Split('.') is [var type, var member] ? (type, member) : (null, target);
        return from component in GameComponents()
            from field in FieldsOf(component.GetType())
            where
                field.Name == name
                && (owner == null || owner == component.GetType().Name || owner == field.DeclaringType!.Name)
            let value = field.GetValue(component)
            let bound = value as SceneObject ?? (value as Component)?.SceneObject
            where bound != null
            select bound.Transform;
    }
}
