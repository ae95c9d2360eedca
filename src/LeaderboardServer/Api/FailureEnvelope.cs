namespace LaneShooter.LeaderboardServer.Api;

/// <summary>
/// Turns what a request could still throw into the envelope the game reads, so no answer is an empty 500: a body over
/// the limit is "s" 413, a form past its limits 400, anything else 500.
/// </summary>
public static class FailureEnvelope
{
    public static async Task Guard(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (Exception e) when (!context.Response.HasStarted && !context.RequestAborted.IsCancellationRequested)
        {
            var (status, code) = e switch
            {
                BadHttpRequestException { StatusCode: StatusCodes.Status413PayloadTooLarge } => (413, ErrorCodes.TooLarge),
                BadHttpRequestException or InvalidDataException => (400, ErrorCodes.BadForm),
                _ => (500, ErrorCodes.ServerFault),
            };
            if (status == 500) Console.Error.WriteLine($"{context.Request.Method} {context.Request.Path}: {e.GetType().Name}: {e.Message}");
            context.Response.Clear();
            context.Response.StatusCode = status;
            context.Response.ContentType = Answer.ContentType;
            await context.Response.Body.WriteAsync(Answer.FailureBody(status, code));
        }
    }
}
