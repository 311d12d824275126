using System.Text.RegularExpressions;

namespace Zorv.Tour;

/// <summary>One request of the game.</summary>
/// <param name="Name">The method and the path below the API or the web host's folder: "GET stato", "GET dati.json".</param>
/// <param name="Body">What was posted, to be read as the client reads JSON: <c>Body.I("id")</c>.</param>
sealed partial record Call(string Name, Uri Url, object? Body, string? Token)
{
    public string? Query(string key) => System.Web.HttpUtility.ParseQueryString(Url.Query)[key];

    public static async Task<Call> Of(HttpRequestMessage request)
    {
        var url = request.RequestUri!;
        string body = request.Content is null ? "" : await request.Content.ReadAsStringAsync();
        string name = $"{request.Method} {Root().Replace(url.AbsolutePath, "")}";
        return new(name, url, ZorvJson.ParseTollerante(body), request.Headers.Authorization?.Parameter);
    }

    [GeneratedRegex(@"^/(pugnatori\d*/(api|app)/)?")]
    private static partial Regex Root();
}
