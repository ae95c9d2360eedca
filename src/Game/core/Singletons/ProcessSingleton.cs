namespace LaneShooter.Game.Core.Singletons;

/// <summary>
/// The base of a behaviour that is the one of its kind for the whole run of the game: the first copy to wake
/// survives scene loads, and any later copy destroys its own object on wake.
/// </summary>
public abstract class ProcessSingleton<T> : SingletonBehaviour<T> where T : ProcessSingleton<T>
{
    protected sealed override bool KeepsFirstCopy => true;

    private protected sealed override bool SurvivesSceneLoads => true;
}
