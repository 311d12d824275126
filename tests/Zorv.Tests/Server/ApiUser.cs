using System.Text;
using System.Text.Json;

namespace Zorv.Tests;

/// <summary>Someone who talks to the kingdom over real HTTP. <see cref="Get"/> and <see cref="Post"/> fail the test on a refusal.</summary>
public sealed record ApiUser(string ApiUrl, string Token = "", string Name = "")
{
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>The path may end in a query.</summary>
    public async Task<JsonElement> Get(string path) => Accepted(path, await Send(HttpMethod.Get, path));

    public async Task<JsonElement> Post(string path, object? body = null) => Accepted(path, await Send(HttpMethod.Post, path, Json(body)));

    /// <summary>The key with which a POST is refused; empty when it is not.</summary>
    public async Task<string> Error(string path, object? body = null) => ErrorKey((await Send(HttpMethod.Post, path, Json(body))).Body);

    /// <summary>The key with which a GET is refused; empty when it is not.</summary>
    public async Task<string> GetError(string path) => ErrorKey((await Send(HttpMethod.Get, path)).Body);

    /// <summary>The character record.</summary>
    public async Task<JsonElement> Sheet() => (await Get("stato")).At("personaggio");

    public async Task<(int Status, JsonElement Body)> Send(HttpMethod method, string path, string? body = null)
    {
        using var request = new HttpRequestMessage(method, $"{ApiUrl}/{path}");
        if (body is not null)
            request.Content = new StringContent(body, Encoding.UTF8, "application/json");
        if (Token != "")
            request.Headers.Authorization = new("Bearer", Token);
        using var response = await Http.SendAsync(request);
        return ((int)response.StatusCode, JsonElement.Parse(await response.Content.ReadAsStringAsync()));
    }

    static string Json(object? body) => JsonSerializer.Serialize(body ?? new { });

    static string ErrorKey(JsonElement reply) => reply.ValueKind == JsonValueKind.Object && reply.Has("errore") ? reply.Text("errore") : "";

    static JsonElement Accepted(string path, (int Status, JsonElement Body) reply)
    {
        Assert.True(reply.Status == 200, $"{path} answered {reply.Status} {reply.Body}");
        return reply.Body;
    }
}

/// <summary>Strict readers of a reply: a missing key fails the test. A path may have several steps, as in "valori.danno_max".</summary>
static class ReplyReading
{
    public static JsonElement At(this JsonElement reply, string path) =>
        path.Split('.', StringSplitOptions.RemoveEmptyEntries).Aggregate(reply, (element, key) =>
            element.TryGetProperty(key, out var value) ? value : throw new KeyNotFoundException($"No \"{key}\" in {element}"));

    public static bool Has(this JsonElement reply, string key) => reply.TryGetProperty(key, out _);

    public static int Int(this JsonElement reply, string path) => reply.At(path).GetInt32();

    public static string Text(this JsonElement reply, string path) => reply.At(path).GetString()!;

    public static bool Flag(this JsonElement reply, string path) => reply.At(path).GetBoolean();

    /// <summary>Without a path, the reply itself is the list.</summary>
    public static List<JsonElement> List(this JsonElement reply, string path = "") => [.. reply.At(path).EnumerateArray()];
}
