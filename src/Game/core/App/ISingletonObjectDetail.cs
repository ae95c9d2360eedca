using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Core.App;

/// <summary>The description of one object made once per process: what was made, from which template, under which parent, and whether on wake.</summary>
public class ISingletonObjectDetail<T> where T : class
{
    public T? singletonObjectCreatedOnScene;
    public ObjectTemplate? template;
    public Transform? parent;
    public bool createOnWake = true;
}
