/*
 * Follows a request sent with retry switched on whose first attempt is lost. The client holds back
 * its outcome and shows an alert, and the button pressed there decides between a second attempt
 * and the connection error. Both branches share one test and differ in the expected outcome and
 * the number of sends.
 */
using System.Net;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.WebService;
using LaneShooter.Game.Templates;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Tests.Online;

public class WebserviceRetryTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_retry_a_lost_answer_asks_the_player_and_again_sends_it_once_more_or_cancel_ends_in_9001(bool again)
    {
        using var h = new OnlineHarness();
        TemplateCatalogue.Fill(h.Host);
        int sent = 0;
        // The first send throws and later ones answer 200. The count is raised atomically because
        // the handler may run on another thread.
        h.Host.Net.Handler = new ScriptedHandler((_, _) => Interlocked.Increment(ref sent) == 1
            ? throw new HttpRequestException("Connection refused")
            : Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("{\"s\":200}") }));
        (bool ok, WSError? error)? outcome = null;

        h.Client.GetWS<WSBaseDataResponse>("http://127.0.0.1:5080/api/ping", (ok, error, _) => outcome = (ok, error), true);
        Assert.True(h.PumpUntil(AlertPanel.isShowing, 2), string.Join("\n", h.Host.Log.Errors));

        var alert = AlertPanel.instance!;
        Assert.Equal(("Error", "Can't connect to server"), (alert.Title, alert.Message));
        Assert.Equal(new[] { "Again", "Cancel" }, alert.ButtonTitles);
        // While the alert is open nothing is decided, so the caller has heard nothing and no event
        // has been sent.
        Assert.Null(outcome);
        Assert.Empty(h.ClientEvents);
        if (again) alert.onButtonOkClick();
        else alert.onButtonCancelClick();

        Assert.True(h.PumpUntil(() => outcome is not null));
        Assert.Equal(again ? (true, null) : (false, WebserviceHelper.nullResponseError), outcome!.Value);
        Assert.Equal(again ? 2 : 1, sent);
    }
}
