namespace Vellmoor.Engine.Drawing;

/// <summary>A bag of named shader inputs. Numbers of every kind are kept as four floats; "no texture" is a value too.</summary>
public class ShaderValues
{
    private readonly Dictionary<string, Vector4> _numbers = [];
    private readonly Dictionary<string, Texture?> _textures = [];
    private readonly ShaderValues? _inherited;

    public ShaderValues()
    {
    }

    protected ShaderValues(ShaderValues inherited) => _inherited = inherited;

    public void SetFloat(string name, float value) => _numbers[name] = new Vector4(value, 0, 0, 0);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetColor(string name, Color value) => _numbers[name] = value.ToVector();

    public void SetVector(string name, Vector2 value) => _numbers[name] = new Vector4(value, 0, 0);

    public void SetVector(string name, Vector3 value) => _numbers[name] = new Vector4(value, 0);

    public void SetVector(string name, Vector4 value) => _numbers[name] = value;

    public void SetTexture(string name, Texture? value) => _textures[name] = value;

    public float GetFloat(string name) => GetVector(name).X;

    public int GetInt(string name) => (int)GetFloat(name);

    public Color GetColor(string name) => Color.FromVector(GetVector(name));

    /// <summary>The value of that name, or zero.</summary>
    public Vector4 GetVector(string name) => TryGetVector(name, out var value) ? value : default;

    public Texture? GetTexture(string name) => TryGetTexture(name, out var value) ? value : null;

    public bool Has(string name) => HolderOf(name) is not null;

    public bool TryGetVector(string name, out Vector4 value) =>
        _numbers.TryGetValue(name, out value) || (_inherited?.TryGetVector(name, out value) ?? false);

    public bool TryGetTexture(string name, out Texture? value) =>
        _textures.TryGetValue(name, out value) || (_inherited?.TryGetTexture(name, out value) ?? false);

    /// <summary>The bag that the value comes from: this one, one that it inherits from, or none.</summary>
    public ShaderValues? HolderOf(string name) =>
        _numbers.ContainsKey(name) || _textures.ContainsKey(name) ? this : _inherited?.HolderOf(name);

    /// <summary>Forgets every value that was set on this bag itself.</summary>
    public void Clear()
    {
        _numbers.Clear();
        _textures.Clear();
    }
}
