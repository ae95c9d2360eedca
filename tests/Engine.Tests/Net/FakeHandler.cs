/*
 * Takes the place of the network under an HTTP client: SendAsync writes each request down as one
 * line in Seen, then lets the function given at construction produce the response or the failure.
 */
using System.Net;

namespace LaneShooter.Engine.Tests.Net;

/// <summary>Answers requests from a function and keeps what it was sent; nothing leaves the process.</summary>
internal sealed class FakeHandler : HttpMessageHandler
{
    private readonly Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> _answer;

    public FakeHandler(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer) => _answer = answer;

    /// <summary>
    /// The lambda builds a new response for each request, so no two requests share one content
    /// object.
    /// </summary>
    public FakeHandler(HttpStatusCode status, string body)
        : this((_, _) => Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) })) { }

    public List<string> Seen { get; } = new();

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(token);
        var headers = string.Join(";", request.Headers.Select(h => $"{h.Key}={string.Join(",", h.Value)}"));
        // Recorded before the answer is awaited, so a request that fails or hangs is still listed.
        // The lock is there because sends may overlap on different threads.
        lock (Seen) Seen.Add($"{request.Method} {request.RequestUri} [{headers}] {body}");
        return await _answer(request, token);
    }
}
