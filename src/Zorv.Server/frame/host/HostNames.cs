using System.Net;
using Microsoft.AspNetCore.Http;

namespace Zorv.Server;

/// <summary>
/// The names under which the kingdom answers: loopback's, and those that it was told to listen on. A page elsewhere can make its own
/// name point at this machine and so reach the port; it still sends that name, and is turned away. An address written in figures
/// cannot be made to point anywhere else, so it is always answered.
/// </summary>
static class HostNames
{
    public static HashSet<string> Of(IEnumerable<string> urls) =>
        new(
            urls.Select(url => Uri.TryCreate(url, UriKind.Absolute, out var uri) ? uri.IdnHost : "").Append("localhost").Where(name => name != ""),
            StringComparer.OrdinalIgnoreCase);

    public static bool Allows(HashSet<string> names, HostString host) =>
        host.HasValue && (names.Contains(host.Host) || IPAddress.TryParse(host.Host.Trim('[', ']'), out _));
}
