/*
 * Checks where a camera shown through a CameraImage lands in the frame's command list, and in
 * which pixels. The test builds a scene and an interface, ticks the fixture, and reads the order
 * of host.Frame.Commands; later steps change the same view and tick again, since the list reflects
 * a change only after a new frame.
 */
using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.UI;

namespace LaneShooter.Engine.Tests.UI;

public class CameraImageTests
{
    [Fact]
    public void A_shown_camera_draws_at_the_image_place_in_the_interface_over_what_came_before_and_under_what_follows()
    {
        using var ui = new UiFixture();
        var eye = ui.Host.Scenes.CreateObject("eye");
        eye.Transform.Position = new Vector3(0, 0, -10);
        // The mask selects layer 9 alone, the layer given to the model below.
        var camera = eye.AddComponent(new Camera { CullingMask = 1 << 9, ClearMode = CameraClearMode.DepthOnly });
        var model = ui.Host.Scenes.CreateObject("model");
        model.Layer = 9;
        model.AddComponent<ShapeRenderer>().Color = Color.Red;
        ui.Box(ui.Root, "veil", new Vector2(1080, 1920), Vector2.Zero).AddComponent(new Image { Color = Color.Black });
        var view = ui.Box(ui.Root, "view", new Vector2(400, 200), Vector2.Zero).AddComponent(new CameraImage { Camera = camera });
        ui.Box(ui.Root, "popup", new Vector2(200, 200), Vector2.Zero).AddComponent(new Image { Color = Color.White });
        ui.Tick();

        // Rectangles are listed by colour and other commands by kind, so the black veil and the
        // white popup can be found by position relative to the camera.
        var kinds = ui.Host.Frame.Commands.Select(c => c.Kind == DrawKind.UiRect ? c.Color.ToString() : c.Kind.ToString()).ToList();
        int begin = kinds.IndexOf(nameof(DrawKind.BeginCamera));
        Assert.Equal(1, kinds.Count(k => k == nameof(DrawKind.BeginCamera)));
        Assert.True(kinds.IndexOf(nameof(DrawKind.BeginUi)) < begin && kinds.IndexOf(Color.Black.ToString()) < begin);
        Assert.True(kinds.IndexOf(Color.White.ToString()) > kinds.IndexOf(nameof(DrawKind.EndCamera)));
        Assert.Equal(nameof(DrawKind.Shape), kinds[begin + 1]);
        // 200 x 100 pixels in the middle of 540 x 960, from the bottom-left.
        var pixels = ui.Host.Frame.Commands[begin].Camera.Viewport * new Vector4(540, 960, 540, 960);
        // The 400 x 200 box is drawn at half scale, so its corner is (540 - 200) / 2 = 170 and
        // (960 - 100) / 2 = 430. Rounding absorbs float error from the normalised viewport.
        Assert.Equal(new Vector4(170, 430, 200, 100), new Vector4(MathF.Round(pixels.X), MathF.Round(pixels.Y), MathF.Round(pixels.Z), MathF.Round(pixels.W)));

        // A faded view shows nothing; an image no longer showing the camera gives it back to the world's pass.
        view.Alpha = 0.3f;
        ui.Tick();
        Assert.DoesNotContain(ui.Host.Frame.Commands, c => c.Kind == DrawKind.BeginCamera);
        view.Camera = null;
        ui.Tick();
        var first = ui.Host.Frame.Commands.FindIndex(c => c.Kind == DrawKind.BeginCamera);
        // Back in the world's pass, the camera begins before the interface does.
        Assert.True(first >= 0 && first < ui.Host.Frame.Commands.FindIndex(c => c.Kind == DrawKind.BeginUi));
    }
}
