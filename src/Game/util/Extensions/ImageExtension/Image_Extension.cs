using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Util.Extensions.ImageExtension;

/// <summary>Tints a whole interface hierarchy at once, such as a locked pet's portrait drawn in one flat colour.</summary>
public static class Image_Extension
{
    /// <summary>Sets the colour of the object's image, then of every image below it.</summary>
    public static void SetColorAllImage(this Transform transform, Color colour)
    {
        if (transform.SceneObject.GetComponent<Image>() is { } image) image.Color = colour;
        var children = transform.Children;
        for (int i = 0; i < children.Count; i++) children[i].SetColorAllImage(colour);
    }

    public static void SetColorAllImage(this Transform transform, float r, float g, float b, float a) =>
        transform.SetColorAllImage(new Color(r, g, b, a));
}
