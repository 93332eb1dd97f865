namespace Engine.Scenes;

/// <summary>A named builder of objects. No callback of a copy runs before the builder has finished.</summary>
public class Template : IEquatable<Template>
{
    readonly string name;
    readonly Action<SceneObject> build;
    SceneObject? sample;

    public Template(string name, Action<SceneObject> build)
    {
        (this.name, this.build) = (name, build);
        WarmUp.Note(this);
    }

    public string Name => name;

    /// <summary>One copy that never wakes and is in no scene, for reading what the template holds.</summary>
    public SceneObject Sample => sample ??= Stage.BuildInto(Stage.Shelf, () => Build(name, null));

    public T? Get<T>() where T : class => Sample.Get<T>();

    /// <summary>The same template, seen through one of the components on its root.</summary>
    public Template<T> As<T>() where T : class => this as Template<T> ?? new(name, build);

    /// <summary>Builds a copy, at the local pose that the builder gave it.</summary>
    public SceneObject Instantiate(Transform? parent = null, bool active = true)
    {
        var copy = Build(name + "(Clone)", parent);
        copy.Active &= active;
        copy.Wake();
        return copy;
    }

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Build(name + "(Clone)", parent);
        copy.Transform.SetPose(position, rotation);
        copy.Wake();
        return copy;
    }

    public bool Equals(Template? other) => name == other?.Name;
    public override bool Equals(object? obj) => Equals(obj as Template);
    public override int GetHashCode() => name.GetHashCode();
    public override string ToString() => name;

    public static bool operator ==(Template? a, Template? b) => a?.Name == b?.Name;
    public static bool operator !=(Template? a, Template? b) => !(a == b);

    SceneObject Build(string objectName, Transform? parent)
    {
        var copy = new SceneObject(objectName, parent, dormant: true) { Template = this, Layer = 0 };
        build(copy);
        return copy;
    }
}

/// <summary>A template whose root is known to carry a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Action<SceneObject> build) : Template(name, build) where T : class
{
    /// <summary>The component as authored, for reading only.</summary>
    public T Prototype => field ??= Sample.Require<T>();

    public new T Instantiate(Transform? parent = null, bool active = true) => base.Instantiate(parent, active).Require<T>();

    public new T Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        base.Instantiate(position, rotation, parent).Require<T>();
}
