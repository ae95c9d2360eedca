/*
 * Replaces whatever a holder shows with a fresh copy of the image template named by the kind's
 * record, and tints that copy when the entry is not owned.
 */
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;
using LaneShooter.Game.Util.Extensions;
using LaneShooter.Game.Util.Extensions.ImageExtension;

namespace LaneShooter.Game.Home.Drones.Dex;

/// <summary>A dex kind's picture, named after the kind, in colour when owned and a black silhouette when not.</summary>
public static class DexPicture
{
    public static SceneObject? Put(Transform? holder, DroneDexItem item)
    {
        if (holder is null) return null;
        holder.ClearChildren(true);
        // The holder has been cleared by now, so a kind with no record or no registered template
        // leaves it blank.
        if (item.petInfo?.template is not { } name || !holder.SceneObject.Host.Templates.TryGet(name, out var model)) return null;
        var picture = holder.SceneObject.CreateUiChild(item.pettodexItemDetail.nameOfPet.ToString());
        picture.CopyAsImage(model);
        if (picture.IsDestroyed) return null;
        picture.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        if (!item.isOwn) picture.Transform.SetColorAllImage(HomePalette.Silhouette);
        return picture;
    }
}
