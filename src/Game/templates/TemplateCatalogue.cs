using LaneShooter.Engine;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Devtools.Harnesses;
using LaneShooter.Game.Gameplay.Hud;
using LaneShooter.Game.Home.ChangeName;
using LaneShooter.Game.Home.Credits;
using LaneShooter.Game.Home.DailyReward;
using LaneShooter.Game.Home.GiftCode;
using LaneShooter.Game.Home.Settings;
using LaneShooter.Game.Home.GameFunctions;
using LaneShooter.Game.Home.Missions;
using LaneShooter.Game.Home.Achievements;
using LaneShooter.Game.Gameplay.Hud.TouchToStart;
using LaneShooter.Game.Gameplay.Panels.Pause;
using LaneShooter.Game.Gameplay.Panels.Revive;
using LaneShooter.Game.Gameplay.Panels.Results;
using LaneShooter.Game.Gameplay.Panels.WholeRow;
using LaneShooter.Game.Home.AbilityUpgrade;
using LaneShooter.Game.Home.LevelUpRewards;
using LaneShooter.Game.Home.ShipPanel;
using LaneShooter.Game.Home.CollectEffect;
using LaneShooter.Game.Home.Notices;
using LaneShooter.Game.Home.Overlay;
using LaneShooter.Game.Home.Shop;
using LaneShooter.Game.Home.Drones;
using LaneShooter.Game.Online.Leagues;
using LaneShooter.Game.Online.Ads;
using LaneShooter.Game.Online.Leaderboard;
using LaneShooter.Game.Online.Leaderboard.PassUser;
using LaneShooter.Game.Online.Login;
using LaneShooter.Game.Online.MailBox;
using LaneShooter.Game.Scenes;
using LaneShooter.Game.Templates.Effects;
using LaneShooter.Game.Templates.Bosses;
using LaneShooter.Game.Templates.Enemies;
using LaneShooter.Game.Templates.Hazards;
using LaneShooter.Game.Templates.Items;
using LaneShooter.Game.Templates.Pets;
using LaneShooter.Game.Templates.Ship;
using LaneShooter.Game.Templates.Survivors;
using LaneShooter.Game.Templates.Waves;
using LaneShooter.Game.Templates.World;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Templates;

/// <summary>
/// Every template the game makes objects from, registered on the host when the game boots: the rest of the game only
/// looks templates up, and the names the content uses can be checked before the first scene.
/// </summary>
public static class TemplateCatalogue
{
    /// <summary>Registers every template; one already there under a name is kept, so filling again adds nothing.</summary>
    public static void Fill(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var templates = host.Templates;
        // Effects and blasts come first: bullets, ships and monsters hold them.
        EffectTemplates.Register(templates);
        ExplosionTemplates.Register(templates);
        BodyExplosionTemplates.Register(templates);
        ShipBulletTemplates.Register(templates);
        ShipEffectTemplates.Register(templates);
        ShipGunTemplates.Register(templates);
        SpiritTemplates.Register(templates);
        ShipVariantParts.Register(templates);
        ConsumableButtonsTemplate.Register(templates);
        ShipTemplates.Register(templates);
        ItemTemplates.Register(templates);
        SurvivorTemplates.Register(templates);
        PetTemplates.Register(templates);
        // Monsters and the other wave members come before the patterns, whose slots hold them.
        MonsterTemplates.Register(templates);
        BossTemplates.Register(templates);
        WaveMemberTemplates.Register(templates);
        ObstacleTemplates.Register(templates);
        MeteorTemplates.Register(templates);
        MiniBossTemplates.Register(templates);
        CrateTemplates.Register(templates);
        WavePatternTemplates.Register(templates);
        BackgroundTiles.RegisterAll(templates);
        SceneLoadingTemplates.Register(templates);
        AlertPanelView.Register(templates);
        BossWarningView.Register(templates);
        BossResultView.Register(templates);
        EngineCheckScene.RegisterTemplates(templates);
        HarnessTemplates.Register(templates);
        QFAdsHelperTemplate.Register(templates);
        PausePanelView.Register(templates);
        RevivePanelView.Register(templates);
        ResultsPanelView.Register(templates);
        ScorePopupManager.RegisterTemplate(templates);
        WholeRowView.Register(templates);
        PassUserView.Register(templates);
        LeaderboardRowView.Register(templates);
        GameFunctionViews.Register(templates);
        DailyRewardViews.Register(templates);
        ChangeNameView.Register(templates);
        GiftCodeView.Register(templates);
        CreditsView.Register(templates);
        SettingsView.Register(templates);
        ShipPanelView.Register(templates);
        LevelUpRewardsView.Register(templates);
        AbilitiesUpgradeView.Register(templates);
        NoticeViews.Register(templates);
        CollectEffectViews.Register(templates);
        TouchToStartHintView.Register(templates);
        ShopPagesView.Register(templates);
        MailBoxTemplates.Register(templates);
        LoginTemplates.Register(templates);
        MissionsView.Register(templates);
        AchievementsView.Register(templates);
        DroneHangarView.Register(templates);
        LeagueTemplates.Register(templates);
    }

    /// <summary>The template of that name. Boot has checked every name the content uses, so a miss is the code's fault.</summary>
    public static ObjectTemplate Get(EngineHost host, string name) =>
        host.Templates.TryGet(name, out var template)
            ? template
            : throw new KeyNotFoundException($"No template named \"{name}\": the catalogue is filled when the game boots.");
}
