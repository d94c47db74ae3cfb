using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nearer.Game.Core.Platform;

/// <summary>
/// One JSON request to the vote server and its JSON answer, within a time limit. Whatever goes wrong
/// becomes a <see cref="VoteStoreException"/> whose message names neither the address nor the key.
/// </summary>
internal sealed class VoteHttp : IDisposable
{
    // An answer here is a few hundred bytes; a server sending more is not one of ours.
    private const int MaxAnswerBytes = 1 << 20;

    private readonly HttpClient _client;
    private readonly TimeSpan _timeout;

    public VoteHttp(VoteSettings settings, TimeSpan timeout, HttpMessageHandler? handler)
    {
        _timeout = timeout;
        _client = handler is null ? new HttpClient() : new HttpClient(handler, disposeHandler: false);
        _client.BaseAddress = settings.Server ?? throw new ArgumentException("the settings name no vote server", nameof(settings));
        _client.Timeout = Timeout.InfiniteTimeSpan;
        _client.MaxResponseContentBufferSize = MaxAnswerBytes;
        _client.DefaultRequestHeaders.Add("X-Parse-Application-Id", settings.AppId);
        if (settings.ClientKey is { } key)
            _client.DefaultRequestHeaders.Add("X-Parse-REST-API-Key", key);
        _client.DefaultRequestHeaders.Accept.Add(new MediaTypeWithQualityHeaderValue("application/json"));
    }

    public async Task<JsonObject> Send(HttpMethod method, string path, JsonObject? body = null)
    {
        using var deadline = new CancellationTokenSource(_timeout);
        using var request = new HttpRequestMessage(method, path);
        if (body is not null)
            request.Content = new StringContent(body.ToJsonString(), Encoding.UTF8, "application/json");
        try
        {
            using var response = await _client.SendAsync(request, deadline.Token).ConfigureAwait(false);
            var text = await response.Content.ReadAsStringAsync(deadline.Token).ConfigureAwait(false);
            var json = Parse(text);
            if (!response.IsSuccessStatusCode)
                throw new VoteStoreException($"the vote server refused ({(int)response.StatusCode}{Refusal(json)})");
            return json ?? throw new VoteStoreException("the vote server's answer is no JSON object");
        }
        catch (OperationCanceledException e) when (deadline.IsCancellationRequested)
        {
            throw new VoteStoreException($"the vote server did not answer within {_timeout.TotalSeconds:0.#} s", e);
        }
        catch (HttpRequestException e)
        {
            throw new VoteStoreException(e.HttpRequestError == HttpRequestError.ConfigurationLimitExceeded
                ? "the vote server's answer is too long"
                : $"the vote server could not be reached ({e.HttpRequestError})", e);
        }
    }

    public void Dispose() => _client.Dispose();

    private static JsonObject? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // The server explains a refusal with a code and a line of its own.
    private static string Refusal(JsonObject? json) =>
        json?["code"] is JsonValue code && json["error"] is JsonValue error ? $", {code}: {error}" : "";
}
