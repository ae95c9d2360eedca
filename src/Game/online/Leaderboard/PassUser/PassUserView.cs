/*
 * Builds the in-run card for the next player to pass and registers it as an inactive UI template.
 * Build lays out the avatar, caption, name and score, adds the show and hide clips, then attaches
 * PassUserController, which fills the texts, swaps the picture and plays the clips by name. The
 * clips, the root's pivot and the avatar's size all rely on how that controller drives them.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.Panels;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Online.Leaderboard.PassUser;

/// <summary>The overlay's template "PassUser" of the panel list: a card at the top right with the avatar, the name and the score to beat.</summary>
public static class PassUserView
{
    public const string TemplateName = "PassUser";
    public const float ClipSeconds = 0.3f;

    private static readonly Vector2 CardSize = new(600, 160);
    private static readonly Color CardColor = RunPalette.LaneCard;
    private static readonly Color ScoreColor = UiPalette.Highlight;

    public static void Register(TemplateLibrary templates)
    {
        // Registered inactive, so the card stays unseen until the controller has set its first
        // values and activates it.
        if (!templates.Contains(TemplateName)) templates.RegisterUi(TemplateName, Build, active: false);
    }

    private static void Build(SceneObject root)
    {
        var rect = root.Rect();
        // Under the play screen's rows of counters, boss bar, kill streak and gold-high bar, so it covers none of them.
        rect.Place(new(1, 1), new(1, 1), new(1, 1), CardSize, new(-20, -560));
        // The card only informs, so it takes no input and lets touches through to what lies
        // beneath.
        root.AddComponent(new CanvasGroup { Interactable = false, BlocksRaycasts = false });
        var card = root.CreateImage("Card", CardColor, CardSize);
        card.CornerRadius = 24;
        card.RaycastTarget = false;

        var frame = root.CreateUiChild("AvatarFrame");
        frame.Rect().Place(new(0, 0.5f), new(0, 0.5f), new(0.5f, 0.5f), new(PassUserController.AvatarSide, PassUserController.AvatarSide), new(90, 0));
        var avatar = frame.CreateUiChild("Avatar").AddComponent(new RawImage { RaycastTarget = false });
        // The 1 by 1 size is provisional: DoRefreshAvatar sets the picture's own size and scales
        // it to AvatarSide, so a 64-pixel picture gets 120 / 64 = 1.875.
        avatar.SceneObject.Rect().Place(new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(1, 1), Vector2.Zero);

        var caption = PanelWidgets.Label(root, "Caption", "Next to pass", UiFontSize.Tag, new Vector2(420, 40), new Vector2(70, 52));
        caption.Alignment = TextAnchor.MiddleLeft;
        var name = PanelWidgets.Label(root, "TextName", "", UiFontSize.Body, new Vector2(420, 50), new Vector2(70, 10));
        name.Alignment = TextAnchor.MiddleLeft;
        var score = PanelWidgets.Label(root, "TextScore", "", UiFontSize.Body, new Vector2(420, 50), new Vector2(70, -42));
        score.Alignment = TextAnchor.MiddleLeft;
        score.Color = ScoreColor;

        // Nothing plays on activation; the controller's Begin and End start each clip and wait for
        // it by name, so both must be added under these constants.
        var player = root.AddComponent(new ClipPlayer { PlayAutomatically = false });
        player.AddClip(Clip(PassUserController.ShowClip, 0f, 1f));
        player.AddClip(Clip(PassUserController.HideClip, 1f, 0f));
        root.AddComponent(new PassUserController
        {
            textName = name, textScore = score, spriteRendererAvatar = avatar, anim = player, spriteAvatarDefault = DefaultAvatar(),
        });
    }

    // Shown and hidden by fading while the card grows from or shrinks to its right edge.
    private static AnimationClip Clip(string name, float from, float to)
    {
        var clip = new AnimationClip(name, ClipSeconds);
        clip.Alpha("", (0f, from), (ClipSeconds, to));
        // Only the width changes: showing goes from 0.6 to 1, or 360 to 600 units. The root's
        // pivot at x = 1 keeps the right edge still.
        clip.Scale("", (0f, new Vector3(0.6f + 0.4f * from, 1f, 1f)), (ClipSeconds, new Vector3(0.6f + 0.4f * to, 1f, 1f)));
        return clip;
    }

    // A head and shoulders on grey, for players without a picture.
    private static PixelTexture DefaultAvatar()
    {
        const int side = 64;
        var texture = PixelTexture.Create("PassUserDefaultAvatar", side, side, OnlinePalette.PassUserAvatar);
        var figure = OnlinePalette.PassUserFigure;
        for (int y = 0; y < side; y++)
            for (int x = 0; x < side; x++)
            {
                // The head is a circle of radius 12 around (32, 40). The shoulders are a flattened
                // ellipse around (32, 6), about 26 wide and 17 high to each side; at x = 32 they
                // reach y = 23, since 17 * 17 * 2.2 = 635.8 is below 700.
                float hx = x - 32f, hy = y - 40f, by = y - 6f;
                if (hx * hx + hy * hy < 144f || (y < 24 && hx * hx + by * by * 2.2f < 700f)) texture.SetPixel(x, y, figure);
            }
        return texture;
    }
}
