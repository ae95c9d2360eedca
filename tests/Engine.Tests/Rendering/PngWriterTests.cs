/*
 * Encodes a 3 by 2 picture, decodes it to compare sizes, and expects five pixels instead of six to
 * be refused.
 */
using LaneShooter.Engine.Rendering;

namespace LaneShooter.Engine.Tests.Rendering;

public class PngWriterTests
{
    [Fact]
    public void A_picture_written_as_png_reads_back_at_its_size()
    {
        var png = PngWriter.Encode(3, 2, new Color[6]);
        var texture = PixelTexture.FromPng("picture", png);

        Assert.Equal((3, 2), (texture!.Width, texture.Height));
        Assert.Throws<ArgumentException>(() => PngWriter.Encode(3, 2, new Color[5]));
    }
}
