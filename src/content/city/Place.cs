namespace Content.City;

/// <summary>A named spot with a direction to face, in degrees clockwise from north.</summary>
public sealed record Place(string Name, Vector3 Position, float Heading = 0)
{
    public Vector3 Euler => new(0, Heading, 0);

    public Quaternion Rotation => Quaternion.Euler(Euler);

    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>A point measured from this place as it faces, in metres.</summary>
    public Vector3 Offset(float right = 0, float ahead = 0, float up = 0) => Position + Rotation * new Vector3(right, up, ahead);

    /// <summary>Adds an empty object standing here.</summary>
    public SceneObject AddTo(Scene scene, string? name = null) => scene.Add(name ?? Name, Position, Euler);
}
