namespace Game.Devtools.Inspecting;

/// <summary>Shows a field as a button that calls a method of the same component.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InspectorButtonAttribute(string methodName) : Attribute
{
    public string MethodName => methodName;

    /// <summary>Pixels.</summary>
    public float ButtonWidth { get; set; } = 150;
}

/// <summary>Shows a text field as a choice of the game's scenes.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneAttribute : Attribute;

/// <summary>Shows a text field as a choice of the texts in another field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SelectiveStringAttribute(string validTagsContainerName) : Attribute
{
    public string ValidTagsContainerName => validTagsContainerName;
}

/// <summary>Draws a titled line above a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SeparatorAttribute(string title = "") : Attribute
{
    public string title { get; } = title;
}

/// <summary>Shows a field without letting it be changed.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ShowOnlyAttribute : Attribute;

/// <summary>Fills an empty text field with an identifier of its own.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UniqueIdentifierAttribute : Attribute;
