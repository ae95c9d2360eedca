/*
 * Asks the player yes-or-no questions through the shared alert panel. The shortage prompts go
 * through Ask, which turns the pressed button into one of two callbacks, while quitting has a
 * handler of its own. Prompts without an OK callback of their own lead to the shop.
 */
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Home.Overlay;

// The overlay's questions to the player, all through the one alert: more gold, diamonds or cards, and quitting.
public sealed partial class HomeController
{
    public const string QuitTitle = "Warning!";
    public const string QuitMessage = "Do you want to quit the game?";
    public const string GoldTitle = "Not Enough Gold";
    public const string GoldMessage = "Do you want to get more Gold?";
    public const string DiamondTitle = "Not Enough Diamond";
    public const string DiamondMessage = "Do you want to get more Diamonds?";
    public const string CardTitle = "Not Enough Card";
    public const string CardMessage = "Do you want to get more Card?";

    /// <summary>
    /// Looked up on each use, so the alert need not exist before the first question.
    /// </summary>
    private AlertPanel Alert => AlertPanel.EnsureCreated(Host);

    public void ShowQuitDialog() =>
        Alert.show(QuitTitle, QuitMessage, "Yes", "No", _onQuitAnswer ??= OnQuitAnswer, false);

    private AlertPanel.OnAlertDidClosed? _onQuitAnswer;

    /// <summary>
    /// Only the first button quits; any other answer leaves the game running.
    /// </summary>
    private void OnQuitAnswer(AlertPanel alert, int button)
    {
        if (button == AlertPanel.FirstButton) Host.Quit();
    }

    /// <summary>
    /// OK goes through OnButtonShopClicked with all its checks, so it opens nothing while the
    /// footer is still sliding.
    /// </summary>
    public void PromtForMoreMoney(Action? closeCallback) => Ask(GoldTitle, GoldMessage, OnButtonShopClicked, closeCallback);

    public void PromtForMoreMoney(Action? okCallback, Action? closeCallback) => Ask(GoldTitle, GoldMessage, okCallback, closeCallback);

    public void PromtForMoreDiamond(Action? closeCallback) => Ask(DiamondTitle, DiamondMessage, OnButtonShopClicked, closeCallback);

    public void PromtForMoreDiamond(Action? okCallback, Action? closeCallback) => Ask(DiamondTitle, DiamondMessage, okCallback, closeCallback);

    public void PromtForMoreCard() => Ask(CardTitle, CardMessage, OnButtonShopClicked, null);

    /// <summary>
    /// The first button runs ok and any other result runs close. Either may be null, and then the
    /// alert just closes.
    /// </summary>
    private void Ask(string title, string message, Action? ok, Action? close) =>
        Alert.show(title, message, "OK", "Close", (_, button) =>
        {
            if (button == AlertPanel.FirstButton) ok?.Invoke();
            else close?.Invoke();
        }, false);
}
