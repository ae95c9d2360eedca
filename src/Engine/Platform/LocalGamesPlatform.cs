/*
 * Answers games-platform sign-in from settings read in the constructor, and writes each
 * activation, sign-in and sign-out to the request log. Authenticate gives its result after the
 * configured latency, while Activate and SignOut take effect at once. Activation and sign-in are
 * independent flags: neither is checked before the other is set.
 */
namespace LaneShooter.Engine.Platform;

/// <summary>
/// The games platform's stand-in, from services.json "gamesPlatform": {"signIn": "success" | "fail",
/// "authenticated": true, "userId", "userName", "avatarUrl", "latency"}.
/// </summary>
public sealed class LocalGamesPlatform : IGamesPlatform
{
    private const string Service = "gamesPlatform";
    private readonly ServiceContext _context;
    private readonly bool _signInWorks;
    private readonly double _latency;

    public LocalGamesPlatform(ServiceContext context)
    {
        _context = context;
        var s = context.Config.Section(Service);
        _signInWorks = s.Choice("signIn", "success", "success", "fail") == "success";
        _latency = s.Number("latency", 0, 0, 3600);
        UserId = s.Text("userId", "g-local-player");
        UserName = s.Text("userName", "Local Player");
        AvatarUrl = s.Text("avatarUrl", "");
        IsAuthenticated = s.Bool("authenticated", false);
    }

    public bool IsAuthenticated { get; private set; }
    public string UserId { get; }
    public string UserName { get; }
    public string AvatarUrl { get; }
    public bool IsActivated { get; private set; }

    public void Activate()
    {
        _context.Requests.Write(Service, "Activate");
        IsActivated = true;
    }

    public void Authenticate(Action<bool>? done)
    {
        _context.Requests.Write(Service, "Authenticate");
        _context.After(_latency, () =>
        {
            // A failed attempt leaves the flag alone, so a player who was already signed in stays
            // signed in while the callback gets false.
            if (_signInWorks) IsAuthenticated = true;
            done?.Invoke(_signInWorks);
        });
    }

    public void SignOut()
    {
        _context.Requests.Write(Service, "SignOut");
        IsAuthenticated = false;
    }
}
