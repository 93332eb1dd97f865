using System.Globalization;

namespace Game.Interface.Bars;

/// <summary>A bar over a character's head, seen only while the stat is neither full nor empty.</summary>
public sealed class WorldStatBar : CharacterStatDisplay
{
    const string ofHundredString = "/100";

    public Transform? CamTrf;

    /// <summary>Its x scale shows the fill.</summary>
    public Transform SpriteFrontTrf = null!;

    public TextVisual? TextMesh;

    /// <summary>What is shown and hidden; the direct children when left empty.</summary>
    public SceneObject[] Children = [];

    float percentage;
    bool isSetActive = true;

    public override void UpdateDisplayValue()
    {
        bool partlyFull = current > 0 && current < max;
        SetStatBarActive(partlyFull);
        if (!partlyFull)
            return;

        percentage = current / max;
        SpriteFrontTrf.LocalScale = SpriteFrontTrf.LocalScale with { X = percentage };
        TextMesh ??= GetInChildren<TextVisual>();
        TextMesh?.Text = (percentage * 100).ToString("F0", CultureInfo.InvariantCulture) + ofHundredString;
        FaceCamera();
    }

    public void SetStatBarActive(bool on)
    {
        if (on == isSetActive)
            return;

        // A pooled character sets its stats before this component has started.
        if (Children.Length == 0)
            Children = [.. Transform.Children.Select(child => child.Object)];

        isSetActive = on;
        foreach (var child in Children)
            child.Active = on;
    }

    protected override void OnAfterFrame()
    {
        if (isSetActive)
            FaceCamera();
    }

    void FaceCamera()
    {
        if (!CamTrf.Exists())
            CamTrf = Camera.Main?.Transform;

        Transform.Rotation = CamTrf?.Rotation ?? Transform.Rotation;
    }
}
