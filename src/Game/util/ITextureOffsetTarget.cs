using System.Numerics;

namespace LaneShooter.Game.Util;

/// <summary>A renderer whose main texture can be shifted, so a behaviour can scroll it.</summary>
public interface ITextureOffsetTarget
{
    Vector2 MainTextureOffset { get; set; }
}
