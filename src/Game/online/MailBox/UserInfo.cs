/*
 * Holds a user's id, name and picture, and fetches the last two from the graph when asked.
 * LoadAvata and LoadName follow one path: an empty id does nothing, a loaded value is handed over
 * at once, and otherwise the callback is stored and a request goes out. Usable screens each answer
 * first, and a refused answer leaves the callback uncalled.
 */
using System.Globalization;
using LaneShooter.Engine.Platform;
using LaneShooter.Engine.Rendering;
using LaneShooter.Game.Core;
using LaneShooter.Game.Online.Social;

namespace LaneShooter.Game.Online.MailBox;

/// <summary>
/// A social-network user whose name and picture load on demand. Only the latest caller waiting for each hears the
/// answer; once loaded, later callers hear at once. Answers that come after <see cref="CancleLoad"/> are dropped.
/// </summary>
public sealed class UserInfo
{
    public string id = "";
    public string name = "";
    public PixelTexture? avatar;
    /// <summary>
    /// One flag stops pending answers for both name and picture; FirstInit and Init leave it as it
    /// is.
    /// </summary>
    public bool cancelLoad;
    public bool isLoadedAvatar;
    public bool isLoadedName;
    public Action<PixelTexture?>? OnLoadAvatarFinish;
    public Action<string>? OnLoadNameFinish;

    public void FirstInit()
    {
        id = "";
        name = "";
        avatar = null;
        isLoadedAvatar = false;
        isLoadedName = false;
    }

    /// <summary>
    /// An empty id changes nothing. An empty name or a null picture counts as not loaded, so the
    /// next load call asks the network.
    /// </summary>
    public void Init(string _id, string? _name, PixelTexture? _avatar)
    {
        if (string.IsNullOrEmpty(_id)) return;
        id = _id;
        name = _name ?? "";
        avatar = _avatar;
        isLoadedName = name.Length > 0;
        isLoadedAvatar = _avatar is not null;
    }

    public void CancleLoad() => cancelLoad = true;

    public void LoadAvata(float _w, float _h, Action<PixelTexture?>? OnFinished)
    {
        if (string.IsNullOrEmpty(id)) return;
        if (isLoadedAvatar)
        {
            OnFinished?.Invoke(avatar);
            return;
        }
        // There is one slot, so a second call before the answer replaces the first callback. The
        // first good answer then serves the second caller, and the later one finds the slot empty
        // and only renews the picture.
        OnLoadAvatarFinish = OnFinished;
        var path = "/" + id + "/picture?width=" + Number(_w) + "&height=" + Number(_h) + "&access_token=" + FacebookAPI.AccessTokenString;
        Sdk?.Graph(path, GraphMethod.Get, result =>
        {
            if (!Usable(result)) return;
            if (!SocialProfileBounds.IsPicture(result.ImageBytes)) return;
            avatar = PixelTexture.FromPng("avatar", result.ImageBytes!);
            // The slot is emptied and the loaded flag set before the call, so a callback that asks
            // again gets the picture at once.
            var waiting = OnLoadAvatarFinish;
            OnLoadAvatarFinish = null;
            isLoadedAvatar = true;
            waiting?.Invoke(avatar);
        });
    }

    public void LoadName(Action<string>? OnFinished)
    {
        if (string.IsNullOrEmpty(id)) return;
        if (isLoadedName)
        {
            OnFinished?.Invoke(name);
            return;
        }
        OnLoadNameFinish = OnFinished;
        Sdk?.Graph("/" + id + "?fields=name&access_token=" + FacebookAPI.AccessTokenString, GraphMethod.Get, result =>
        {
            if (!Usable(result)) return;
            if (SocialProfileBounds.Name(result.Data.GetValueOrDefault("name") as string) is not { } loaded) return;
            name = loaded;
            isLoadedName = true;
            var waiting = OnLoadNameFinish;
            OnLoadNameFinish = null;
            waiting?.Invoke(name);
        });
    }

    private bool Usable(SocialResult result)
    {
        if (cancelLoad) return false;
        if (result.Error is not null)
        {
            FacebookAPI.LogError(result.Error);
            return false;
        }
        if (!FacebookAPI.IsLoggedIn)
        {
            GameLog.Info("Login cancelled by Player");
            return false;
        }
        return true;
    }

    /// <summary>
    /// The invariant culture keeps a point as the decimal mark in the address, as in 140.5,
    /// whatever the device's language.
    /// </summary>
    private static string Number(float v) => v.ToString(CultureInfo.InvariantCulture);

    private static ISocialNetwork? Sdk => Engine.EngineHost.Current?.Services.Social;
}
