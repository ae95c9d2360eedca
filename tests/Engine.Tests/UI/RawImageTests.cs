/*
 * Checks a raw image from its component down to the draw command in the host's frame, and the
 * pixel texture behind it on its own, without a fixture. Both tests also pin down how bad input is
 * treated: some is dropped silently, some throws.
 */
using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.UI;

namespace LaneShooter.Engine.Tests.UI;

public class RawImageTests
{
    [Fact]
    public void A_raw_image_draws_its_texture_through_its_texture_rectangle_in_its_colour()
    {
        using var ui = new UiFixture();
        var texture = PixelTexture.Create("stripes", 4, 2, Color.White);
        var o = ui.Box(ui.Root, "background", new Vector2(400, 200), Vector2.Zero);
        var raw = o.AddComponent(new RawImage { Texture = texture, UvRect = new Rect2D(0.25f, 0, 2, 1), Color = new Color(1, 0, 0, 0.5f) });
        ui.Tick();

        // Single also fails when a second interface rectangle is drawn, so the background must
        // yield exactly one command.
        var drawn = ui.Host.Frame.Commands.Single(c => c.Kind == DrawKind.UiRect);
        Assert.Same(texture, drawn.PixelTexture);
        Assert.Equal(new Vector4(0.25f, 0, 2, 1), drawn.UvRect);
        Assert.Equal(new Color(1, 0, 0, 0.5f), drawn.Color);
        // At half a pixel per unit the 400 x 200 box becomes 200 x 100, centred on (270, 480).
        Assert.Equal(new Vector4(170, 430, 200, 100), drawn.Rect);

        // A rectangle containing NaN is refused as a whole and the previous one stays.
        raw.UvRect = new Rect2D(float.NaN, 0, 1, 1);
        Assert.Equal(new Rect2D(0.25f, 0, 2, 1), raw.UvRect);
    }

    [Fact]
    public void Pixels_set_in_code_mark_the_texture_for_upload_and_stay_inside_it()
    {
        var texture = PixelTexture.Create("dot", 2, 2, Color.Black);
        int version = texture.Version;
        texture.SetPixel(1, 0, Color.White);
        // This lies outside the 2 x 2 texture and is ignored without an exception. The three
        // pixels still black below prove that it was not wrapped or clamped onto a real one.
        texture.SetPixel(5, 5, Color.White);
        texture.Apply();
        Assert.Equal(Color.White, texture.Pixels![1]);
        Assert.Equal(3, texture.Pixels.Count(p => p == Color.Black));
        Assert.True(texture.Version > version);
        // Three colours cannot fill four pixels, and unlike a stray single pixel this throws.
        Assert.Throws<ArgumentException>(() => texture.SetPixels(new Color[3]));
    }
}
