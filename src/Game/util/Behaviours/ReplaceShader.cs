using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Util.Behaviours;

/// <summary>
/// Gives a shape renderer a material of its own with another shader before its first frame, so the renderers that
/// shared its material keep theirs. Materials are plain objects here, so the copy needs no freeing when the
/// behaviour is destroyed.
/// </summary>
public sealed class ReplaceShader : Behaviour
{
    public string m_shader = "";
    public ShapeRenderer? m_renderer;

    protected override void Start()
    {
        if (m_renderer is null) return;
        var own = OwnCopy(m_renderer.Material);
        own.ShaderName = m_shader;
        m_renderer.Material = own;
    }

    /// <summary>The drawn properties of a material; names the game added itself stay behind.</summary>
    private static Material OwnCopy(Material shared) => new(shared.ShaderName)
    {
        Color = shared.Color,
        FlashColor = shared.FlashColor,
        FlashAmount = shared.FlashAmount,
        Texture = shared.Texture,
        MainTextureOffset = shared.MainTextureOffset,
    };
}
