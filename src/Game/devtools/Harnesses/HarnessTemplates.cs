/*
 * Registers the two score popups, which share one recipe and differ only in controller type, name
 * and text colour.
 */
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Devtools.Harnesses;

/// <summary>The templates of the developer harnesses: the score-popup bench's two popups.</summary>
public static class HarnessTemplates
{
    public static void Register(TemplateLibrary templates)
    {
        Popup<TextPopupController>(templates, SpawnScorePopUp.TextPopupTemplate, new Color(0.9f, 0.95f, 1f));
        Popup<RichTextPopupController>(templates, SpawnScorePopUp.RichTextPopupTemplate, new Color(1f, 0.8f, 0.3f));
    }

    private static void Popup<T>(TemplateLibrary templates, string name, Color colour) where T : FadingTextPopup, new()
    {
        // A name already in the library is left as it is, so Register can be called again without
        // registering twice.
        if (templates.Contains(name)) return;
        templates.Register(new ObjectTemplate(name, o =>
        {
            var text = o.AddComponent(new TextMesh { Text = "", FontSize = 40f, Color = colour, Anchor = TextAnchor.MiddleCenter });
            // The text is set before the component is added, so the popup's Awake finds it and can
            // keep its colour as the default.
            o.AddComponent(new T { text = text });
        }));
    }
}
