namespace Furlo.Engine.Rendering;

/// <summary>A look that renderers can share: a tint, a repeating picture, and named values for effects to keep.</summary>
public sealed class Material
{
    public const string ColorProperty = "_Color";

    private Dictionary<string, float> _floats = [];
    private Dictionary<string, Vector4> _vectors = [];
    private Dictionary<string, Color> _colors = [];

    public string Name { get; init; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>The picture of a mesh, or the one repeated along a line.</summary>
    public Sprite? Texture { get; set; }

    /// <summary>Scrolls a mesh's or line's picture. In repeats.</summary>
    public Vector2 TextureOffset { get; set; }

    public bool HasFloat(string name) => _floats.ContainsKey(name);

    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _floats[name] = value;

    public Vector4 GetVector(string name) => _vectors.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => _vectors[name] = value;

    public Color GetColor(string name) => name == ColorProperty ? Color : _colors.GetValueOrDefault(name, Color.White);

    public void SetColor(string name, Color value)
    {
        if (name == ColorProperty)
            Color = value;
        else
            _colors[name] = value;
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy._floats, copy._vectors, copy._colors) = (new(_floats), new(_vectors), new(_colors));
        return copy;
    }
}
