using LaneShooter.Engine.Net;

namespace LaneShooter.Game.Devtools.LoadTest;

/// <summary>
/// One press of Start: the count it asked for and the answers it got. Its answers keep arriving after a later Start,
/// and still reach the log, but only the current run may say "Done!".
/// </summary>
internal sealed class LoadTestRun
{
    public const string NullResponse = "NULL RESPONSE";

    private readonly TestPerformanceSceneController _owner;
    private readonly int _count;

    public LoadTestRun(TestPerformanceSceneController owner, int count)
    {
        _owner = owner;
        _count = count;
        OnAnswer = Answer;
        OnNoAnswer = NoAnswer;
    }

    /// <summary>Made once per run, so sending does not allocate a callback per request.</summary>
    public Action<WebResponse> OnAnswer { get; }
    public Action OnNoAnswer { get; }
    public int Answers { get; private set; }

    private void Answer(WebResponse response) => Take(response.HasResponse ? response.Text : NullResponse);

    private void NoAnswer() => Take(NullResponse);

    private void Take(string text)
    {
        _owner.Host.Log.Info("RESPONSE:" + text);
        if (!_owner.IsAlive) return;
        _owner.Log(text);
        Answers++;
        if (Answers >= _count - 1 && _owner.IsCurrent(this)) _owner.ShowStatus(TestPerformanceSceneController.StatusDone);
    }
}
