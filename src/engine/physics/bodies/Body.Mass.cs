namespace Engine.Physics.Bodies;

public sealed partial class Body
{
    const float MinInertiaPerKg = 0.002f;

    Vector3? customCentre;
    Vector3? customInertia;
    Vector3 centre;
    Vector3 inertiaPerKg = Vector3.One;
    bool massChanged = true;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set => Configure(ref field, float.IsFinite(value) ? MathF.Max(value, 0.001f) : field);
    } = 1;

    /// <summary>Along the body's own axes, in metres whatever its scale. Follows the colliders until it is set.</summary>
    public Vector3 CentreOfMass
    {
        get
        {
            EnsureMass();
            return customCentre ?? centre;
        }
        set
        {
            if (Accepts(value))
                SetCustom(ref customCentre, value);
        }
    }

    public Vector3 WorldCentreOfMass => Position + Rotation * CentreOfMass;

    /// <summary>About the body's own axes, in kg·m². Follows the colliders and the mass until it is set.</summary>
    public Vector3 Inertia
    {
        get
        {
            EnsureMass();
            return CurrentInertia;
        }
        set
        {
            if (Accepts(value))
                SetCustom(ref customInertia, value);
        }
    }

    /// <summary>The colliders that give the body its shape: all but its triggers.</summary>
    internal List<Collider> Solids { get; } = [];

    /// <summary>The centre of mass as the solver has it now.</summary>
    internal Vector3 SolverCentre => centre;

    Vector3 CurrentInertia => Vector3.Max(customInertia ?? inertiaPerKg * Mass, new(MinInertiaPerKg * Mass));

    public void ResetInertia() => SetCustom(ref customInertia, null);

    internal void NoteShapeChange()
    {
        massChanged = true;
        Queue();
    }

    void SetCustom(ref Vector3? setting, Vector3? value)
    {
        if (setting == value)
            return;

        setting = value;
        NoteShapeChange();
    }

    void EnsureMass()
    {
        if (Native != null)
            Simulation.Current.Refresh();
    }

    /// <summary>Returns whether the centre of mass moved.</summary>
    bool RecomputeMass()
    {
        var before = centre;
        var volume = 0f;
        var moment = Vector3.Zero;
        foreach (var solid in Solids)
        {
            volume += solid.Placed.Volume;
            moment += solid.Placed.Middle * solid.Placed.Volume;
        }

        centre = customCentre ?? (volume > 0 ? moment / volume : Vector3.Zero);
        inertiaPerKg = volume > 0 ? InertiaOfSolids(volume) : Vector3.One;
        massChanged = false;
        settingsChanged = true;
        return centre != before;
    }

    /// <summary>Counts each collider as the box around it, which is near enough and errs on the steady side.</summary>
    Vector3 InertiaOfSolids(float volume)
    {
        var spread = Vector3.Zero;
        foreach (var solid in Solids)
        {
            var reach = solid.Placed.Reach;
            var offset = solid.Placed.Middle - centre;
            spread += (reach * reach / 3 + offset * offset) * (solid.Placed.Volume / volume);
        }

        return new(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
    }
}
