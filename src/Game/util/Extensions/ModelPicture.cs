using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Util.Extensions;

/// <summary>Puts a ship's or drone's model, rebuilt as interface images, into an emptied picture holder; an unknown template shows nothing.</summary>
public static class ModelPicture
{
    /// <summary>The copy under <paramref name="holder"/>, centred and scaled; null when nothing could be drawn.</summary>
    public static SceneObject? Put(Transform? holder, string? template, string name, float scale)
    {
        if (holder is null) return null;
        holder.ClearChildren(true);
        if (template is null || !holder.SceneObject.Host.Templates.TryGet(template, out var model)) return null;
        var picture = holder.SceneObject.CreateUiChild(name);
        picture.CopyAsImage(model);
        if (picture.IsDestroyed) return null;
        picture.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        picture.Transform.LocalScale = new System.Numerics.Vector3(scale);
        return picture;
    }
}
