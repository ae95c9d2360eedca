namespace LaneShooter.Engine.Rendering;

/// <summary>The world's look shared by all cameras: the sky material and the background colour behind everything.</summary>
public sealed class RenderSettings
{
    /// <summary>Colour of the screen around and behind the cameras' viewports (the letterbox bars).</summary>
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>Colour of the sky when there is no sky material, or it has no tint.</summary>
    public Color SkyColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>The sky; its "_Tint" or "_SkyTint" colour, when it has one, is what sky-clearing cameras paint.</summary>
    public Material? Skybox { get; set; }

    /// <summary>The colour cameras that clear to the sky paint their viewports with.</summary>
    public Color EffectiveSkyColor
    {
        get
        {
            var sky = Skybox;
            if (sky is null) return SkyColor;
            if (sky.HasProperty("_Tint")) return sky.GetColor("_Tint");
            if (sky.HasProperty("_SkyTint")) return sky.GetColor("_SkyTint");
            return SkyColor;
        }
    }

    /// <summary>Tints the sky through "_Tint", else "_SkyTint"; false when the sky has neither.</summary>
    public bool TintSky(Color color)
    {
        var sky = Skybox;
        if (sky is null) return false;
        if (sky.HasProperty("_Tint")) { sky.SetColor("_Tint", color); return true; }
        if (sky.HasProperty("_SkyTint")) { sky.SetColor("_SkyTint", color); return true; }
        return false;
    }
}
