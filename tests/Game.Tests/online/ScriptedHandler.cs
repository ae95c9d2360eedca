using System.Net;
using System.Text;

namespace LaneShooter.Game.Tests.Online;

/// <summary>Answers each request with exact bytes from a script and keeps what was sent; nothing leaves the process.</summary>
internal sealed class ScriptedHandler : HttpMessageHandler
{
    private readonly Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> _answer;

    public ScriptedHandler(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer) => _answer = answer;

    /// <summary>Every request answered 200 with this body.</summary>
    public ScriptedHandler(string body) : this(body is null ? Array.Empty<byte>() : Encoding.UTF8.GetBytes(body)) { }

    public ScriptedHandler(byte[] body)
        : this((_, _) => Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(body) })) { }

    /// <summary>"METHOD address" and the form body of every request, in order.</summary>
    public List<(string Line, string Body)> Seen { get; } = new();

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(token);
        lock (Seen) Seen.Add(($"{request.Method} {request.RequestUri!.OriginalString}", body));
        return await _answer(request, token);
    }
}
