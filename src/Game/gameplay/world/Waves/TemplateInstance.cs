using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Gameplay.World.Waves;

/// <summary>A marker that stands for a template drawn at run time.</summary>
public class TemplateInstance : Behaviour
{
    public virtual ObjectTemplate? drawedTemplate => null;
}
