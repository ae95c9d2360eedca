using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Online.WebService;

namespace LaneShooter.Game.Online.Leaderboard;

/// <summary>Sends a team's score to the leaderboard web service for the player's device, sign-in and league.</summary>
public sealed class WebScoreSubmission : IScoreSubmission
{
    public void Submit(WSLeaderboardItem team, long score, Action<bool, WSBaseDataResponse?> onFinished)
    {
        var data = DataManager.Instance;
        if (data is null) return;
        WebserviceHelper.Instance.submitScore(DeviceIdentity.Provider(), data.userData.socialId, data.currentLeague, team,
            (int)Math.Clamp(score, int.MinValue, int.MaxValue), (ok, _, response) => onFinished(ok, response));
    }
}
