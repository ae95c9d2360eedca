using LaneShooter.Engine;
using LaneShooter.Engine.Net;

namespace LaneShooter.Game.Online.WebService;

/// <summary>
/// Downloads avatars by address and keeps them for the process: one download per address at a time, any number of
/// waiting requesters, each called once (with the image, or with nothing when it failed), and withdrawable.
/// Everything runs on the main thread.
/// </summary>
public sealed class WebserviceImageLoader
{
    private readonly EngineHost _host;
    private readonly Dictionary<string, WebImage> imageStore = new(StringComparer.Ordinal);
    private readonly List<WebserviceImageCallbackItem> callbacks = new();
    private readonly List<string> currentLoadingImages = new();
    private readonly List<WebRequestHandle> currentLoadingRequests = new();

    internal WebserviceImageLoader(EngineHost host) => _host = host;

    /// <summary>Only tests shorten it; a download waits as long as any request.</summary>
    internal double requestTimeoutSeconds { get; set; } = WebserviceHelper.RequestTimeoutSeconds;

    /// <summary>Addresses being downloaded now, for tests and the log.</summary>
    public IReadOnlyList<string> LoadingImages => currentLoadingImages;

    public int WaitingCallbacks => callbacks.Count;

    /// <summary>
    /// Asks for the image of an address: at once from the store, else once its download ends. Returns the download
    /// it started, or null (empty address, stored, already downloading, or not a web address).
    /// </summary>
    public WebRequestHandle? LoadImage(string? uri, Action<WebImage?> onFinished, object? target)
    {
        ArgumentNullException.ThrowIfNull(onFinished);
        if (string.IsNullOrEmpty(uri)) return null;
        if (GetImageFromStore(uri) is { } stored)
        {
            Call(onFinished, stored, uri);
            return null;
        }
        if (!IsWebAddress(uri))
        {
            // Nothing to download: the requester shows its default picture now, and no request goes out.
            _host.Log.Info("Response is not valid:" + "not an http or https address: " + uri);
            Call(onFinished, null, uri);
            return null;
        }
        callbacks.Add(new WebserviceImageCallbackItem(target, uri, onFinished));
        if (currentLoadingImages.Contains(uri)) return null;
        WebRequestHandle? request = null;
        request = _host.Net.Get(uri, null, requestTimeoutSeconds, answer => OnDownloaded(uri, request!, answer), WebImage.MaxBytes);
        currentLoadingImages.Add(uri);
        currentLoadingRequests.Add(request);
        return request;
    }

    public void StoreImage(string uri, WebImage image) => imageStore[uri] = image;

    public WebImage? GetImageFromStore(string uri) => imageStore.TryGetValue(uri, out var image) ? image : null;

    public void DeleteImage(string uri) => imageStore.Remove(uri);

    public void ClearStore() => imageStore.Clear();

    /// <summary>Withdraws the requests of this target for this address; without a target nothing is withdrawn.</summary>
    public void DeleteCallBack(string? uri, object? target)
    {
        if (target is null || uri is null) return;
        callbacks.RemoveAll(item => ReferenceEquals(item.target, target) && item.imageUrl == uri);
    }

    /// <summary>Forgets every waiting request and aborts every download; no callback is called.</summary>
    public void ClearCallback()
    {
        callbacks.Clear();
        currentLoadingImages.Clear();
        foreach (var request in currentLoadingRequests) request.Abort();
        currentLoadingRequests.Clear();
    }

    internal void DeleteCallBack(string uri) => callbacks.RemoveAll(item => item.imageUrl == uri);

    private void OnDownloaded(string uri, WebRequestHandle request, WebResponse answer)
    {
        WebImage? image = null;
        // A network error's text names the host, and an avatar's address is the player's: the log says only what failed.
        if (!answer.HasResponse) _host.Log.Info("Response is not valid:" + (answer.IsTimeout ? "timed out" : "no answer"));
        else if (answer.IsCutOff) _host.Log.Info("Response is not valid:" + $"larger than {WebImage.MaxBytes} bytes");
        else if (!answer.IsSuccess) _host.Log.Info("Response is not valid:" + "status " + answer.StatusCode.ToString(System.Globalization.CultureInfo.InvariantCulture));
        else if ((image = WebImage.FromPng(uri, answer.Bytes, out string reason)) is null) _host.Log.Info("Response is not valid:" + reason);
        if (image is not null) StoreImage(uri, image);
        currentLoadingImages.Remove(uri);
        currentLoadingRequests.Remove(request);
        InvokeCallBack(uri, image);
    }

    // Only the items waiting now are answered and removed: a callback that asks again for its address is served anew.
    private void InvokeCallBack(string uri, WebImage? image)
    {
        var snapshot = callbacks.FindAll(item => item.imageUrl == uri);
        foreach (var item in snapshot) Call(item.callback, image, uri);
        foreach (var item in snapshot) callbacks.Remove(item);
    }

    private void Call(Action<WebImage?> callback, WebImage? image, string uri)
    {
        try { callback(image); }
        catch (Exception e) { _host.Log.Exception(e, $"Avatar callback for {uri} failed"); }
    }

    private static bool IsWebAddress(string uri) =>
        Uri.TryCreate(uri, UriKind.Absolute, out var parsed) && (parsed.Scheme == Uri.UriSchemeHttp || parsed.Scheme == Uri.UriSchemeHttps);
}
