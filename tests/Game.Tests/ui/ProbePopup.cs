using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Tests.UI;

/// <summary>A popup that only the tests' panel list knows, placed off the centre so a moved copy shows.</summary>
public sealed class ProbePopup : Behaviour
{
    public const string TemplateName = "ProbePopup";
    public static readonly Vector2 Size = new(300f, 200f);
    public static readonly Vector2 Position = new(30f, -40f);

    // The panel list is content: a text registered under its name stands in for the shipped file on this host, so it
    // must be registered before the host first reads the list.
    public static void List(EngineHost host)
    {
        host.Resources.Register("Data/ListPanels", $"{{ \"listPanels\": [\"{TemplateName}\"] }}");
        host.Templates.RegisterUi(TemplateName, static o =>
        {
            o.Rect().Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Size, Position);
            o.AddComponent<ProbePopup>();
        });
    }
}
