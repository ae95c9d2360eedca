/*
 * Draws one template at random from a list on each call, or logs an error and returns null when
 * the list is empty.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.World.Waves;

/// <summary>Marks a slot template that means one template drawn from its list.</summary>
public sealed class SelectRandomTemplate : Behaviour
{
    public List<ObjectTemplate> templates = new();

    public ObjectTemplate? SelectTemplate()
    {
        if (templates.Count == 0)
        {
            GameLog.Error("SelectRandomTemplate: the template list is empty");
            return null;
        }
        // The upper bound is exclusive: three templates give index 0, 1 or 2.
        return templates[GameRandomSource.Range(0, templates.Count)];
    }
}
