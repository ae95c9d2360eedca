using LaneShooter.Game.UI.Framework.Panels;

namespace LaneShooter.Game.Home.GiftCode;

/// <summary>The gift-code panel: the player types a code; no code is sent or redeemed.</summary>
public sealed class GiftCodeController : PanelController
{
    public GiftCodeInputController? giftCodeInput;

    public void OnClickButtonSubmit()
    {
    }

    /// <summary>Pops the panel from its stack; where it was presented over a panel without one, that panel dismisses it.</summary>
    public void OnClickButtonBack()
    {
        if (panelNavigationController is { } stack) stack.PopPanelController(true, null);
        else presentingPanel?.DismissPanel(true, null);
    }
}
