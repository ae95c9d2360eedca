namespace LaneShooter.Engine.Platform;

/// <summary>The social network's SDK: initialise, log in and out, graph requests, app requests, link shares, app events.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }
    /// <summary>The token of the logged-in user; null when nobody is logged in.</summary>
    SocialAccessToken? AccessToken { get; }

    /// <summary>Initialises; <paramref name="onHideGame"/> hears false when the network's screens cover the game and true when they leave.</summary>
    void Init(Action? onInitComplete, Action<bool>? onHideGame = null);
    void ActivateApp();
    void Login(IReadOnlyList<string> permissions, Action<SocialResult>? done);
    void Logout();
    /// <summary>A graph request by path and query, such as "/me?fields=first_name".</summary>
    void Graph(string path, GraphMethod method, Action<SocialResult>? done);
    void SendAppRequest(AppRequest request, Action<SocialResult>? done);
    void ShareLink(string url, string title, string description, string imageUrl, Action<SocialResult>? done);
    /// <summary>The app link that opened the application, in the raw text of the answer.</summary>
    void GetAppLink(Action<SocialResult>? done);
    void LogAppEvent(string name, double? valueToSum = null, IEnumerable<KeyValuePair<string, string>>? parameters = null);
}
