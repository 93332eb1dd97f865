/*
 * Keeps numbers and colours alike as four-component vectors in one dictionary, which is made at
 * the first write, so that until then reads give their fallback.
 */
namespace Engine.Graphics;

/// <summary>Named numbers and colours for a <see cref="Shader"/> to read.</summary>
public class ShaderValues
{
    Dictionary<string, Vector4>? values;

    public bool Has(string name) => values?.ContainsKey(name) ?? false;

    public Vector4 GetVector(string name, Vector4 fallback = default) => values?.GetValueOrDefault(name, fallback) ?? fallback;
    public void SetVector(string name, Vector4 value) => (values ??= [])[name] = value;

    public float GetFloat(string name, float fallback = 0) => GetVector(name, new(fallback)).X;
    public void SetFloat(string name, float value) => SetVector(name, new(value));

    public virtual Color GetColor(string name, Color? fallback = null) =>
        Color.From(GetVector(name, (fallback ?? Color.White).Vector));
    public virtual void SetColor(string name, Color value) => SetVector(name, value.Vector);

    /// <summary>
    /// Swaps the dictionary for a copy, so that later writes here don't reach another holder of the
    /// old one.
    /// </summary>
    private protected void Unshare() => values = values is null ? null : new(values);
}
