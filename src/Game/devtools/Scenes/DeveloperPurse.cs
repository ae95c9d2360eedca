using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Devtools.Scenes;

/// <summary>The check scenes' purse: a button that tops the player's gold and diamonds up, and the label that shows them.</summary>
public static class DeveloperPurse
{
    public const string FillButtonName = "ButtonFillPurse";
    public const int Gold = 20000;
    public const int Diamonds = 500;

    /// <summary>The button, bottom centre moved by <paramref name="offset"/>, and the label at the bottom left.</summary>
    public static void AddTo(SceneObject safeArea, Vector2 buttonSize, Vector2 offset)
    {
        var purse = safeArea.Button(FillButtonName, "Fill purse", ButtonStyle.Neutral, Fill);
        purse.Rect().Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), buttonSize, offset);
        var status = safeArea.Label("Purse", "", UiFontSize.Caption, TextAnchor.MiddleLeft);
        status.Rect().Place(new Vector2(0, 0), new Vector2(0, 0), new Vector2(0, 0), new Vector2(240, 110), new Vector2(12, 20));
        safeArea.AddComponent(new PurseLabel { text = status });
    }

    private static void Fill()
    {
        if (DataManager.Instance is not { } data) return;
        data.mineral = Math.Max(data.mineral, Gold);
        data.diamond = Math.Max(data.diamond, Diamonds);
    }
}
