/*
 * Creates the server's features and routes each client request to the methods marked for its type.
 * Start makes every feature first, then binds the marked methods into tables, and only then calls
 * OnStart, so a feature's start code finds the tables filled. Dispatch looks a request up in them
 * and runs the permitted handlers as one unit of work. Features are kept in order of type name,
 * which also orders handlers, ticks, start and stop.
 */
using System.Reflection;

namespace Tidewake.Server.Core;

/// <summary>The running features, and which of their methods answers what.</summary>
internal sealed class FeatureSet(GameServer server)
{
    private const BindingFlags AnyMethod =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private readonly OrderedDictionary<Type, Feature> mFeatures = [];

    // The features of each kind, once they have all been made: every request asks some of them, several times.
    private readonly System.Collections.Concurrent.ConcurrentDictionary<Type, object> mKinds = [];
    /// <summary>
    /// Until this is set, ThatAre builds a fresh list at each call: one cached while features are
    /// still being made would lack the later ones for good.
    /// </summary>
    private bool mIsComplete;
    private ILookup<Type, Handler> mHandlers = null!;

    public IEnumerable<Feature> All => mFeatures.Values;
    public Action[] Ticks { get; private set; } = [];
    public Action<Session>[] RoleLoginSteps { get; private set; } = [];
    public Dictionary<string, Func<WebCall, object>> Endpoints { get; private set; } = [];

    /// <summary>
    /// Finds the exact type only and throws if it is absent, so a feature's constructor can reach
    /// just those made before it.
    /// </summary>
    public T Get<T>()
        where T : Feature => (T)mFeatures[typeof(T)];

    /// <summary>The features that are of a kind, in their order.</summary>
    public IReadOnlyList<T> ThatAre<T>() =>
        mIsComplete ? (T[])mKinds.GetOrAdd(typeof(T), _ => All.OfType<T>().ToArray()) : [.. All.OfType<T>()];

    public void Start()
    {
        foreach (
            var type in server
                .Options.Features.Union([typeof(Heartbeat)])
                .OrderBy(type => type.Name, StringComparer.Ordinal)
        )
            mFeatures.Add(type, (Feature)Activator.CreateInstance(type, server)!);
        mIsComplete = true;

        mHandlers = Marked<HandlesAttribute>()
            .Select(found => Handler.For(found.Feature, found.Method, found.Mark.Access))
            .ToLookup(handler => handler.Request);
        // The sort is stable, so steps of equal Order stay in the order of their features.
        RoleLoginSteps =
        [
            .. Marked<AtRoleLoginAttribute>()
                .OrderBy(found => found.Mark.Order)
                .Select(found => Bind<Action<Session>>(found.Feature, found.Method)),
        ];
        Endpoints = Marked<EndpointAttribute>()
            .ToDictionary(found => found.Mark.Path, found => Bind<Func<WebCall, object>>(found.Feature, found.Method));
        // A delegate made from a virtual method reports the override it will run, so features that
        // inherit the empty Tick are left out.
        Ticks =
        [
            .. All.Select(feature => new Action(feature.Tick))
                .Where(tick => tick.Method.DeclaringType != typeof(Feature)),
        ];
        foreach (var feature in All)
            feature.OnStart();
    }

    public void Stop()
    {
        foreach (var feature in All)
            feature.OnStop();
    }

    public void Dispatch(Session session, Message request)
    {
        var handlers = mHandlers[request.Body.GetType()];
        var allowed = handlers.Where(handler => session.Has(handler.Access)).ToList();
        if (allowed.Count == 0 && !session.HasWordOn(request.Body.GetType()))
        {
            session.NoteWordOn(request.Body.GetType());
            if (!handlers.Any())
                server.Options.LogError($"Nothing handles {request.Name}.");
            else
                server.Options.LogInfo($"Dropped {request.Name} from a session that may not send it.");
        }

        try
        {
            server.Transact(() => allowed.ForEach(handler => handler.Handle(session, request.Body)));
        }
        catch (Exception e)
        {
            if (e is not Refusal)
                server.Options.LogError($"{request.Name} failed: {e}");
            // Answered outside the failed unit, since a rollback forgets what was sent within it.
            // A Refusal gives its own code, any other exception -1.
            server.Guard(() => session.Answer(request.Body, (e as Refusal)?.Code ?? Refusal.General));
        }
    }

    private static T Bind<T>(Feature feature, MethodInfo method)
        where T : Delegate =>
        (T?)Delegate.CreateDelegate(typeof(T), method.IsStatic ? null : feature, method, throwOnBindFailure: false)
        ?? throw new InvalidOperationException(
            $"{feature.GetType().Name}.{method.Name} does not have the signature that its attribute asks for."
        );

    /// <summary>
    /// GetMethods promises no order, so the metadata token settles it. A method with several marks
    /// is returned once for each.
    /// </summary>
    private IEnumerable<(Feature Feature, MethodInfo Method, T Mark)> Marked<T>()
        where T : Attribute =>
        from feature in All
        from method in feature.GetType().GetMethods(AnyMethod).OrderBy(method => method.MetadataToken)
        from mark in method.GetCustomAttributes<T>()
        select (feature, method, mark);

    private sealed record Handler(Type Request, Access Access, Action<Session, IMessage> Handle)
    {
        /// <summary>
        /// The last parameter's type becomes T: Heartbeat's Answer(Session, heart) is bound through
        /// ForRequest&lt;heart&gt; and filed under heart.
        /// </summary>
        public static Handler For(Feature feature, MethodInfo method, Access access) =>
            (Handler)
                typeof(Handler)
                    .GetMethod(nameof(ForRequest))!
                    .MakeGenericMethod(method.GetParameters()[^1].ParameterType)
                    .Invoke(null, [feature, method, access])!;

        /// <summary>
        /// Must stay public, as GetMethod with a name alone finds only public methods.
        /// </summary>
        public static Handler ForRequest<T>(Feature feature, MethodInfo method, Access access)
        {
            var handle = Bind<Action<Session, T>>(feature, method);
            return new Handler(typeof(T), access, (session, request) => handle(session, (T)request));
        }
    }
}
