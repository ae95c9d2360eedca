/*
 * Builds the leaderboard row in code and registers it as a UI template under a fixed name.
 * Register hands Build to the template library, which passes it a root object to size, fill with a
 * strip, labels and avatar image, and finish with the controller that receives those parts.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.Panels;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Online.Leaderboard;

/// <summary>The row template "LeaderboardRow": rank, avatar, name and score on a light strip.</summary>
public static class LeaderboardRowView
{
    public const string TemplateName = "LeaderboardRow";
    public static readonly Vector2 Size = new(960, 120);
    private const float AvatarSide = 96;

    public static void Register(TemplateLibrary templates)
    {
        // The check makes a repeated call harmless: a name the library already holds keeps its
        // first builder.
        if (!templates.Contains(TemplateName)) templates.RegisterUi(TemplateName, Build);
    }

    private static void Build(SceneObject root)
    {
        root.Rect().SizeDelta = Size;
        root.AddComponent(new LayoutElement { PreferredHeight = Size.Y });
        var strip = root.CreateImage("Background", LeaderboardItemController.otherPlayerBackgroundColor, Size);
        strip.CornerRadius = 16;
        strip.RaycastTarget = false;
        // Positions count from the row's centre: at width 960 the rank is at -410, the avatar at
        // -290 and the score at 350. These follow Size.X, but the name's 40 and 440 are fixed.
        var rank = PanelWidgets.Label(root, "TextRank", "", UiFontSize.Message, new Vector2(110, 100), new Vector2(-Size.X / 2 + 70, 0));
        var avatar = root.CreateUiChild("Avatar").AddComponent(new RawImage { RaycastTarget = false });
        avatar.SceneObject.Rect().Place(new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(AvatarSide, AvatarSide), new(-Size.X / 2 + 190, 0));
        var name = PanelWidgets.Label(root, "TextName", "", UiFontSize.Body, new Vector2(440, 100), new Vector2(40, 0));
        name.Alignment = TextAnchor.MiddleLeft;
        var score = PanelWidgets.Label(root, "TextScore", "", UiFontSize.Body, new Vector2(220, 100), new Vector2(Size.X / 2 - 130, 0));
        score.Alignment = TextAnchor.MiddleRight;
        rank.Color = score.Color = UiPalette.TextOnLight;
        // Added last, since it takes references to the parts made above.
        root.AddComponent(new LeaderboardItemController
        {
            textRank = rank, textName = name, textScore = score, avatar = avatar, defaultAvatar = DefaultAvatar(),
        });
    }

    private static PixelTexture DefaultAvatar() => PixelTexture.Create("LeaderboardRowDefaultAvatar", 8, 8, UiPalette.AvatarPlaceholder);
}
