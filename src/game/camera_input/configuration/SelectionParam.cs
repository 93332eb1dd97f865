using System.Globalization;

namespace Game.CameraInput.Configuration;

/// <summary>One of several named choices. Copies carry the index only; the choices stay with the set.</summary>
public sealed class SelectionParam(int index = 0, params string[] value) : Param
{
    public int index = index;
    public string[] value = value;

    public ConfigValue Type => ConfigValue.Selection;

    public string? Choice => index >= 0 && index < value.Length ? value[index] : null;

    /// <summary>The index of a choice, or -1.</summary>
    public int Find(string val) => Array.IndexOf(value, val);

    public object?[] Serialize() => [Type.ToString(), index, .. value];

    public void Deserialize(object?[] data)
    {
        index = Convert.ToInt32(data[1], CultureInfo.InvariantCulture);
        value = [.. data.Skip(2).Select(ParamText.Text)];
    }

    public void Interpolate(Param p0, Param p1, float t) => Set(p1);

    public void Set(Param p) => index = ((SelectionParam)p).index;

    public Param Clone() => new SelectionParam(index);
}
