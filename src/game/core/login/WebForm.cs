using System.Net;

namespace Zubi.Core;

/// <summary>The outcome of a post: the reply's body, or else what went wrong.</summary>
internal sealed record WebReply(string Body, string? Error = null);

internal static class WebForm
{
    private const int MaxReplyBytes = 1 << 20;

    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(8), MaxResponseContentBufferSize = MaxReplyBytes };

    /// <summary>Never throws. An error text holds nothing that the server sent but its status, so it is safe to log.</summary>
    public static async Task<WebReply> Post(string address, IEnumerable<(string Name, string Value)> fields)
    {
        try
        {
            using var form = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));
            using var response = await Client.PostAsync(address, form).ConfigureAwait(false);
            if (response.StatusCode >= HttpStatusCode.BadRequest)
            {
                return new WebReply("", $"HTTP status {(int)response.StatusCode}");
            }

            return new WebReply(await response.Content.ReadAsStringAsync().ConfigureAwait(false));
        }
        catch (HttpRequestException error)
        {
            return new WebReply("", $"Network error: {error.HttpRequestError}");
        }
        catch (TaskCanceledException)
        {
            return new WebReply("", "Network error: no reply in time");
        }
        catch (Exception error) when (error is InvalidOperationException or UriFormatException or NotSupportedException)
        {
            return new WebReply("", "The address or the reply's character set cannot be used");
        }
    }
}
