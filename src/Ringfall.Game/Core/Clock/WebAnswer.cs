namespace Ringfall.Game.Core.Clock;

/// <summary>What a web host said to a plain GET: the date that it gave, or why it said nothing of use.</summary>
internal sealed record WebAnswer(DateTimeOffset? Date, string? Error)
{
    /// <summary>Never throws, so that nobody has to wait for it. Without a host nothing is sent.</summary>
    public static async Task<WebAnswer> GetAsync(string host, string path, TimeSpan timeout)
    {
        if (host.Length == 0)
            return new WebAnswer(null, "No host is set.");

        try
        {
            using var client = new HttpClient { Timeout = timeout };
            using var response = await client
                .GetAsync(new Uri($"http://{host}{path}"), HttpCompletionOption.ResponseHeadersRead)
                .ConfigureAwait(false);
            return new WebAnswer(response.EnsureSuccessStatusCode().Headers.Date, null);
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException or FormatException)
        {
            return new WebAnswer(null, exception.Message);
        }
    }
}
