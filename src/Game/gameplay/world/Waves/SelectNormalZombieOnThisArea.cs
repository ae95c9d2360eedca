using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Gameplay.World.Waves;

/// <summary>Marks a slot template that means "the normal zombie of the current area".</summary>
public sealed class SelectNormalZombieOnThisArea : Behaviour
{
    /// <summary>A zombie template that tells which pool the slot spawns from.</summary>
    public ObjectTemplate? template;

    public ObjectTemplate? SelectTemplate() => ZombieTemplateOfRun.Find();
}
