using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Devtools.LoadTest;

namespace LaneShooter.Game.Devtools.Scenes;

/// <summary>"WebLoadTest": the form of the web load test (address, two query fields, a header, count and spacing), its status and its log.</summary>
public static class WebLoadTestScene
{
    public const string Name = "WebLoadTest";

    public static void Build(SceneBuilder scene)
    {
        var ui = DevToolCanvas.Create(scene.Host, "Web load test");
        var controller = scene.Object("TestPerformanceScene").AddComponent<TestPerformanceSceneController>();
        controller.inputUrl = ui.Entry("InputUrl", "URL", placeholder: "http://127.0.0.1:8080/");
        controller.inputField1 = ui.Entry("InputField1", "Field 1");
        controller.inputFieldValue1 = ui.Entry("InputFieldValue1", "Value 1");
        controller.inputField2 = ui.Entry("InputField2", "Field 2");
        controller.inputFieldValue2 = ui.Entry("InputFieldValue2", "Value 2");
        controller.inputHeader = ui.Entry("InputHeader", "Header");
        controller.inputHeaderValue = ui.Entry("InputHeaderValue", "Header value");
        controller.inputCount = ui.Entry("InputCount", "Count", "10", type: ContentType.IntegerNumber);
        controller.inputDelay = ui.Entry("InputDelay", "Delay (s)", "0.1", type: ContentType.DecimalNumber);
        ui.Button("ButtonStart", "Start", controller.OnButtonStartClick);
        controller.txtStatus = ui.Readout("TxtStatus", "", 60);
        controller.txtLog = ui.Readout("TxtLog", "", 420);
    }
}
