using System.Net;
using System.Net.Sockets;
using System.Text.Json;

namespace Hallpass.Game;

/// <summary>
/// The consent area lookup: one GET to the configured address, which must be https (plain http only to this machine),
/// with a time-out over the whole exchange, no redirects and a capped reply. Anything but a JSON object in a
/// successful reply is a failure. It never throws: every failure comes back as <see cref="GeoLookupResult.Failed"/>.
/// It runs off the main thread and writes no log lines; the caller logs the outcome.
/// </summary>
public static class GeoLookup
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);
    public const int MaxReplyBytes = 16 * 1024;

    /// <summary>Null when the address may be asked, else why not.</summary>
    public static string? Refusal(string? url)
    {
        if (string.IsNullOrWhiteSpace(url)) return "no consent lookup address is configured";
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || string.IsNullOrEmpty(uri.Host)) return "the consent lookup address is not an absolute address";
        if (uri.Scheme == Uri.UriSchemeHttps) return null;
        if (uri.Scheme == Uri.UriSchemeHttp && IsLoopback(uri)) return null;
        return "the consent lookup address must be https (plain http only to this machine)";
    }

    private static bool IsLoopback(Uri uri) =>
        uri.IsLoopback && (uri.HostNameType is UriHostNameType.IPv4 or UriHostNameType.IPv6
                           ? IPAddress.TryParse(uri.IdnHost.Trim('[', ']'), out var ip) && IPAddress.IsLoopback(ip)
                           : string.Equals(uri.Host, "localhost", StringComparison.OrdinalIgnoreCase));

    public static Task<GeoLookupResult> Fetch(string? url, TimeSpan? timeout = null, int maxReplyBytes = MaxReplyBytes)
    {
        var refusal = Refusal(url);
        if (refusal != null) return Task.FromResult(GeoLookupResult.Failed(refusal));
        var limit = timeout ?? DefaultTimeout;
        return Task.Run(() => FetchAsync(new Uri(url!), limit, maxReplyBytes));
    }

    private static async Task<GeoLookupResult> FetchAsync(Uri uri, TimeSpan timeout, int maxReplyBytes)
    {
        using var cts = new CancellationTokenSource(timeout);
        // The system proxy serves the real lookup; a lookup on this machine never goes through one.
        using var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = !uri.IsLoopback };
        using var client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        try
        {
            using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cts.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
                return GeoLookupResult.Failed($"the consent lookup answered HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
            if (response.Content.Headers.ContentLength > maxReplyBytes)
                return GeoLookupResult.Failed($"the consent lookup's reply is larger than {maxReplyBytes} bytes");
            var body = await ReadCapped(response.Content, maxReplyBytes, cts.Token).ConfigureAwait(false);
            if (body == null) return GeoLookupResult.Failed($"the consent lookup's reply is larger than {maxReplyBytes} bytes");
            return Parse(body);
        }
        catch (OperationCanceledException)
        {
            return GeoLookupResult.Failed($"the consent lookup gave no answer within {timeout.TotalSeconds:0.###} s");
        }
        catch (HttpRequestException e)
        {
            return GeoLookupResult.Failed("the consent lookup failed: " + e.Message);
        }
        catch (Exception e) when (e is IOException or SocketException or InvalidOperationException)
        {
            return GeoLookupResult.Failed("the consent lookup failed: " + e.Message);
        }
    }

    private static async Task<byte[]?> ReadCapped(HttpContent content, int max, CancellationToken token)
    {
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        var buffer = new byte[max + 1];
        int total = 0;
        while (total < buffer.Length)
        {
            int n = await stream.ReadAsync(buffer.AsMemory(total), token).ConfigureAwait(false);
            if (n == 0) return buffer[..total];
            total += n;
        }
        return null; // one byte more than allowed arrived
    }

    /// <summary>A reply body: a JSON object, whose member CountryCode (any letter case) is the country when it is a string.</summary>
    public static GeoLookupResult Parse(byte[] body)
    {
        try
        {
            using var doc = JsonDocument.Parse(body);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                return GeoLookupResult.Failed("the consent lookup's reply is not a JSON object");
            string? code = null;
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                if (!string.Equals(p.Name, nameof(GeoData.CountryCode), StringComparison.OrdinalIgnoreCase)) continue;
                code = p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString() : null;
                break;
            }
            return GeoLookupResult.Found(new GeoData { CountryCode = code });
        }
        catch (JsonException)
        {
            return GeoLookupResult.Failed("the consent lookup's reply is not JSON");
        }
    }
}
