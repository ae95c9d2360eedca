using System.Collections;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Online.Social;

namespace LaneShooter.Game.Devtools.Harnesses.Social;

/// <summary>The screenshot share by hand: initialise, log in for publishing, post the screen, or show a capture in <see cref="image"/>.</summary>
public sealed class FacebookTest : Behaviour
{
    public const string Caption = "Some Test";

    public RawImage? image;

    public void Init() => FacebookAPI.Init(null, null);

    public void Login() => FacebookAPI.LogInForPublish(null);

    public void Post() => FacebookAPI.DoPostScreenShot(Caption, null, null);

    public void Screenshot() => StartRoutine(Capture());

    private IEnumerator Capture()
    {
        var holder = new ScreenshotHolder();
        yield return FacebookAPI.GetScreenshot(holder);
        if (image is not null) image.Texture = holder.Texture;
    }
}
