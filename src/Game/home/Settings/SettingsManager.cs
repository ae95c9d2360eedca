using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Home.Settings;

/// <summary>The settings panel's popup manager, with the usual parent; the homes host the panel themselves.</summary>
public sealed class SettingsManager : BaseManager<SettingsManager, SettingsController>
{
}
