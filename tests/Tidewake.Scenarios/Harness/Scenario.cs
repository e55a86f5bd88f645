/*
 * Finds by reflection the assembly's static methods that carry a ScenarioAttribute, and picks from
 * them by exact name, group word or part of a name.
 */
using System.Reflection;

namespace Tidewake.Scenarios;

internal sealed record Scenario(MethodInfo Method, ScenarioAttribute Traits)
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public string Name => $"{Method.DeclaringType!.Name}.{Method.Name}";

    /// <summary>
    /// Reflects over the whole assembly anew at each enumeration.
    /// </summary>
    private static IEnumerable<Scenario> All =>
        from method in typeof(Scenario).Assembly.GetTypes().SelectMany(type => type.GetMethods(AnyStatic))
        let traits = method.GetCustomAttribute<ScenarioAttribute>()
        where traits != null
        select new Scenario(method, traits);

    /// <summary>
    /// Throws unless exactly one scenario has this name, case included; names leave out the
    /// namespace, so like-named classes can clash.
    /// </summary>
    public static Scenario Named(string name) => All.Single(scenario => scenario.Name == name);

    /// <summary>
    /// Group words count only in lower case: "All" is sought within the names, where OnlyByName
    /// scenarios match too.
    /// </summary>
    public static Scenario[] Matching(string text) =>
        [
            .. All.Where(scenario =>
                text switch
                {
                    "all" => !scenario.Traits.OnlyByName,
                    "main" => scenario.Traits.IsMain,
                    // Those that "all" passes over without a window: played in one, they are checked too.
                    "windowed" => scenario.Traits.NeedsWindow && !scenario.Traits.OnlyByName,
                    _ => scenario.Name.Contains(text, StringComparison.OrdinalIgnoreCase),
                }
            ),
        ];
}
