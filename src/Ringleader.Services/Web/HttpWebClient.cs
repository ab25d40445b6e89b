/*
 * Turns an address into its text on a pool thread, with null standing for a refused address and
 * for the failures that Fetch catches.
 */
namespace Ringleader.Services;

/// <summary>Fetches over real HTTP, off the game's thread. A request that is under way ends with the game.</summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    private readonly CancellationTokenSource _gameEnded = new();

    public Task<string?> GetText(string address, TimeSpan timeout, int maxBytes) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? Task.Run(() => Fetch(uri, timeout, maxBytes))
            : Task.FromResult<string?>(null);

    /// <summary>
    /// Cancels the token that the requests share; those under way then end as null.
    /// </summary>
    public void Dispose() => _gameEnded.Cancel();

    private async Task<string?> Fetch(Uri uri, TimeSpan timeout, int maxBytes)
    {
        try
        {
            // GetAsync buffers the whole body before it returns, so the timeout and the byte limit
            // both cover the download; passing either throws.
            using var client = new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = maxBytes };
            using var response = await client.GetAsync(uri, _gameEnded.Token);
            return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        }
        catch (Exception exception)
            when (exception is HttpRequestException or IOException or OperationCanceledException or InvalidOperationException)
        {
            return null;
        }
    }
}
