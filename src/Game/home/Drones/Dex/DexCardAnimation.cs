using System.Numerics;
using LaneShooter.Engine.Animation;

namespace LaneShooter.Game.Home.Drones.Dex;

/// <summary>
/// The dex card's graph: hidden until the bool "Show"; "End" turns the card's face in about its upright axis, fading
/// it in so its words do not crowd the narrow face, and rests there; clearing "Show" turns it away ("FrontHide"),
/// and setting it again turns the next kind in. The clips call the card's sound methods.
/// </summary>
public static class DexCardAnimation
{
    public const string Show = "Show", Hidden = "Hidden", FrontHide = "FrontHide", End = "End";
    public const string Face = "Face";
    public const float HideSeconds = 0.2f, ShowSeconds = 0.35f;

    private static readonly Vector3 Folded = new(0, 1, 1);

    public static AnimatorController Card()
    {
        var c = new AnimatorController("DexCard");
        c.AddBool(Show);
        var hidden = c.AddState(Hidden, 1f, loop: true);
        hidden.Clip.Scale(Face, (0f, Folded));
        hidden.Clip.Alpha(Face, (0f, 0f));
        var end = c.AddState(End, ShowSeconds);
        end.Clip.Scale(Face, (0f, Folded), (ShowSeconds, Vector3.One));
        end.Clip.Alpha(Face, (0f, 0f), (ShowSeconds, 1f));
        end.Clip.AddEvent(0f, nameof(DroneDexDetailController.OnPlaySoundBegin));
        end.Clip.AddEvent(ShowSeconds, nameof(DroneDexDetailController.OnPlaySoundEnd));
        var hide = c.AddState(FrontHide, HideSeconds);
        hide.Clip.Scale(Face, (0f, Vector3.One), (HideSeconds, Folded));
        hide.Clip.Alpha(Face, (0f, 1f), (HideSeconds, 0f));
        hide.Clip.AddEvent(0f, nameof(DroneDexDetailController.OnPlaySoundFlip));
        hidden.AddTransition(end).When(Show);
        end.AddTransition(hide).When(Show, AnimatorConditionMode.IfNot);
        hide.AddTransition(end).AfterExitTime().When(Show);
        return c;
    }
}
