namespace LaneShooter.Engine;

/// <summary>Anything whose colour can be animated or tweened: renderers, sprites, UI graphics, texts.</summary>
public interface IColorTarget
{
    Color Color { get; set; }
}

/// <summary>Anything whose opacity can be animated or tweened: canvas groups, graphics, renderers.</summary>
public interface IAlphaTarget
{
    float Alpha { get; set; }
}
