/*
 * Serializes a value or a refusal to bytes as soon as the reply is made, so that lazy sequences
 * are read then and SendAsync only has to copy finished bytes.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Zorv.Server;

/// <summary>A JSON reply, already written out.</summary>
sealed record Reply(int Status, byte[] Body)
{
    public static Reply Of(object value) => new(StatusCodes.Status200OK, JsonSerializer.SerializeToUtf8Bytes(value, Wire.Options));

    /// <summary>
    /// Missing values become an empty object, because Wire.Options would leave a null "dati" out.
    /// </summary>
    public static Reply Of(Refusal refusal) => Of(new { errore = refusal.Key, dati = refusal.Values ?? new { } }) with
    {
        Status = refusal.Status,
    };

    public Task SendAsync(HttpResponse response)
    {
        response.StatusCode = Status;
        response.ContentType = "application/json; charset=utf-8";
        response.ContentLength = Body.Length;
        return response.Body.WriteAsync(Body).AsTask();
    }
}
