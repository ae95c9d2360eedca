using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Online.WebService;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.Overlay;

/// <summary>
/// A header's picture of the player: the default at once, then the downloaded one when it arrives. A new request
/// withdraws the last one, so a picture that comes late never replaces a newer one.
/// </summary>
public sealed class HeaderAvatar
{
    private readonly object _owner;
    private readonly Action<WebImage?> _onLoaded;
    private string? _requested;

    public HeaderAvatar(object owner, Action<WebImage?> onLoaded)
    {
        _owner = owner;
        _onLoaded = onLoaded;
    }

    public void Request(string? url)
    {
        Withdraw();
        _onLoaded(null);
        if (string.IsNullOrEmpty(url)) return;
        _requested = url;
        // Through the avatar rule: an address off the allowed hosts is never fetched and shows the default.
        WebserviceHelper.Instance.GetAvatar(url, _owner, _onLoaded);
    }

    public void Withdraw()
    {
        if (_requested is null) return;
        WebserviceHelper.Live?.DeleteAvatarOnFinishedAction(_requested, _owner);
        _requested = null;
    }

    /// <summary>Shows the picture, or the default when none came or it will not decode; no default leaves the frame under it.</summary>
    public static void Show(RawImage? target, WebImage? image, PixelTexture? fallback)
    {
        if (target is null) return;
        var texture = (image is null ? null : PixelTexture.FromPng(image.Url, image.Png)) ?? fallback;
        target.Texture = texture;
        target.Enabled = texture is not null;
    }

    // The downloaded picture lies over the drawn default and shows only once one has come.
    public static RawImage CreatePicture(SceneObject avatar)
    {
        var o = avatar.CreateUiChild("Picture");
        o.Rect().Fill();
        var picture = o.AddComponent(new RawImage { RaycastTarget = false });
        picture.Enabled = false;
        return picture;
    }
}
