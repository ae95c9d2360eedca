/*
 * Shows one league as a planet and compares it with the player's league to choose its look. Show
 * sets colour, toggle, number and cleared mark, and remembers whether this is the player's league.
 * For that league Resume starts the Glow routine, which pulses the effect's alpha until the
 * routine is stopped. Panel_StageList calls Show once for each planet it makes, and Resume when
 * the strip is shown again.
 */
using System.Collections;
using System.Globalization;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.Leagues.Prizes;
using LaneShooter.Game.UI.Theme;
using LaneShooter.Game.Util.TweeningExtension2;

namespace LaneShooter.Game.Online.Leagues.Stages;

/// <summary>One planet of the strip: grey and cleared before the player's league, grey and numbered after, lit and glowing on it.</summary>
public sealed class Panel_Stage : Behaviour
{
    public const string TemplateName = "PanelStage";
    public const float GlowAlpha = 0.3f, GlowSeconds = 0.8f;
    private static readonly Color Grey = OnlinePalette.OtherLeagueDim;

    public Image? imagePlanet;
    public Toggle? toggle;
    public Text? textStageLevel;
    public SceneObject? imageStageCleared;
    public Image? uiEffectPlanet;

    private Color _planetColour = UiPalette.Untinted;
    /// <summary>
    /// Set by Show and read by Resume. It is false until then, so Resume does nothing on a planet
    /// that was never filled.
    /// </summary>
    private bool _current;
    private Action<float>? _setEffectAlpha;

    public void Show(League leageToShow)
    {
        LeagueIcons.Show(imagePlanet, leageToShow.spritePlanet);
        // Read after the icon is set and before the dimming below, so the field holds the planet's
        // full colour.
        _planetColour = imagePlanet?.Color ?? UiPalette.Untinted;
        // Without player data the strip is drawn as for a beginner.
        var c = DataManager.Instance?.currentLeague ?? League.LeagueType.Beginners;
        _current = leageToShow.typeLeague == c;
        toggle?.SetIsOnWithoutNotify(_current);
        // The mark needs a league below the player's and the number one at or above it, so exactly
        // one of the two shows. The number is the enum value plus one: value 2 reads "3".
        imageStageCleared?.SetActive(leageToShow.typeLeague < c);
        textStageLevel?.SceneObject.SetActive(leageToShow.typeLeague >= c);
        if (textStageLevel is not null) textStageLevel.Value = ((int)leageToShow.typeLeague + 1).ToString(CultureInfo.InvariantCulture);
        // The planet's own hue, dimmed for every league but the player's.
        if (imagePlanet is not null) imagePlanet.Color = _current ? _planetColour : _planetColour * Grey;
        ChangeEffectAlpha(0f);
        if (_current) Resume();
    }

    public void Resume()
    {
        if (_current && SceneObject.ActiveInHierarchy) StartRoutine(Glow());
    }

    public void ChangeEffectAlpha(float alpha)
    {
        if (uiEffectPlanet is not null) uiEffectPlanet.Color = uiEffectPlanet.Color with { A = alpha };
    }

    // The library's alpha tween, smooth each way, forever; it hands each value to the effect's alpha.
    private IEnumerator Glow()
    {
        // The delegate is kept in a field, so restarting the glow does not allocate another.
        var report = _setEffectAlpha ??= ChangeEffectAlpha;
        var colour = uiEffectPlanet?.Color ?? UiPalette.Untinted;
        while (true)
        {
            yield return colour.TweenAlpha(0f, GlowAlpha, GlowSeconds, report);
            yield return colour.TweenAlpha(GlowAlpha, 0f, GlowSeconds, report);
        }
    }
}
