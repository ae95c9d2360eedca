namespace LaneShooter.Engine.Rendering;

/// <summary>What a camera paints its viewport with before drawing.</summary>
public enum CameraClearMode
{
    /// <summary>The sky colour of <see cref="RenderSettings"/>.</summary>
    Skybox,
    /// <summary>The camera's own <see cref="Camera.BackgroundColor"/>.</summary>
    SolidColor,
    /// <summary>Nothing: the camera draws over what earlier cameras drew.</summary>
    DepthOnly,
}
