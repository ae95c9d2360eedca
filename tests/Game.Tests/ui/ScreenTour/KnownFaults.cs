using LaneShooter.Game.Devtools.Tour;

namespace LaneShooter.Game.Tests.UI.ScreenTour;

/// <summary>
/// Faults the tour finds on today's screens that are being mended now: screen (or the start of the screens' names it
/// holds for), rule and objects. A fault not listed here fails the tour; remove a line once its fault is mended.
/// </summary>
internal static class KnownFaults
{
    private static readonly (string Screen, string Rule, string Objects)[] Known =
    [
        // The back key leaves these screens as they were (item 3).
        // The scene puts the ability panel at the root of its stack, where its close has nothing to pop.
        ("Developer scene: Abilities", "back key leaves the screen", "back key"),
        // The key is ignored while the step tutorial plays, and the scene plays it from the start.
        ("Developer scene: StepTutorialCheck", "back key leaves the screen", "back key"),
        // Buttons under the banner strip (item 1) or the step tutorial's frame (item 5).
        ("Developer menu", "button covered", "Canvas/SafeArea/ScenesView/Scenes/MailBoxCheck under AdOverlay/Banner"),
        ("Developer menu", "button covered", "Canvas/SafeArea/ScenesView/Scenes/ShopCheck under AdOverlay/Banner"),
        ("Developer scene: AchievementsCheck", "button covered", "Canvas/SafeArea/Navigation/RootPanel/ButtonBack under AdOverlay/Banner"),
        ("Developer scene: OlderRunScreens", "button covered", "Canvas/SafeArea/ButtonBack under AdOverlay/Banner"),
        ("Developer scene: DroneHangarCheck", "button covered", "Canvas/SafeArea/ButtonFillPurse under AdOverlay/Banner"),
        ("Developer scene: GameFunctionsCheck", "button covered", "Canvas/SafeArea/Root/ButtonBack under AdOverlay/Banner"),
        ("Developer scene: HomeOverlayCheck", "button covered", "HomeCanvas/PanelFooter/ButtonShop under AdOverlay/Banner"),
        ("Developer scene: HomeOverlayCheck", "button covered", "HomeCanvas/PanelFooter/ButtonUpgrade under AdOverlay/Banner"),
        ("Developer scene: HomeOverlayCheck", "button covered", "HomeCanvas/PanelFooter/Play under AdOverlay/Banner"),
        ("Developer scene: MissionsCheck", "button covered", "Canvas/SafeArea/Navigation/RootPanel/ButtonBack under AdOverlay/Banner"),
        ("Developer scene: PowerUpCheck", "button covered", "HomeCanvas/PanelFooter/ButtonShop under AdOverlay/Banner"),
        ("Developer scene: PowerUpCheck", "button covered", "HomeCanvas/PanelFooter/ButtonUpgrade under AdOverlay/Banner"),
        ("Developer scene: PowerUpCheck", "button covered", "HomeCanvas/PanelFooter/Play under AdOverlay/Banner"),
        ("Developer scene: ShipPanelCheck", "button covered", "Canvas/SafeArea/PanelUpgrade/ShipPanel/ButtonStarUp under AdOverlay/Banner"),
        ("Developer scene: ShipPanelCheck", "button covered", "Canvas/SafeArea/PanelUpgrade/ShipPanel/UpgradeContainer/ButtonLevelUp under AdOverlay/Banner"),
        ("Developer scene: ShopCheck", "button covered", "Canvas/SafeArea/ButtonEnergyPage under AdOverlay/Banner"),
        ("Developer scene: ShopCheck", "button covered", "Canvas/SafeArea/ButtonFillPurse under AdOverlay/Banner"),
        ("Developer scene: ShopCheck", "button covered", "Canvas/SafeArea/ButtonRefillEnergy under AdOverlay/Banner"),
        ("Developer scene: StepTutorialCheck", "button covered", "Canvas/SafeArea/Navigation/League/ButtonBack under AdOverlay/Banner"),
        ("Home overlay", "button covered", "HomeCanvas/PanelFooter/ButtonShop under AdOverlay/Banner"),
        ("Home overlay", "button covered", "HomeCanvas/PanelFooter/ButtonUpgrade under AdOverlay/Banner"),
        ("Home overlay", "button covered", "HomeCanvas/PanelFooter/Play under AdOverlay/Banner"),
        ("Older home", "button covered", "Canvas/SafeArea/Navigation/LeagueHomePanel/Footer/Buttons/ButtonDrones under AdOverlay/Banner"),
        ("Older home", "button covered", "Canvas/SafeArea/Navigation/LeagueHomePanel/Footer/Buttons/ButtonLeague under AdOverlay/Banner"),
        ("Older home", "button covered", "Canvas/SafeArea/Navigation/LeagueHomePanel/Footer/Buttons/ButtonPrizes under AdOverlay/Banner"),
        ("Older home", "button covered", "Canvas/SafeArea/Navigation/LeagueHomePanel/Footer/Buttons/ButtonShop under AdOverlay/Banner"),
        ("Older home: achievements", "button covered", "Canvas/SafeArea/Navigation/AchievementsPanel/Card/ButtonBack under AdOverlay/Banner"),
        ("Older home: home panel", "button covered", "Canvas/SafeArea/Navigation/HomePanel/ButtonStart under AdOverlay/Banner"),
        ("Older home: missions", "button covered", "Canvas/SafeArea/Navigation/MissionsPanel/Card/ButtonBack under AdOverlay/Banner"),
        ("Older home: ships", "button covered", "Canvas/SafeArea/Navigation/ShipPanel/ButtonStarUp under AdOverlay/Banner"),
        ("Older home: ships", "button covered", "Canvas/SafeArea/Navigation/ShipPanel/UpgradeContainer/ButtonLevelUp under AdOverlay/Banner"),
        ("Run: results", "button covered", "HomeCanvas/PanelFooter/ButtonShop under AdOverlay/Banner"),
        ("Run: results", "button covered", "HomeCanvas/PanelFooter/ButtonUpgrade under AdOverlay/Banner"),
        ("Run: results", "button covered", "HomeCanvas/PanelFooter/Play under AdOverlay/Banner"),
        ("Settings", "button covered", "HomeCanvas/PanelSetting/SettingsPanel/Box/ButtonClose under AdOverlay/Banner"),
        ("Ship panel", "button covered", "HomeCanvas/PanelUpgrade/ShipPanel/ButtonStarUp under AdOverlay/Banner"),
        ("Ship panel", "button covered", "HomeCanvas/PanelUpgrade/ShipPanel/UpgradeContainer/ButtonLevelUp under AdOverlay/Banner"),
        ("Ship panel: skills", "button covered", "HomeCanvas/PanelUpgrade/ShipPanel/PanelSkills/PanelSkillList/ShipPanelSkillRow/ButtonUpgrade under AdOverlay/Banner"),
        // Texts drawn over each other, also through see-through panels (items 4, 6 and 7).
        ("Developer scene: HomeOverlayCheck", "texts overlap", "HomeCanvas/PanelFooter/Play/Label + AdOverlay/Banner/Label"),
        ("Developer scene: LeagueCheck", "texts overlap", "Canvas/SafeArea/LeagueHomePanel/PanelNoInternet/Text + Canvas/LeagueDailyRewardPopup/Box/Rewards/LeagueRewardCell/TxtQuantity"),
        ("Developer scene: MailBoxCheck", "texts overlap", "Canvas/SafeArea/TextCount + Canvas/MailBoxManagerController/Panel/Title"),
        ("Developer scene: PowerUpCheck", "texts overlap", "HomeCanvas/PanelFooter/Play/Label + AdOverlay/Banner/Label"),
        ("Developer scene: SceneMultipleCanvas", "texts overlap", "Canvas/ButtonEmpty/Label + Canvas/TextSecond"),
        ("Developer scene: ShipPanelCheck", "texts overlap", "Canvas/SafeArea/PanelUpgrade/ShipPanel/UpgradeContainer/LevelArea/TextLevel + Canvas/SafeArea/PanelUpgrade/ShipPanel/UpgradeContainer/LevelArea/TextLevelDivider"),
        ("Developer scene: ShipPanelCheck", "texts overlap", "Canvas/SafeArea/PanelUpgrade/ShipPanel/UpgradeContainer/LevelArea/TextLevelDivider + Canvas/SafeArea/PanelUpgrade/ShipPanel/UpgradeContainer/LevelArea/TextLevelCap"),
        ("Developer scene: UiKit", "texts overlap", "Canvas/SafeArea/Theme/Type/Body + Canvas/SafeArea/Theme/Type/Caption"),
        ("Developer scene: UiKit", "texts overlap", "Canvas/SafeArea/Theme/Type/Heading + Canvas/SafeArea/Theme/Type/Body"),
        ("Developer scene: UiKit", "texts overlap", "Canvas/SafeArea/Theme/Type/Title + Canvas/SafeArea/Theme/Type/Heading"),
        ("Home overlay", "texts overlap", "HomeCanvas/PanelFooter/Play/Label + AdOverlay/Banner/Label"),
        ("Home overlay: quit question", "texts overlap", "HomeCanvas/PanelFooter/Play/Label + AdOverlay/Banner/Label"),
        ("Older home: settings: credits", "texts overlap", "Canvas/SafeArea/Navigation/SettingsPanel/Box/ButtonLogin/Label + Canvas/SafeArea/Navigation/SettingsPanel/CreditsPanel/Box/Scroll View/Content/Names3"),
        ("Older home: settings: credits", "texts overlap", "Canvas/SafeArea/Navigation/SettingsPanel/Box/ButtonLogin/Label + Canvas/SafeArea/Navigation/SettingsPanel/CreditsPanel/Box/Scroll View/Content/Role4"),
        ("Older home: settings: credits", "texts overlap", "Canvas/SafeArea/Navigation/SettingsPanel/Box/ButtonSave/Label + Canvas/SafeArea/Navigation/SettingsPanel/CreditsPanel/Box/Scroll View/Content/Names4"),
        ("Older home: settings: credits", "texts overlap", "Canvas/SafeArea/Navigation/SettingsPanel/Box/CanSave + Canvas/SafeArea/Navigation/SettingsPanel/CreditsPanel/Box/Scroll View/Content/Names4"),
        ("Older home: settings: credits", "texts overlap", "Canvas/SafeArea/Navigation/SettingsPanel/Box/CanSave + Canvas/SafeArea/Navigation/SettingsPanel/CreditsPanel/Box/Scroll View/Content/Role5"),
        ("Older home: settings: credits", "texts overlap", "Canvas/SafeArea/Navigation/SettingsPanel/Box/IconFB/Letter + Canvas/SafeArea/Navigation/SettingsPanel/CreditsPanel/Box/Scroll View/Content/Names3"),
        ("Older home: settings: credits", "texts overlap", "Canvas/SafeArea/Navigation/SettingsPanel/Box/IconGooglePlay/Letter + Canvas/SafeArea/Navigation/SettingsPanel/CreditsPanel/Box/Scroll View/Content/Names3"),
        ("Older home: settings: credits", "texts overlap", "Canvas/SafeArea/Navigation/SettingsPanel/Box/Music/Caption + Canvas/SafeArea/Navigation/SettingsPanel/CreditsPanel/Box/Scroll View/Content/Names0"),
        ("Older home: settings: credits", "texts overlap", "Canvas/SafeArea/Navigation/SettingsPanel/Box/SensitivityCaption + Canvas/SafeArea/Navigation/SettingsPanel/CreditsPanel/Box/Scroll View/Content/Names2"),
        ("Older home: settings: credits", "texts overlap", "Canvas/SafeArea/Navigation/SettingsPanel/Box/SensitivityCaption + Canvas/SafeArea/Navigation/SettingsPanel/CreditsPanel/Box/Scroll View/Content/Role2"),
        ("Older home: settings: credits", "texts overlap", "Canvas/SafeArea/Navigation/SettingsPanel/Box/Sound/Caption + Canvas/SafeArea/Navigation/SettingsPanel/CreditsPanel/Box/Scroll View/Content/Names1"),
        ("Older home: settings: credits", "texts overlap", "Canvas/SafeArea/Navigation/SettingsPanel/CreditsPanel/Box/Scroll View/Content/Top/Title + Canvas/SafeArea/Navigation/SettingsPanel/CreditsPanel/Box/Scroll View/Content/Role0"),
        ("Older home: ships", "texts overlap", "Canvas/SafeArea/Navigation/ShipPanel/UpgradeContainer/LevelArea/TextLevel + Canvas/SafeArea/Navigation/ShipPanel/UpgradeContainer/LevelArea/TextLevelDivider"),
        ("Older home: ships", "texts overlap", "Canvas/SafeArea/Navigation/ShipPanel/UpgradeContainer/LevelArea/TextLevelDivider + Canvas/SafeArea/Navigation/ShipPanel/UpgradeContainer/LevelArea/TextLevelCap"),
        ("Run: pause", "texts overlap", "HudCanvas/BossInfoPanel/Info/Caption + HudCanvas/BossInfoPanel/Info/TxtBossname"),
        ("Run: results", "texts overlap", "HomeCanvas/PanelFooter/Play/Label + AdOverlay/Banner/Label"),
        ("Settings: change name", "texts overlap", "HomeCanvas/PanelSetting/SettingsPanel/Box/ButtonSave/Label + HomeCanvas/PanelSetting/SettingsPanel/ChangeNamePopup/Box/TextPrice"),
        ("Settings: change name", "texts overlap", "HomeCanvas/PanelSetting/SettingsPanel/Box/CanSave + HomeCanvas/PanelSetting/SettingsPanel/ChangeNamePopup/Box/PriceCaption"),
        ("Settings: change name", "texts overlap", "HomeCanvas/PanelSetting/SettingsPanel/Box/SensitivityCaption + HomeCanvas/PanelSetting/SettingsPanel/ChangeNamePopup/Box/Title"),
        ("Settings: credits", "texts overlap", "HomeCanvas/PanelSetting/SettingsPanel/Box/ButtonLogin/Label + HomeCanvas/PanelSetting/SettingsPanel/CreditsPanel/Box/Scroll View/Content/Names3"),
        ("Settings: credits", "texts overlap", "HomeCanvas/PanelSetting/SettingsPanel/Box/ButtonLogin/Label + HomeCanvas/PanelSetting/SettingsPanel/CreditsPanel/Box/Scroll View/Content/Role4"),
        ("Settings: credits", "texts overlap", "HomeCanvas/PanelSetting/SettingsPanel/Box/ButtonSave/Label + HomeCanvas/PanelSetting/SettingsPanel/CreditsPanel/Box/Scroll View/Content/Names4"),
        ("Settings: credits", "texts overlap", "HomeCanvas/PanelSetting/SettingsPanel/Box/CanSave + HomeCanvas/PanelSetting/SettingsPanel/CreditsPanel/Box/Scroll View/Content/Names4"),
        ("Settings: credits", "texts overlap", "HomeCanvas/PanelSetting/SettingsPanel/Box/CanSave + HomeCanvas/PanelSetting/SettingsPanel/CreditsPanel/Box/Scroll View/Content/Role5"),
        ("Settings: credits", "texts overlap", "HomeCanvas/PanelSetting/SettingsPanel/Box/IconFB/Letter + HomeCanvas/PanelSetting/SettingsPanel/CreditsPanel/Box/Scroll View/Content/Names3"),
        ("Settings: credits", "texts overlap", "HomeCanvas/PanelSetting/SettingsPanel/Box/IconGooglePlay/Letter + HomeCanvas/PanelSetting/SettingsPanel/CreditsPanel/Box/Scroll View/Content/Names3"),
        ("Settings: credits", "texts overlap", "HomeCanvas/PanelSetting/SettingsPanel/Box/Music/Caption + HomeCanvas/PanelSetting/SettingsPanel/CreditsPanel/Box/Scroll View/Content/Names0"),
        ("Settings: credits", "texts overlap", "HomeCanvas/PanelSetting/SettingsPanel/Box/SensitivityCaption + HomeCanvas/PanelSetting/SettingsPanel/CreditsPanel/Box/Scroll View/Content/Names2"),
        ("Settings: credits", "texts overlap", "HomeCanvas/PanelSetting/SettingsPanel/Box/SensitivityCaption + HomeCanvas/PanelSetting/SettingsPanel/CreditsPanel/Box/Scroll View/Content/Role2"),
        ("Settings: credits", "texts overlap", "HomeCanvas/PanelSetting/SettingsPanel/Box/Sound/Caption + HomeCanvas/PanelSetting/SettingsPanel/CreditsPanel/Box/Scroll View/Content/Names1"),
        ("Settings: credits", "texts overlap", "HomeCanvas/PanelSetting/SettingsPanel/CreditsPanel/Box/Scroll View/Content/Top/Title + HomeCanvas/PanelSetting/SettingsPanel/CreditsPanel/Box/Scroll View/Content/Role0"),
        ("Settings: gift code", "texts overlap", "HomeCanvas/PanelSetting/SettingsPanel/Box/SensitivityCaption + HomeCanvas/PanelSetting/SettingsPanel/GiftCodePanel/Box/Title"),
        ("Ship panel", "texts overlap", "HomeCanvas/PanelUpgrade/ShipPanel/UpgradeContainer/LevelArea/TextLevel + HomeCanvas/PanelUpgrade/ShipPanel/UpgradeContainer/LevelArea/TextLevelDivider"),
        ("Ship panel", "texts overlap", "HomeCanvas/PanelUpgrade/ShipPanel/UpgradeContainer/LevelArea/TextLevelDivider + HomeCanvas/PanelUpgrade/ShipPanel/UpgradeContainer/LevelArea/TextLevelCap"),
        ("Ship panel: skills", "texts overlap", "HomeCanvas/PanelUpgrade/ShipPanel/ButtonStarUp/Label + HomeCanvas/PanelUpgrade/ShipPanel/PanelSkills/PanelSkillList/ShipPanelSkillRow/TextSkillLevel"),
        ("Ship panel: skills", "texts overlap", "HomeCanvas/PanelUpgrade/ShipPanel/UpgradeContainer/ButtonLevelUp/Label + HomeCanvas/PanelUpgrade/ShipPanel/PanelSkills/PanelSkillList/ShipPanelSkillRow/TextSkillName"),
        ("Ship panel: skills", "texts overlap", "HomeCanvas/PanelUpgrade/ShipPanel/UpgradeContainer/ButtonLevelUp/Label + HomeCanvas/PanelUpgrade/ShipPanel/PanelSkills/PanelSkillList/ShipPanelSkillRow/TextSkillDescription"),
        // Texts wider or taller than their boxes (item 6, the kit's samples).
        ("Developer scene: LeagueCheck", "text outside its box", "Canvas/SafeArea/LeagueHomePanel/Footer/Buttons/ButtonAchievement/Label"),
        ("Developer scene: UiKit", "text outside its box", "Canvas/SafeArea/Lists/List/Content/UiKitRow/Label"),
        ("Developer scene: UiKit", "text outside its box", "Canvas/SafeArea/Theme/Type/Body"),
        ("Developer scene: UiKit", "text outside its box", "Canvas/SafeArea/Text and hints/HangarHint"),
        ("Developer scene: UiKit", "text outside its box", "Canvas/SafeArea/Theme/Type/Caption"),
        ("Developer scene: UiKit", "text outside its box", "Canvas/SafeArea/Theme/Type/Heading"),
        ("Developer scene: UiKit", "text outside its box", "Canvas/SafeArea/Theme/Type/Small"),
        ("Developer scene: UiKit", "text outside its box", "Canvas/SafeArea/Theme/Type/Title"),
        ("Older home", "text outside its box", "Canvas/SafeArea/Navigation/LeagueHomePanel/Footer/Buttons/ButtonAchievement/Label"),
        // Texts that still show a format slot (item 7).
        ("Older home: achievements", "unfilled placeholder", "Canvas/SafeArea/Navigation/AchievementsPanel/Card/List/Content/AchievementListItem/TextDescription"),
    ];

    public static bool Covers(TourFinding finding)
    {
        foreach (var (screen, rule, objects) in Known)
            if (finding.Rule == rule && finding.Objects == objects && finding.Screen.StartsWith(screen, StringComparison.Ordinal)) return true;
        return false;
    }
}
