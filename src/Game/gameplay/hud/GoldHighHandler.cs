/*
 * Runs a small state machine with two inputs: OnCollectedGold moves it up, and Update moves it
 * back down once too much time has passed since lastTimeCollectingGold. Idle, accumulating and
 * high are told apart by isAccumulatingGold and isGoldHigh, the first of which stays set during
 * the second. Each change also updates GoldHighPanel, and the high state alters the shot delay of
 * the guns gathered in Start.
 */
using System.Globalization;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.Ship.Player;

namespace LaneShooter.Game.Gameplay.Hud;

/// <summary>
/// Gold high, on the ship: coins each within <see cref="accumulatingGoldDuration"/> of the last fill the meter;
/// at <see cref="goldNeedToHigh"/> the guns fire twice as fast until <see cref="goldHighDuration"/> passes without a coin.
/// </summary>
public sealed class GoldHighHandler : Behaviour
{
    public const string GoldHighText = "Gold High!";

    public float accumulatingGoldDuration = 10f;
    public float goldHighDuration = 5f;
    public int goldNeedToHigh = 5;
    public List<GunControler> guns = new();
    public bool isAccumulatingGold;
    public bool isGoldHigh;
    public float lastTimeCollectingGold;
    public int goldHighAccumulation;
    public GoldHighPanel? goldHighPanel;

    private string[] _percents = Array.Empty<string>();

    protected override void Start()
    {
        goldHighPanel = GoldHighPanel.singleton;
        goldHighPanel?.Hide();
        if (guns.Count == 0 && SceneObject.GetComponent<PcPlayerControler>() is { } ship) guns.AddRange(ship.guns);
        // "20%", "40%" ... in the general number format, made once.
        _percents = new string[Math.Max(1, goldNeedToHigh) + 1];
        for (int i = 0; i < _percents.Length; i++)
            _percents[i] = ((float)i / Math.Max(1, goldNeedToHigh) * 100f).ToString("G7", CultureInfo.InvariantCulture) + "%";
    }

    private float Now => (float)Host.Time.GameTime;

    public void OnCollectedGold()
    {
        // Stamped before the early return, so a coin taken during gold high restarts its five
        // seconds.
        lastTimeCollectingGold = Now;
        if (isGoldHigh) return;
        if (!isAccumulatingGold)
        {
            goldHighPanel?.Show();
            isAccumulatingGold = true;
            goldHighAccumulation = 1;
            ShowMeter();
            return;
        }
        goldHighAccumulation += 1;
        // With 5 coins needed, coins one to four show 20% to 80% and the fifth starts gold high.
        if (goldHighAccumulation < goldNeedToHigh)
        {
            ShowMeter();
            return;
        }
        isGoldHigh = true;
        SetGunSpeed(0.5f);
        goldHighPanel?.Set(GoldHighText, 1f);
    }

    protected override void Update()
    {
        float since = Now - lastTimeCollectingGold;
        if (isGoldHigh)
        {
            // The slider drains as the time runs: two seconds after the last coin it stands at 1 -
            // 2 / 5 = 0.6.
            if (since > goldHighDuration)
            {
                isGoldHigh = false;
                isAccumulatingGold = false;
                SetGunSpeed(1f);
                goldHighPanel?.Hide();
            }
            else goldHighPanel?.slider?.SetValueWithoutNotify(1f - since / goldHighDuration);
            return;
        }
        if (isAccumulatingGold && since > accumulatingGoldDuration)
        {
            // The count is left as it is; the next coin finds accumulating off and starts again
            // from 1.
            isAccumulatingGold = false;
            goldHighPanel?.Hide();
        }
    }

    private void ShowMeter()
    {
        float fill = (float)goldHighAccumulation / goldNeedToHigh;
        string label = goldHighAccumulation < _percents.Length ? _percents[goldHighAccumulation]
            : (fill * 100f).ToString("G7", CultureInfo.InvariantCulture) + "%";
        goldHighPanel?.Set(label, fill);
    }

    /// <summary>
    /// The multiplier scales the delay between shots, so 0.5 doubles the rate of fire and 1
    /// restores it.
    /// </summary>
    private void SetGunSpeed(float multiplier)
    {
        foreach (var gun in guns)
            if (Component.Exists(gun)) gun.timeDelayToShotMultiplier = multiplier;
    }
}
