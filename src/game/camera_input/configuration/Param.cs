namespace Game.CameraInput.Configuration;

/// <summary>One tunable value of a camera configuration.</summary>
public interface Param
{
    ConfigValue Type { get; }

    /// <summary>The text form: the kind's name, then the contents.</summary>
    object?[] Serialize();

    void Deserialize(object?[] data);

    /// <summary>Becomes the blend from <paramref name="p0"/> to <paramref name="p1"/> at <paramref name="t"/> in 0..1.</summary>
    void Interpolate(Param p0, Param p1, float t);

    void Set(Param p);

    Param Clone();
}
