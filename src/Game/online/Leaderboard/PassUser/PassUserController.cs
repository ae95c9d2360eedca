using System.Collections;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Online.WebService;
using LaneShooter.Game.Core;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Online.Leaderboard.PassUser;

/// <summary>
/// The in-run overlay of the next leaderboard player the run is about to pass: name, score and avatar, swapped
/// to the next player with a hide-and-show. Its routines run on the popup host, so they go on while it is inactive.
/// </summary>
public sealed class PassUserController : Behaviour
{
    public const string ShowClip = "Show";
    public const string HideClip = "Hide";

    /// <summary>The side of the square every avatar covers, whatever the picture's shape.</summary>
    public const float AvatarSide = 120f;

    public Text? textScore;
    public Text? textName;
    public float maxWidthTextName = 420f;
    public RawImage? spriteRendererAvatar;
    public ClipPlayer? anim;
    public PixelTexture? spriteAvatarDefault;

    public Routine? showHandle;
    public Routine? beginHandle;
    public Routine? endHandle;
    public Routine? setValuesHandle;

    public string? urlAvatar;

    /// <summary>The avatar to show: the loaded picture or the default; null until a set-values step decides.</summary>
    public PixelTexture? spriteAvatar;

    private Action<WebImage?>? _onAvatar;

    public Routine DoShow(string userName, string userScore, string? userAvatar, bool isHigherScore)
    {
        var previous = showHandle;
        showHandle = BaseManagerController.StartRoutine(ShowSequence(previous, userName, userScore, userAvatar));
        return showHandle;
    }

    private IEnumerator ShowSequence(Routine? previous, string userName, string userScore, string? userAvatar)
    {
        if (previous is not null)
        {
            do yield return null; while (previous.IsRunning);
            DoSetValues(userScore, userName, userAvatar);
            endHandle = BaseManagerController.StartRoutine(End());
            yield return endHandle;
            DoRefreshAvatar();
        }
        else
        {
            yield return DoSetValues(userScore, userName, userAvatar);
            DoRefreshAvatar();
            SceneObject.SetActive(true);
        }
        yield return DoBegin();
    }

    /// <summary>Starts the set-values step alone and answers its handle.</summary>
    public Routine DoSetValues(string score, string name, string? avatarUrl)
    {
        setValuesHandle = BaseManagerController.StartRoutine(SetValues(score, name, avatarUrl));
        return setValuesHandle;
    }

    private IEnumerator SetValues(string score, string name, string? avatarUrl)
    {
        if (!string.IsNullOrEmpty(urlAvatar)) WebserviceHelper.Live?.DeleteAvatarOnFinishedAction(urlAvatar, this);
        urlAvatar = avatarUrl;
        if (string.IsNullOrEmpty(avatarUrl))
        {
            spriteAvatar = spriteAvatarDefault;
            DoRefreshAvatar();
        }
        else
        {
            spriteAvatar = null;
            WebserviceHelper.Instance.GetAvatar(avatarUrl, this, _onAvatar ??= OnAvatar);
        }
        while (endHandle is { IsRunning: true }) yield return null;
        if (textScore is not null) textScore.Value = score;
        if (textName is not null) textName.Value = name;
        FitName();
        while (spriteAvatar is null) yield return null;
        setValuesHandle = null;
    }

    /// <summary>Sets both texts and shows the picture at once, or the default one when there is none.</summary>
    public void DoSetValues(string score, string name, PixelTexture? avatar)
    {
        if (textScore is not null) textScore.Value = score;
        if (textName is not null) textName.Value = name;
        FitName();
        spriteAvatar = avatar ?? spriteAvatarDefault;
        DoRefreshAvatar();
        GameLog.Info("PassUser avatar width " + (spriteAvatar?.Width ?? 0));
    }

    public Routine DoBegin()
    {
        beginHandle = BaseManagerController.StartRoutine(Begin());
        return beginHandle;
    }

    private IEnumerator Begin()
    {
        anim?.Play(ShowClip);
        while (anim is not null && anim.IsPlaying(ShowClip)) yield return null;
        beginHandle = null;
    }

    public Routine DoEnd()
    {
        endHandle = BaseManagerController.StartRoutine(End());
        return endHandle;
    }

    private IEnumerator End()
    {
        if (!IsAlive || !SceneObject.ActiveInHierarchy)
        {
            endHandle = null;
            yield break;
        }
        anim?.Play(HideClip);
        while (anim is not null && anim.IsPlaying(HideClip)) yield return null;
        endHandle = null;
    }

    /// <summary>Keeps the name on one line: the words past the width are dropped.</summary>
    public void FitName()
    {
        if (textName is not null) OneLineFit.Fit(textName, maxWidthTextName);
    }

    /// <summary>The picture of a downloaded avatar, or none when it cannot be decoded.</summary>
    public static PixelTexture? GetSprite(WebImage? image) => image is null ? null : PixelTexture.FromPng(image.Url, image.Png);

    public void DoRefreshAvatar()
    {
        if (spriteRendererAvatar is null) return;
        var shown = spriteAvatar ?? spriteAvatarDefault;
        spriteRendererAvatar.Texture = shown;
        if (shown is null) return;
        // The picture keeps its own size and the scale makes it cover the square, so any shape fits.
        var rect = spriteRendererAvatar.SceneObject.Rect();
        rect.SizeDelta = new Vector2(shown.Width, shown.Height);
        rect.LocalScale = new Vector3(AvatarSide / shown.Width, AvatarSide / shown.Height, 1f);
    }

    private void OnAvatar(WebImage? image)
    {
        var picture = GetSprite(image);
        if (picture is null)
        {
            spriteAvatar = spriteAvatarDefault;
            DoRefreshAvatar();
            return;
        }
        spriteAvatar = picture;
        if (spriteRendererAvatar is not null && ReferenceEquals(spriteRendererAvatar.Texture, spriteAvatarDefault)) DoRefreshAvatar();
    }

    protected override void OnDestroy()
    {
        if (!string.IsNullOrEmpty(urlAvatar)) WebserviceHelper.Live?.DeleteAvatarOnFinishedAction(urlAvatar, this);
    }
}
