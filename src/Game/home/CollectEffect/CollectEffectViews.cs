using System.Numerics;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.CollectEffect;

/// <summary>The fly-in effect's template and the template of one flying icon.</summary>
public static class CollectEffectViews
{
    public const string PieceTemplateName = "CollectEffectPiece";

    public static void Register(TemplateLibrary templates)
    {
        if (!templates.Contains(PieceTemplateName))
            templates.RegisterUi(PieceTemplateName, static o =>
            {
                o.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(100f, 100f), Vector2.Zero);
                // A rounded square that reads as a coin or a gem as it spins.
                o.AddComponent(new Image { CornerRadius = 30f, RaycastTarget = false });
            }, active: false);
        if (!templates.Contains(PanelEffectCollectResources.TemplateName))
            templates.RegisterUi(PanelEffectCollectResources.TemplateName, static o =>
            {
                o.Rect().Fill();
                o.AddComponent(new PanelEffectCollectResources { expPieceTemplate = o.Host.Templates.Get(PieceTemplateName) });
            });
    }
}
