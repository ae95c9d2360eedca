/*
 * Joins the text of the boxes in list order and clears them together; the list must be filled in
 * reading order before GetCode is called.
 */
using System.Text;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Home.GiftCode;

/// <summary>The gift code's boxes, read together: a code is exactly eight characters.</summary>
public sealed class GiftCodeInputController : Behaviour
{
    public const int CodeLength = 8;

    public List<GiftCodeInputItemController> listInputItem = new();

    public string GetCode()
    {
        var code = new StringBuilder(CodeLength);
        foreach (var item in listInputItem) code.Append(item.inputCode?.Value);
        // Another total gives an empty string: 4 and 3 characters yield no code.
        return code.Length == CodeLength ? code.ToString() : "";
    }

    public void OnResetInput()
    {
        foreach (var item in listInputItem) item.DoResetInput();
    }
}
