using System.Reflection;
using Microsoft.AspNetCore.Http;

namespace Zorv.Server;

/// <summary>One request that the kingdom knows, and how its handler's parameters are filled.</summary>
sealed class Route(MethodInfo handler, RouteAttribute mark)
{
    static readonly Dictionary<(string Verb, string Path), Route> Table = Discovery.MethodsMarked<RouteAttribute>()
        .ToDictionary(found => (found.Mark.Verb, found.Mark.Path), found => new Route(found.Method, found.Mark));

    static readonly Type[] FilledByType = [typeof(Kingdom), typeof(Session), typeof(Account), typeof(Hero), typeof(Args)];

    readonly Parameter[] parameters = [.. handler.GetParameters().Select(Parameter.Of)];

    /// <summary>A plain "try again shortly", which a client shows as it shows any other refusal.</summary>
    static Refusal Busy => new("err_occupato") { Status = StatusCodes.Status503ServiceUnavailable };

    public static IReadOnlyCollection<Route> All => Table.Values;

    public string Verb => mark.Verb;

    public string Path => mark.Path;

    public bool Anonymous => mark.Anonymous;

    /// <summary>The parameters that come from the query or the body.</summary>
    public IEnumerable<ParameterInfo> Inputs => handler.GetParameters().Where(input => !FilledByType.Contains(input.ParameterType));

    public static Route? Find(string verb, string path) => Table.GetValueOrDefault((verb, path));

    /// <summary>Whether its handler may leave slow work for <see cref="Afterwards"/>, and so needs a place in <see cref="SlowWork"/>.</summary>
    public bool Slow => handler.ReturnType == typeof(Afterwards);

    /// <summary>
    /// Runs in a transaction, and so does the writing of the reply, which may hold lazy sequences of entities. Slow work that the handler
    /// leaves for <see cref="Afterwards"/> runs between transactions, on <paramref name="slowWork"/>; when that has no place left, the
    /// request is refused as busy before it has begun.
    /// </summary>
    public async Task<Reply> AnswerAsync(Kingdom kingdom, SlowWork slowWork, string token, Args args)
    {
        if (!Slow)
            return (Reply)kingdom.Run(kingdom => Settle(Call(kingdom, token, args)));
        if (!slowWork.TryEnter())
            return Reply.Of(Busy);
        try
        {
            var step = kingdom.Run(kingdom => Settle(Call(kingdom, token, args)));
            while (step is Afterwards later)
            {
                var done = await slowWork.RunAsync(later.Work);
                step = kingdom.Run(kingdom => Settle(later.Finish(kingdom, done)));
            }
            return (Reply)step;
        }
        finally
        {
            slowWork.Leave();
        }
    }

    static object Settle(object? result) => result switch
    {
        Afterwards later => later,
        Refusal refusal => Reply.Of(refusal),
        _ => Reply.Of(result ?? new { ok = true }),
    };

    object? Call(Kingdom kingdom, string token, Args args)
    {
        var session = Anonymous ? null : Session.Find(kingdom, token);
        if (!Anonymous && session is null)
            throw new Refusal("err_non_autenticato") { Status = StatusCodes.Status401Unauthorized };
        Refusal.If(session?.IsWhole == false, Refusal.Unreadable);

        var hero = session?.Account.Hero;
        if (!Anonymous)
            kingdom.Raise(new KingdomSettling(kingdom));
        hero?.Visit();

        object? Fill(Parameter parameter) => parameter.Type switch
        {
            var type when type == typeof(Kingdom) => kingdom,
            var type when type == typeof(Session) => session,
            var type when type == typeof(Account) => session?.Account,
            var type when type == typeof(Hero) => hero ?? throw new Refusal("err_senza_eroe"),
            var type when type == typeof(Args) => args,
            _ => parameter.Read(args),
        };

        return handler.Call([.. parameters.Select(Fill)]);
    }

    sealed record Parameter(string Name, Type Type, bool Optional, object? Default, BetweenAttribute? Bounds)
    {
        public static Parameter Of(ParameterInfo info) => new(
            info.Name!,
            info.ParameterType,
            info.HasDefaultValue || new NullabilityInfoContext().Create(info).WriteState == NullabilityState.Nullable,
            info.HasDefaultValue ? info.DefaultValue : null,
            info.GetCustomAttribute<BetweenAttribute>());

        public object? Read(Args args) => Optional && args.Lacks(Name, Type) ? Default : args.Read(Name, Type, Bounds?.Min, Bounds?.Max);
    }
}
