/*
 * Binds the shared manager base to ProbePopup, so tests can exercise its Instance and Controller
 * without a real game popup.
 */
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Tests.UI;

public sealed class ProbePopupManager : BaseManager<ProbePopupManager, ProbePopup>
{
}
