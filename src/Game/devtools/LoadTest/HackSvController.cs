using System.Collections;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Devtools.LoadTest;

/// <summary>
/// The frame of a server load simulator: virtual users that would create guest accounts, play and submit scores.
/// Its steps are empty and it sends nothing; the routines wait until their object goes.
/// </summary>
public sealed class HackSvController : Behaviour
{
    public List<VirtualUser> users = null!;

    // Nothing sets it yet: the steps it would end are still to be written.
    private bool _pass;

    protected override void Awake() => users = new List<VirtualUser>();

    public void SetUpStart() => StartRoutine(DoActionStart());

    public void CreateUserGuest() { }

    public IEnumerator DoActionPlayGameAndSubmit(string _token, int _index)
    {
        while (true)
        {
            yield return StartRoutine(DoActionPlayGame(_token, _index));
            yield return StartRoutine(DoActionSubmitScore(_token, _index));
        }
    }

    public IEnumerator DoActionPlayGame(string _token, int _index) => WaitForPass();

    public IEnumerator DoActionSubmitScore(string _token, int _index) => WaitForPass();

    private IEnumerator DoActionStart()
    {
        while (true) yield return null;
    }

    private IEnumerator WaitForPass()
    {
        _pass = false;
        while (!_pass) yield return null;
    }
}
