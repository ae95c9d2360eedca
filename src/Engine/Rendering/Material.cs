using System.Numerics;

namespace LaneShooter.Engine.Rendering;

/// <summary>
/// Named surface properties of a renderer or the sky: colours, numbers and texture offsets.
/// "_Color", "_FlashColor", "_FlashAmount" and the "_MainTex" offset are what the backend draws; other names are kept
/// for the game to read back. Setting a known name never allocates.
/// </summary>
public sealed class Material
{
    public const string ColorProperty = "_Color";
    public const string FlashColorProperty = "_FlashColor";
    public const string FlashAmountProperty = "_FlashAmount";
    public const string MainTextureProperty = "_MainTex";

    private readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector2> _offsets = new(StringComparer.Ordinal);
    private readonly HashSet<string> _declared = new(StringComparer.Ordinal)
        { ColorProperty, FlashColorProperty, FlashAmountProperty, MainTextureProperty };

    /// <summary>A material for shapes and sprites: it has the colour, flash and main texture properties.</summary>
    public Material(string shaderName = "Standard") => ShaderName = shaderName;

    /// <summary>A material whose only extra properties are the named colours, each starting white (a sky, for example).</summary>
    public Material(string shaderName, params string[] colorProperties) : this(shaderName)
    {
        foreach (var p in colorProperties) DeclareColor(p, Color.White);
    }

    public string ShaderName { get; set; }
    public Color Color { get; set; } = Color.White;
    public Color FlashColor { get; set; } = Color.White;
    /// <summary>How far the flash colour covers the colour, 0..1.</summary>
    public float FlashAmount { get; set; }
    /// <summary>Name of a texture from content, or null for flat colour.</summary>
    public string? Texture { get; set; }
    /// <summary>Offset of the main texture in texture units; scrolling grounds move it every frame.</summary>
    public Vector2 MainTextureOffset { get; set; }

    /// <summary>Adds a colour property so <see cref="HasProperty"/> finds it.</summary>
    public void DeclareColor(string name, Color initial)
    {
        _declared.Add(name);
        _colors[name] = initial;
    }

    public bool HasProperty(string name) => _declared.Contains(name);

    public void SetColor(string name, Color value)
    {
        switch (name)
        {
            case ColorProperty: Color = value; break;
            case FlashColorProperty: FlashColor = value; break;
            default: _declared.Add(name); _colors[name] = value; break;
        }
    }

    public Color GetColor(string name) => name switch
    {
        ColorProperty => Color,
        FlashColorProperty => FlashColor,
        _ => _colors.TryGetValue(name, out var c) ? c : Color.Clear,
    };

    public void SetFloat(string name, float value)
    {
        if (!float.IsFinite(value)) return;
        if (name == FlashAmountProperty) FlashAmount = Math.Clamp(value, 0f, 1f);
        else { _declared.Add(name); _floats[name] = value; }
    }

    public float GetFloat(string name) =>
        name == FlashAmountProperty ? FlashAmount : _floats.TryGetValue(name, out var f) ? f : 0f;

    public void SetTextureOffset(string name, Vector2 offset)
    {
        if (!MathUtil.IsFinite(offset)) return;
        if (name == MainTextureProperty) MainTextureOffset = offset;
        else { _declared.Add(name); _offsets[name] = offset; }
    }

    public Vector2 GetTextureOffset(string name) =>
        name == MainTextureProperty ? MainTextureOffset : _offsets.TryGetValue(name, out var v) ? v : Vector2.Zero;
}
