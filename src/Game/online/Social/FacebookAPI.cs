using System.Collections;
using System.Globalization;
using LaneShooter.Engine;
using LaneShooter.Engine.Platform;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Routines;
using LaneShooter.Game.Core;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Online.Social;

/// <summary>
/// The game's small, fixed vocabulary over the social network: sign-in, graph reads, app requests, link shares and
/// the screenshot share. Nothing is retried or queued; only each user's first name is cached. Profile data never
/// reaches a log: answers are logged by their length.
/// </summary>
public static class FacebookAPI
{
    public const float LoginTimeOut = 60f;

    public static readonly IReadOnlyList<string> perms = ["public_profile", "email", "user_friends"];
    public static readonly IReadOnlyList<string> permsForPublic = ["publish_actions"];

    private static readonly HostLocal<FirstNameCache> FirstNames = new(static () => new FirstNameCache());

    /// <summary>True while a first-name request is outstanding.</summary>
    public static bool isLoadingFirstName => FirstNames.Value.Loading;

    /// <summary>The logged-in user's first name once loaded; empty until then.</summary>
    public static string fbFirstName => FirstNames.Value.Names.GetValueOrDefault(CurrentUser, "");

    public static bool IsLoggedIn => Sdk.IsLoggedIn;

    /// <summary>Whether the SDK is initialised; every read is logged.</summary>
    public static bool IsInitialized
    {
        get
        {
            bool initialised = Sdk.IsInitialized;
            GameLog.Info("INIT FB: " + (initialised ? "True" : "False"));
            return initialised;
        }
    }

    public static string AccessTokenString => Sdk.AccessToken?.TokenString ?? "";

    private static ISocialNetwork Sdk =>
        (EngineHost.Current ?? throw new InvalidOperationException("The social network needs a running engine host.")).Services.Social;

    private static string CurrentUser => Sdk.AccessToken?.UserId ?? "";

    public static void Init(Action? onInitComplete, Action<bool>? onHideGame)
    {
        if (IsInitialized)
        {
            Sdk.ActivateApp();
            return;
        }
        GameLog.Info("INIT");
        Sdk.Init(onInitComplete, onHideGame);
    }

    public static void LogIn(Action<FBAPILoginResult>? callback) => LogInWith(perms, callback);

    public static void LogInForPublish(Action<FBAPILoginResult>? callback) => LogInWith(permsForPublic, callback);

    public static void LogOut() => Sdk.Logout();

    public static void GetApplink() => Sdk.GetAppLink(CallbackGetApplink);

    public static void GetName(string _userID, Action<SocialResult>? _callback) =>
        GraphWhenLoggedIn("/" + _userID + "?fields=name&access_token=" + AccessTokenString, GraphMethod.Get, _callback);

    public static void GetFriendList(string _idUser, Action<SocialResult>? _callback) =>
        GraphWhenLoggedIn("/" + _idUser + "/friends?access_token=" + AccessTokenString, GraphMethod.Get, _callback);

    public static void ReadingAllRequest(Action<SocialResult>? _callback) =>
        GraphWhenLoggedIn("/me/apprequests?fields==id,to,from,data,message,action_type,object,created_time&access_token=" + AccessTokenString,
            GraphMethod.Get, _callback);

    public static void DeleteAppRequest(string _requestID, Action<SocialResult>? _callback) =>
        GraphWhenLoggedIn("/" + _requestID + "?access_token=" + AccessTokenString, GraphMethod.Delete, _callback);

    /// <summary>A user's picture address at a width, or null on an error or an address the game does not take.</summary>
    public static void LoadAvatar(string id, float _w, Action<string?>? OnFinished)
    {
        var path = "/" + id + "/picture?width=" + _w.ToString(CultureInfo.InvariantCulture) + "&redirect=false";
        Sdk.Graph(path, GraphMethod.Get, result =>
        {
            if (result.Error is not null)
            {
                LogError(result.Error);
                OnFinished?.Invoke(null);
                return;
            }
            string? url = result.Data.TryGetValue("data", out var data) && data is IReadOnlyDictionary<string, object?> fields
                && fields.TryGetValue("url", out var u) ? u as string : null;
            OnFinished?.Invoke(SocialProfileBounds.PictureAddress(url));
        });
    }

    /// <summary>
    /// The logged-in user's first name: from the cache when known, else one request at a time (a call while one is
    /// outstanding never hears back). The answer is kept for the user who asked.
    /// </summary>
    public static void LoadFBFirstName(Action<bool, string?>? OnFinished, int retryCount)
    {
        var cache = FirstNames.Value;
        if (cache.Loading) return;
        var user = CurrentUser;
        if (cache.Names.TryGetValue(user, out var known))
        {
            OnFinished?.Invoke(true, known);
            return;
        }
        cache.Loading = true;
        Sdk.Graph("/me?fields=first_name", GraphMethod.Get, result =>
        {
            cache.Loading = false;
            if (result.Error is not null)
            {
                LogError(result.Error);
                OnFinished?.Invoke(false, null);
                return;
            }
            if (!Sdk.IsLoggedIn)
            {
                GameLog.Info("Login cancelled by Player");
                OnFinished?.Invoke(false, null);
                return;
            }
            var name = SocialProfileBounds.Name(result.Data.GetValueOrDefault("first_name") as string);
            if (name is null)
            {
                OnFinished?.Invoke(false, null);
                return;
            }
            cache.Names[user] = name;
            OnFinished?.Invoke(true, name);
        });
    }

    public static void SendObject(string _message, IReadOnlyList<string> _to, string _objectId, Action<FBAPIAppRequestResult>? _callback)
    {
        if (!Sdk.IsLoggedIn) return;
        Sdk.SendAppRequest(new AppRequest { Message = _message, Kind = AppRequestKind.Send, ObjectId = _objectId, To = _to },
            result => _callback?.Invoke(new FBAPIAppRequestResult(result)));
    }

    public static void AskForHelp(string _message, string _objectId, IReadOnlyList<string> _excludeIds, Action<SocialResult>? _callback)
    {
        if (!Sdk.IsLoggedIn) return;
        Sdk.SendAppRequest(new AppRequest
        {
            Message = _message, Kind = AppRequestKind.AskFor, ObjectId = _objectId, Filter = "app_users", ExcludeIds = _excludeIds,
        }, _callback);
    }

    public static void InvitePlayer(string _appLinkUrl, string _previewImageUrl, Action<FBAPIInviteResult>? _callback)
    {
        if (!Sdk.IsLoggedIn) return;
        Sdk.ShareLink(_appLinkUrl, "Invite your friends", "More friends, more fun!", _previewImageUrl,
            result => _callback?.Invoke(new FBAPIInviteResult(result)));
    }

    public static void Share(string _contentURL, string _contentTitle, string _contentDescription, string _photoURL, Action<SocialResult>? _callback)
    {
        if (!Sdk.IsLoggedIn) return;
        Sdk.ShareLink(_contentURL, _contentTitle, _contentDescription, _photoURL, _callback);
    }

    /// <summary>Fills <paramref name="texture"/> with the screen at the end of the frame, after drawing.</summary>
    public static Routine GetScreenshot(ScreenshotHolder texture) => BaseManagerController.StartRoutine(RoutineGetScreenShot(texture));

    /// <summary>Shares the caption with the picture, or with the screen captured at the end of this frame; the callback is not used.</summary>
    public static Routine DoPostScreenShot(string caption, Action? callback, PixelTexture? texture) =>
        BaseManagerController.StartRoutine(RoutinePostScreenshot(caption, texture));

    public static void PostImage(PixelTexture? _texture)
    {
    }

    public static void CallbackUploadImage(SocialResult result)
    {
        if (!string.IsNullOrEmpty(result.Error)) LogError(result.Error);
        else if (!string.IsNullOrEmpty(result.RawResult)) GameLog.Info("Success Upload!");
        else if (result.ImageBytes is not null) GameLog.Info("Success Response: texture\n");
        else GameLog.Info("Empty Response\n");
    }

    /// <summary>
    /// Initialises and logs in behind the busy overlay, giving up after 60 s of physics steps at either wait; a
    /// cancelled or failed login shows its alert. <paramref name="_onLoginFbFinished"/> runs only on success,
    /// <paramref name="_onStopCourotine"/> at every end.
    /// </summary>
    public static IEnumerator DoActionLoginFb(Action? _onLoginFbFinished, Action? _onStopCourotine)
    {
        bool finished = false, error = false;
        float waited = 0f;
        LoadingCanvas.Show();
        if (IsInitialized) finished = true;
        else Init(() => finished = true, null);
        while (!finished)
        {
            yield return Yielders.PhysicsStep;
            waited += FixedStep;
            if (waited >= LoginTimeOut) { Stop(_onStopCourotine); yield break; }
        }
        finished = false;
        waited = 0f;
        LogIn(result =>
        {
            finished = true;
            if (result.Cancelled)
            {
                Alert.show("Warning", "Please log in to Facebook to link your guest account to Facebook account", Constant.kOk, false);
                error = true;
            }
            else if (result.Error is not null)
            {
                Alert.show("Login Error", result.Error, Constant.kOk, false);
                error = true;
            }
        });
        while (!finished)
        {
            yield return Yielders.PhysicsStep;
            waited += FixedStep;
            if (waited >= LoginTimeOut) { Stop(_onStopCourotine); yield break; }
        }
        LoadingCanvas.Hide();
        if (!error) _onLoginFbFinished?.Invoke();
        _onStopCourotine?.Invoke();
    }

    private static void Stop(Action? onStop)
    {
        LoadingCanvas.Hide();
        onStop?.Invoke();
    }

    private static float FixedStep => EngineHost.Current?.Time.FixedDeltaTime ?? 0.02f;

    private static AlertPanel Alert => AlertPanel.EnsureCreated(EngineHost.Current!);

    private static IEnumerator RoutineGetScreenShot(ScreenshotHolder texture)
    {
        yield return Yielders.EndOfFrame;
        texture.Texture = EngineHost.Current!.CaptureScreen();
    }

    private static IEnumerator RoutinePostScreenshot(string caption, PixelTexture? texture)
    {
        if (texture is null)
        {
            var holder = new ScreenshotHolder();
            yield return GetScreenshot(holder);
            texture = holder.Texture;
        }
        var host = EngineHost.Current!;
        byte[]? png = texture.Png ?? (texture.Pixels is { } pixels ? PngWriter.Encode(texture.Width, texture.Height, pixels) : null);
        host.Services.Shell.Share(caption, png);
    }

    private static void LogInWith(IReadOnlyList<string> permissions, Action<FBAPILoginResult>? callback)
    {
        if (!IsInitialized) return;
        Sdk.Login(permissions, result => callback?.Invoke(new FBAPILoginResult(result)));
    }

    private static void GraphWhenLoggedIn(string path, GraphMethod method, Action<SocialResult>? callback)
    {
        if (!Sdk.IsLoggedIn) return;
        Sdk.Graph(path, method, callback);
    }

    private static void CallbackGetApplink(SocialResult result)
    {
        if (!string.IsNullOrEmpty(result.Error)) LogError(result.Error);
        else if (Sdk.IsLoggedIn) GameLog.Info("Get App link: " + result.RawResult.Length + " chars");
        else GameLog.Info("Login First Pls!");
    }

    /// <summary>Writes an answer's error; the error text of the network carries no profile data.</summary>
    public static void LogError(string error) => GameLog.Info("Error Response:\n" + error);

    /// <summary>Writes that an answer came, by its length only.</summary>
    public static void LogRaw(SocialResult result) => GameLog.Info("Raw result: " + result.RawResult.Length + " chars");

    // One host's first names by user, and whether a request for one is outstanding.
    private sealed class FirstNameCache
    {
        public readonly Dictionary<string, string> Names = new(StringComparer.Ordinal);
        public bool Loading;
    }
}
