using LaneShooter.Engine.Rendering;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Online.Social;

/// <summary>The picture a screen capture fills: screen-sized once the capture has run.</summary>
public sealed class ScreenshotHolder
{
    public PixelTexture Texture { get; set; } = PixelTexture.Create("screenshot", 1, 1, OnlinePalette.NoScreenshot);
}
