/*
 * Registers a leaderboard row that is built in code: the builder sizes the row, adds a background
 * and two text labels, and attaches a LeaderboardRowStandIn holding both labels, whose SetData
 * fills them later.
 */
using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.Overlay;

/// <summary>The template of one leaderboard row while the real rows are not in the game: rank and name.</summary>
public static class LeaderboardRowView
{
    public const string TemplateName = "LeaderboardRowStandIn";
    public const float RowHeight = 90f;

    public static void Register(TemplateLibrary templates)
    {
        // A name already in the library keeps its template, so repeated calls change nothing.
        if (templates.Contains(TemplateName)) return;
        templates.RegisterUi(TemplateName, static o =>
        {
            o.Rect().SizeDelta = new Vector2(800f, RowHeight);
            o.AddComponent(new LayoutElement { PreferredHeight = RowHeight });
            o.AddComponent(new Image { Color = UiPalette.PanelRaised, CornerRadius = 12f, RaycastTarget = false });
            var rank = o.Label("Rank", "", UiFontSize.Body, TextAnchor.MiddleCenter);
            rank.Rect().Place(new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(0f, 0.5f), new Vector2(140f, 0f), Vector2.Zero);
            var name = o.Label("Name", "", UiFontSize.Body);
            // Stretched over the row, narrowed by 160 and shifted right by 80: in an 800 wide row
            // the name runs from 160 to 800, clear of the 140 wide rank.
            name.Rect().Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(-160f, 0f), new Vector2(80f, 0f));
            o.AddComponent(new LeaderboardRowStandIn { txtRank = rank, txtName = name });
        }, active: false);
    }
}
