/*
 * Builds the play screen's consumable buttons and wires them to one ConsumableItemManager.
 * Register stores the build callback, and Create later instantiates it under the HUD and hands
 * back the manager, so Register must come first. Build lays everything out under a holder that
 * starts switched off, then gives the manager references to the parts and binds the click handlers
 * to its methods. The manager sits on the root, beside the holder's branch and not inside it, so
 * hiding the holder leaves the manager active.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.Hud.Consumables;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Templates.Ship;

/// <summary>
/// The consumable buttons on the play screen: power shot (with its quantity), slow wave and super hyper dash in a
/// column on the right, and the final-dash question (a dimming shadow and one large button) in the middle.
/// </summary>
public static class ConsumableButtonsTemplate
{
    public const string Name = "HUD_ConsumableButtons";
    public const string HolderName = "ConsumableButtons";

    /// <summary>
    /// Keep this square: RoundButton takes half the width as the corner radius, which gives a
    /// circle only when both sides are equal.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(170, 170);
    private static readonly Vector2 FinalDashSize = new(560, 220);
    private static readonly Color PowerShotColor = RunPalette.PowerShot;
    private static readonly Color SlowWaveColor = RunPalette.SlowWave;
    private static readonly Color HyperDashColor = RunPalette.HyperDash;
    private static readonly Color FinalDashColor = RunPalette.FinalDash;
    private static readonly Color ShadowColor = RunPalette.ButtonShade;
    private static readonly Color BadgeColor = RunPalette.CountBadge;

    /// <summary>
    /// Skips a name already in the library, so calling it again is harmless and an earlier template
    /// is kept.
    /// </summary>
    public static void Register(TemplateLibrary templates)
    {
        if (!templates.Contains(Name)) templates.RegisterUi(Name, Build);
    }

    /// <summary>The buttons on the HUD's canvas, stretched over it.</summary>
    public static ConsumableItemManager Create(SceneObject hudRoot)
    {
        var o = hudRoot.Host.Templates.Instantiate(TemplateCatalogue.Get(hudRoot.Host, Name), hudRoot.Transform);
        o.Rect().Stretch();
        // Relies on the template having its manager on the root object, where Build puts it;
        // moving it to a child would make this return null.
        return o.GetComponent<ConsumableItemManager>()!;
    }

    // The buttons, hidden until the run takes its items, and the manager that binds them.
    private static void Build(SceneObject root)
    {
        root.Rect().Stretch();
        var holder = root.CreateStretched(HolderName);
        var powerShot = RoundButton(holder, "Btn_PowerShot", PowerShotColor, "POWER", 0);
        var badge = powerShot.SceneObject.CreateImage("Badge", BadgeColor, new Vector2(76, 56));
        badge.CornerRadius = 28;
        // The badge and its text take no pointer hits, so a press on the count still reaches the
        // button beneath.
        badge.RaycastTarget = false;
        // Pinned to the button's lower right corner and pushed 10 units beyond it both ways.
        badge.Rect().Place(new Vector2(1, 0), new Vector2(1, 0), new Vector2(1, 0), new Vector2(76, 56), new Vector2(10, -10));
        var count = badge.SceneObject.CreateStretched("Txt_CountItem").AddComponent(new Text
        {
            Value = "0", FontSize = UiFontSize.Note, Alignment = TextAnchor.MiddleCenter, RaycastTarget = false,
        });
        // Power shot has its own controller on the button, which is why it gets no click listener
        // at the end of Build.
        powerShot.SceneObject.AddComponent(new Btn_PowerShotController { txt_CountItem = count.SceneObject });
        var slowWave = RoundButton(holder, "Btn_SlowWave", SlowWaveColor, "SLOW", 1);
        var hyperDash = RoundButton(holder, "Btn_SuperHyperDash", HyperDashColor, "DASH", 2);
        // Switched off on its own, so showing the holder does not reveal it. Its row stays
        // reserved, and the other two buttons do not move when it appears.
        hyperDash.SceneObject.SetActive(false);

        var shadow = holder.CreateStretched("Shadow");
        shadow.AddComponent(new Image { Color = ShadowColor });
        // The shadow and the final-dash button each start inactive as well, so the question stays
        // hidden once the holder is shown.
        shadow.SetActive(false);
        var finalDash = holder.CreateButton("Btn_FinalDash", FinalDashColor, FinalDashSize, "FINAL DASH", UiFontSize.Title);
        ((Image)finalDash.TargetGraphic!).CornerRadius = 40;
        finalDash.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), FinalDashSize, Vector2.Zero);
        finalDash.SceneObject.SetActive(false);
        holder.SetActive(false);

        var manager = root.AddComponent(new ConsumableItemManager
        {
            holder = holder, btn_PowerShot = powerShot.SceneObject, btn_SlowWave = slowWave.SceneObject,
            btn_SuperHyperDash = hyperDash.SceneObject, btn_FinalDash = finalDash.SceneObject, shadow = shadow,
        });
        // Bound last because the listeners are methods of the manager, which in turn needs the
        // finished buttons.
        slowWave.OnClick.AddListener(manager.UseSlowWave);
        hyperDash.OnClick.AddListener(manager.UseSuperHyperDash);
        finalDash.OnClick.AddListener(manager.UseFinalDash);
    }

    // Stacked up the right edge, above the thumb's reach.
    private static Button RoundButton(SceneObject holder, string name, Color color, string label, int row)
    {
        // Rows rise by the button height plus a gap of 30: with 170 high buttons, rows 0, 1 and 2
        // sit at 520, 720 and 920 above the bottom edge, 30 units in from the right.
        var button = holder.CreateButton(name, color, ButtonSize, label, UiFontSize.Hint);
        ((Image)button.TargetGraphic!).CornerRadius = ButtonSize.X * 0.5f;
        button.Rect().Place(new Vector2(1, 0), new Vector2(1, 0), new Vector2(1, 0), ButtonSize, new Vector2(-30, 520 + row * (ButtonSize.Y + 30)));
        return button;
    }
}
