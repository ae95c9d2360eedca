using LaneShooter.Engine.Rendering;
using Raylib_cs;
using EngineColor = LaneShooter.Engine.Color;

namespace LaneShooter.Desktop;

/// <summary>The GPU copies of the game's own textures: uploaded on first draw and again when their pixels change.</summary>
internal sealed class PixelTextureCache : IDisposable
{
    private readonly Dictionary<PixelTexture, (Texture2D Texture, int Version)> _uploaded = new(ReferenceEqualityComparer.Instance);

    /// <summary>The texture ready to draw; false when PNG bytes could not be decoded.</summary>
    public bool TryGet(PixelTexture texture, out Texture2D gpu)
    {
        if (_uploaded.TryGetValue(texture, out var entry) && entry.Version == texture.Version)
        {
            gpu = entry.Texture;
            return gpu.Id != 0;
        }
        if (entry.Texture.Id != 0) Raylib.UnloadTexture(entry.Texture);
        gpu = Upload(texture);
        _uploaded[texture] = (gpu, texture.Version);
        return gpu.Id != 0;
    }

    private static unsafe Texture2D Upload(PixelTexture texture)
    {
        Image image;
        if (texture.Png is { } png)
        {
            image = Raylib.LoadImageFromMemory(".png", png);
            if (image.Width == 0) return default;
        }
        else
        {
            image = Raylib.GenImageColor(texture.Width, texture.Height, Raylib_cs.Color.Blank);
            var pixels = texture.Pixels!;
            var data = (byte*)image.Data;
            for (int i = 0; i < pixels.Length; i++)
            {
                data[i * 4] = Byte(pixels[i].R);
                data[i * 4 + 1] = Byte(pixels[i].G);
                data[i * 4 + 2] = Byte(pixels[i].B);
                data[i * 4 + 3] = Byte(pixels[i].A);
            }
        }
        var gpu = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        // A texture rectangle past 1 repeats the texture: that is how backgrounds scroll.
        Raylib.SetTextureWrap(gpu, TextureWrap.Repeat);
        Raylib.SetTextureFilter(gpu, TextureFilter.Bilinear);
        return gpu;
    }

    private static byte Byte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0f, 255f);

    public void Dispose()
    {
        foreach (var (texture, _) in _uploaded.Values)
            if (texture.Id != 0) Raylib.UnloadTexture(texture);
        _uploaded.Clear();
    }
}
