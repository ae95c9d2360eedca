/*
 * Runs the mail box check as one routine from Start: initialise the social service, log in, fetch
 * the count, open the box and, if asked, accept the rows. Each callback sets a local flag that the
 * routine polls once a frame, so the steps stay in order.
 */
using System.Collections;
using System.Globalization;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core;
using LaneShooter.Game.Online.MailBox;
using LaneShooter.Game.Online.Social;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Scenes;

/// <summary>Signs in, shows the count of pending requests and opens the mail box; optionally answers each row in turn.</summary>
public sealed class MailBoxCheckDriver : Behaviour
{
    public const string RewardLine = "MailBoxCheck: onReceivedReward";

    public Text? count;
    public bool answerAll;

    /// <summary>What the last count said.</summary>
    public int? lastCount;

    protected override void Start() => StartRoutine(SignInAndCount());

    public void Open()
    {
        // Without a mail box instance the call does nothing. The reward handler is assigned, not
        // added, so opening again does not log a reward twice.
        if (MailBoxManagerController.Instance is not { } box) return;
        box.onReceivedReward = static () => GameLog.Info(RewardLine);
        box.Show();
    }

    private IEnumerator SignInAndCount()
    {
        bool initialised = false;
        FacebookAPI.Init(() => initialised = true, null);
        while (!initialised && !Host.Services.Social.IsInitialized) yield return null;
        bool answered = false;
        // The callback marks only that an answer came, whatever it was; the login state is read
        // again below to tell success from refusal.
        if (!FacebookAPI.IsLoggedIn) FacebookAPI.LogIn(_ => answered = true);
        else answered = true;
        while (!answered) yield return null;
        if (!FacebookAPI.IsLoggedIn)
        {
            if (count is not null) count.Value = "Not signed in";
            yield break;
        }
        bool counted = false;
        MailBoxManagerController.GetCountMail(n =>
        {
            lastCount = n;
            counted = true;
            if (count is not null) count.Value = "Mail: " + n.ToString(CultureInfo.InvariantCulture);
        });
        while (!counted) yield return null;
        Open();
        if (answerAll) yield return StartRoutine(AnswerAll());
    }

    // Accepts the first row whose buttons answer, until no row is left; then closes the box.
    private IEnumerator AnswerAll()
    {
        var rows = new List<RequestRowController>();
        // Passes are 0.2 s apart, so 600 of them end the routine after about 120 s. Passes spent
        // waiting for the box to show count too.
        for (int guard = 0; guard < 600; guard++)
        {
            yield return Yielders.Get(0.2f);
            if (MailBoxManagerController.ins is not { } box || !box.IsShowing()) continue;
            rows.Clear();
            box.SceneObject.GetComponentsInChildren(rows);
            if (rows.Count == 0)
            {
                box.Hide();
                yield break;
            }
            // One accept per pass: the rows are collected afresh before the next click, so a list
            // changed by this one is not walked further.
            foreach (var row in rows)
                if (row.btAccept is { Interactable: true } accept)
                {
                    accept.OnClick.Invoke();
                    break;
                }
        }
    }
}
