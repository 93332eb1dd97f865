namespace Content.Kit;

/// <summary>
/// An interface object being composed. A new one sleeps until it is put into a parent, so no callback sees it half built.
/// </summary>
public sealed partial class Widget
{
    bool hidden;
    bool loose;

    public Widget(string name) : this(new SceneObject(name) { Active = false }) => loose = true;

    /// <summary>Goes on composing an object that is already in place.</summary>
    public Widget(SceneObject existing) => (Object, Rect) = (existing, existing.Rect);

    public SceneObject Object { get; }
    public UiRect Rect { get; }
    public Transform Transform => Object.Transform;

    /// <summary>The first label at or below the widget.</summary>
    public Label Label => Find<Label>();

    public Picture Picture => Find<Picture>();
    public Button Button => Find<Button>();
    public Slider Slider => Find<Slider>();

    public static implicit operator SceneObject(Widget widget) => widget.Object;
    public static implicit operator Transform(Widget widget) => widget.Transform;
    public static implicit operator UiRect(Widget widget) => widget.Rect;

    /// <summary>A template whose root is composed as a widget: <c>root => root.AsRow(8).Containing(…)</c>.</summary>
    public static Template<T> Template<T>(string name, Action<Widget> compose) where T : class =>
        new(name, root => compose(new(root)));

    /// <summary>The first such component at or below the widget.</summary>
    public T Find<T>() where T : class =>
        Object.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{Object.Name} has no {typeof(T).Name}");

    public Widget AddTo(SceneObject parent)
    {
        Transform.SetParent(parent.Transform, keepWorldPose: false);
        if (loose)
            Object.Active = !hidden;
        loose = false;
        return this;
    }

    /// <summary>Adds children, back to front. Nulls are skipped.</summary>
    public Widget Containing(params IEnumerable<Widget?> children)
    {
        foreach (var child in children)
            child?.AddTo(Object);
        return this;
    }

    public Widget Named(string name)
    {
        Object.Name = name;
        return this;
    }

    /// <summary>Starts switched off.</summary>
    public Widget Hidden()
    {
        hidden = true;
        Object.Active = false;
        return this;
    }

    public Widget With(Component component)
    {
        Object.Add(component);
        return this;
    }

    /// <summary>Adds a component that needs parts of the widget: <c>.With(w => new Clock { Face = w.Label })</c>.</summary>
    public Widget With(Func<Widget, Component> make) => With(make(this));

    /// <summary>Hands out the first such component at or below the widget: <c>.As(out Label price)</c>.</summary>
    public Widget As<T>(out T component) where T : class
    {
        component = Find<T>();
        return this;
    }

    /// <summary>Hands out the widget itself from the middle of a composition.</summary>
    public Widget Keep(out Widget widget) => widget = this;

    /// <summary>Changes a setting that has no method of its own: <c>.Set&lt;Picture&gt;(p => p.Fill = 0)</c>.</summary>
    public Widget Set<T>(Action<T> change) where T : class
    {
        change(Find<T>());
        return this;
    }
}
