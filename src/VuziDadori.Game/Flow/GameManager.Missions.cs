/*
 * Opens the missions and the daily rewards, each shown first and filled straight after. Missions
 * work offline, whereas the rewards go through OpenOnline, which plays no sound and shows nothing
 * without a connection.
 */
using VuziDadori.Game.Progression.DailyRewards;
using VuziDadori.Game.Progression.Missions;

namespace VuziDadori.Game.Flow;

// The missions screen, and the rewards screen, which closes by itself.
public sealed partial class GameManager
{
    public required Element missionScreen;
    public required MissionManager missionManagerScript;
    public required Element dailyRewardScreen;
    public required DailyRewardManager dailyRewardManagerScript;

    public void MissionScreenOpen() =>
        Open(
            AudioManager.Instance.MissionOpenSound,
            () =>
            {
                missionScreen.Show();
                missionManagerScript.OnOpenMission();
            }
        );

    public void MissionScreenClose()
    {
        AudioManager.Instance.CloseBtnSound();
        missionScreen.Hide();
        // The rewards screen has no counterpart to this method here, so look for its closing
        // outside the hub's open and close pairs.
        missionManagerScript.CloseMission();
    }

    public void DailyRewardsOpen() =>
        OpenOnline(
            AudioManager.Instance.MissionOpenSound,
            () =>
            {
                dailyRewardScreen.Show();
                dailyRewardManagerScript.SetUpRewards();
            }
        );
}
