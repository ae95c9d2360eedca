/*
 * Builds a small scene of cameras, canvas and backgrounds in a test host, feeds it a screen size,
 * and checks how the fitting components have arranged it once two frames have run. The table gives
 * each shape its expected camera viewport; the other expected values follow from its two flags. A
 * separate test loads one scene twice to check which border is kept. xUnit creates the class anew
 * for each case, so each has its own host, released by Dispose.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Framework.ScreenFitting;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Tests.UI;

public sealed class ScreenFittingTests : IDisposable
{
    private readonly TestHost _kit = new();

    public void Dispose() => _kit.Dispose();

    /// <summary>
    /// The viewport is the largest 9:16 area centred on the screen, as fractions of it. At 1080 x
    /// 2160 that area is 1920 high, so 1920 / 2160 = 8/9, with 1/18 left above and below. At 1200 x
    /// 1920 it is 1080 wide, so 0.9, with 0.05 at each side. The 1926 row is trimmed slightly but
    /// must not count as tall.
    /// </summary>
    public static TheoryData<float, float, Vector4, bool, bool> Screens => new()
    {
        // screen, camera viewport, black side panels (only beside a view narrower than the screen), tall
        { 1080, 1920, new(0, 0, 1, 1), false, false },
        { 1080, 2160, new(0, 1 / 18f, 1, 8 / 9f), false, true },
        { 1200, 1920, new(0.05f, 0, 0.9f, 1), true, false },
        { 1080, 1926, new(0, (1 - 1920 / 1926f) / 2, 1, 1920 / 1926f), false, false },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Each_screen_shape_is_fitted_at_start(float width, float height, Vector4 viewport, bool sidePanels, bool tall)
    {
        // The size has to be fed before the scene loads, because the components are expected to
        // fit themselves as they start.
        _kit.Host.Input.FeedScreenSize(new Vector2(width, height));
        _kit.Host.Scenes.Register("Fitted", scene =>
        {
            scene.Object("Main Camera").AddComponent(new Camera()).SceneObject.AddComponent<CameraResizer>();
            var ortho = scene.Object("Ortho Camera");
            ortho.Tag = Camera.MainCameraTag;
            var camera = ortho.AddComponent(new Camera { Orthographic = true, OrthographicSize = 10 });
            ortho.AddComponent(new CameraIphoneXSupport { mainCamera = camera });
            var canvas = _kit.Host.CreateCanvas("Canvas").SceneObject;
            var safe = canvas.CreateUiChild("SafeArea").Rect();
            canvas.AddComponent(new CanvasIphoneXSupport { canvasScaler = canvas.GetComponent<CanvasScaler>(), panelSafeArea = safe });
            canvas.CreateUiChild("Background").AddComponent<BackgroundFitter>();
            scene.Object("Ground").AddComponent<GameplayBackgroundFitter>();
        });
        _kit.Host.Scenes.Load("Fitted");
        _kit.Run(1);
        _kit.Run(1);

        var resized = _kit.Host.Scenes.Find("Main Camera")!.GetComponent<Camera>()!.Rect;
        Assert.Equal(viewport.X, resized.X, 4);
        Assert.Equal(viewport.Y, resized.Y, 4);
        Assert.Equal(viewport.Z, resized.Z, 4);
        Assert.Equal(viewport.W, resized.W, 4);

        var bars = _kit.Host.Scenes.Find(CameraResizer.CanvasName);
        Assert.Equal(sidePanels, bars is not null);
        if (bars is not null)
        {
            var right = bars.Transform.Find("Right")!.SceneObject.Rect();
            var left = bars.Transform.Find("Left")!.SceneObject.Rect();
            // Each panel is as large as the 1080 x 1920 view and starts at its edge, 540 from the
            // centre. The left one has its pivot on its right side, so it extends outwards from
            // -540 instead of over the game.
            Assert.Equal(new Vector2(1080, 1920), right.GetSize());
            Assert.Equal(540f, right.LocalPosition.X);
            Assert.Equal(-540f, left.LocalPosition.X);
            Assert.Equal(new Vector2(1, 0.5f), left.Pivot);
            Assert.Equal(new Color(0, 0, 0, 1), right.SceneObject.GetComponent<Image>()!.Color);
        }

        // Tall screens widen the orthographic size by their ratio over 16:9: 10 * 2 / (16 / 9) =
        // 11.25. The ground's scale below is expected to follow from this size, as 11.25 / 10.24.
        Assert.Equal(tall ? 11.25f : 10f, _kit.Host.Scenes.Find("Ortho Camera")!.GetComponent<Camera>()!.OrthographicSize, 4);
        var canvasObject = _kit.Host.Scenes.Find("Canvas")!;
        Assert.Equal(tall ? 0f : 1f, canvasObject.GetComponent<CanvasScaler>()!.MatchWidthOrHeight);
        var background = canvasObject.Transform.Find("Background")!.SceneObject.Rect();
        float canvasHeight = canvasObject.Rect().GetHeight();
        Assert.Equal(tall ? canvasHeight * 9 / 16 : 100f, background.GetWidth(), 2);
        Assert.Equal(tall ? 11.25f / 10.24f : 1f, _kit.Host.Scenes.Find("Ground")!.Transform.LocalScale.X, 4);
        var safe = canvasObject.Transform.Find("SafeArea")!.SceneObject.Rect();
        Assert.Equal((Vector2.Zero, Vector2.One), (safe.AnchorMin, safe.AnchorMax));
        Assert.Equal(new Rect2D(0, 0, width, height), SafeAreaBinding.GetSafeArea());
    }

    [Fact]
    public void A_later_border_removes_itself_and_the_first_survives_scene_loads()
    {
        _kit.Host.Scenes.Register("One", static scene => scene.Object("Border").AddComponent<IphoneXBorder>());
        _kit.Host.Scenes.Load("One");
        var first = IphoneXBorder.ins;
        _kit.Host.Scenes.Load("One");
        // The frame lets the second border's removal take effect before the components are
        // counted.
        _kit.Run(1);
        Assert.Same(first, IphoneXBorder.ins);
        Assert.False(first!.SceneObject.IsDestroyed);
        Assert.Single(_kit.Host.Scenes.FindComponents<IphoneXBorder>());
    }
}
