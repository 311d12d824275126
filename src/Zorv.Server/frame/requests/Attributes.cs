namespace Zorv.Server;

/// <summary>
/// Makes a static method answer a request. Its parameters are filled by type (<see cref="Kingdom"/>, the caller's <see cref="Hero"/>,
/// <see cref="Account"/> or <see cref="Session"/>, the raw <see cref="Args"/>) or else by name from the query or the body;
/// a nullable one, or one with a default, is optional. What it returns is the JSON reply.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
abstract class RouteAttribute(string verb, string path) : Attribute
{
    public string Verb { get; } = verb;

    public string Path { get; } = path;

    /// <summary>No login token is asked for.</summary>
    public bool Anonymous { get; set; }
}

sealed class GetAttribute(string path) : RouteAttribute("GET", path);

sealed class PostAttribute(string path) : RouteAttribute("POST", path);

/// <summary>The numbers, or the lengths of text, that a parameter accepts. Without it a number must not be negative.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
sealed class BetweenAttribute(long min, long max) : Attribute
{
    public long Min { get; } = min;

    public long Max { get; } = max;
}

/// <summary>Makes a static method hear every <see cref="Event"/> of its one parameter's type, within the raiser's transaction.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class OnAttribute : Attribute
{
    /// <summary>Lower numbers hear first.</summary>
    public int Order { get; set; } = 100;
}
