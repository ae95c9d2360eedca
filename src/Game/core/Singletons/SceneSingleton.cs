namespace LaneShooter.Game.Core.Singletons;

/// <summary>
/// The base of a behaviour that is the one of its kind while its scene lives: the instance from its wake until it
/// is destroyed, with its scene or on its own. A newer copy takes over unless the kind keeps the first.
/// </summary>
public abstract class SceneSingleton<T> : SingletonBehaviour<T> where T : SceneSingleton<T>
{
    private protected sealed override bool SurvivesSceneLoads => false;
}
