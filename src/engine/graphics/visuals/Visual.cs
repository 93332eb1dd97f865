using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>Something that cameras draw. Switch it off with <see cref="Component.Enabled"/>.</summary>
public abstract class Visual : Component
{
    static readonly List<Visual> running = [];

    /// <summary>One for each part of a mesh; parts beyond the last share it.</summary>
    public Material[] Materials;

    /// <summary>Multiplies this visual's colours without touching the shared material. See <see cref="Finish.Tinted"/>.</summary>
    public Color Tint = Color.White;

    public bool CastsShadows = true;

    /// <summary>
    /// How much of it is drawn, from 1 for all of it to 0 for none. In between it is stippled away pixel by pixel rather than
    /// blended, so that it needs no sorting and its own far side does not show through. Its shadow stays whole.
    /// </summary>
    public float Opacity = 1;

    /// <summary>
    /// Part of the scenery: it never moves and is seldom switched. Its shadow is drawn once, and so shows at any distance.
    /// Set it before the visual is enabled.
    /// </summary>
    public bool IsStatic;

    /// <summary>Metres from the camera beyond which it is left out, at the highest quality.</summary>
    public float DrawDistance = float.PositiveInfinity;

    internal DetailLevels? DetailGroup;
    internal int DetailLevel;

    int slot;

    protected Visual(Material material) => Materials = [material];

    /// <summary>Rises whenever the scenery changes.</summary>
    public static int SceneryVersion { get; private set; }

    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.AsSpan(1)];
    }

    /// <summary>Named values that override the material's for this visual alone.</summary>
    public ShaderValues Values => OwnValues ??= new();

    /// <summary>The box round it in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether it is in the main camera's view, with or without a window.</summary>
    public bool IsVisible => IsRunning && Camera.Main.Exists() && Camera.Main.Sees(Bounds);

    internal static ReadOnlySpan<Visual> Running => CollectionsMarshal.AsSpan(running);

    internal ShaderValues? OwnValues { get; private set; }

    internal abstract bool IsEmpty { get; }

    protected override void OnEnable()
    {
        slot = running.Count;
        running.Add(this);
        NoteSceneryChange();
    }

    protected override void OnDisable()
    {
        running[slot] = running[^1];
        running[slot].slot = slot;
        running.RemoveAt(running.Count - 1);
        NoteSceneryChange();
    }

    void NoteSceneryChange()
    {
        if (IsStatic && CastsShadows)
            SceneryVersion++;
    }
}
