using LaneShooter.Engine;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Gameplay.Hud;
using LaneShooter.Game.Gameplay.Panels.Pause;
using LaneShooter.Game.Gameplay.Panels.Revive;
using LaneShooter.Game.Gameplay.Panels.Results;
using LaneShooter.Game.Gameplay.Panels.WholeRow;
using LaneShooter.Game.Online.Ads;
using LaneShooter.Game.Online.Login;
using LaneShooter.Game.Online.MailBox;
using LaneShooter.Game.Scenes;
using LaneShooter.Game.Templates.Effects;
using LaneShooter.Game.Templates.Bosses;
using LaneShooter.Game.Templates.Enemies;
using LaneShooter.Game.Templates.Hazards;
using LaneShooter.Game.Templates.Items;
using LaneShooter.Game.Templates.Ship;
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
        ShipTemplates.Register(templates);
        ItemTemplates.Register(templates);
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
        QFAdsHelperTemplate.Register(templates);
        PausePanelView.Register(templates);
        RevivePanelView.Register(templates);
        ResultsPanelView.Register(templates);
        ScorePopupManager.RegisterTemplate(templates);
        WholeRowView.Register(templates);
        MailBoxTemplates.Register(templates);
        LoginTemplates.Register(templates);
    }

    /// <summary>The template of that name. Boot has checked every name the content uses, so a miss is the code's fault.</summary>
    public static ObjectTemplate Get(EngineHost host, string name) =>
        host.Templates.TryGet(name, out var template)
            ? template
            : throw new KeyNotFoundException($"No template named \"{name}\": the catalogue is filled when the game boots.");
}
