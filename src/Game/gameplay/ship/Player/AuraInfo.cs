using System.Numerics;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Gameplay.Ship.Player;

/// <summary>One aura a ship carries: what it looks like and where it sits on the ship.</summary>
public sealed class AuraInfo
{
    public ObjectTemplate? auraTemplate;
    public Vector3 positionLocal;
}
