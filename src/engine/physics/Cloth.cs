namespace Engine.Physics;

/// <summary>
/// A cape: a sheet that hangs from a line along its object's x axis and swings as the object moves. Show its
/// <see cref="Mesh"/> on the same object. Switching it on starts it again from the rest pose.
/// </summary>
public sealed class Cloth : Component
{
    const int Columns = 5;
    const int Rows = 7;
    const int Points = Columns * Rows;
    const int Passes = 4;

    /// <summary>
    /// Share of its sideways stray that a point gives back in a frame. Without it the sheet twists into a rope.
    /// </summary>
    const float Spread = 0.2f;

    /// <summary>In metres. The three sizes are read once, when the mesh is first needed.</summary>
    public float TopWidth = 0.4f;

    public float BottomWidth = 0.7f;
    public float Length = 1.05f;

    /// <summary>Share of its speed that the air takes from the cloth per second.</summary>
    public float AirDrag = 3;

    /// <summary>The cloth stays behind this plane along the object's z axis, where the wearer's back is.</summary>
    public float FrontLimit;

    readonly Vector3[] points = new Vector3[Points];
    readonly Vector3[] previous = new Vector3[Points];

    public Mesh Mesh => field ??= BuildMesh();

    protected override void OnEnable()
    {
        for (var i = 0; i < Points; i++)
            points[i] = previous[i] = Transform.TransformPoint(Rest(i));
    }

    protected override void OnAfterFrame()
    {
        if (Time.Delta <= 0)
            return;

        Fall(MathF.Min(Time.Delta, 2 * Time.Step));
        for (var pass = 0; pass < Passes; pass++)
            HoldTogether();
        Confine();
        Show(Mesh);
    }

    Vector3 Rest(int index)
    {
        var down = index / Columns / (Rows - 1f);
        var across = index % Columns / (Columns - 1f) - 0.5f;
        return new(across * Calc.Lerp(TopWidth, BottomWidth, down), -down * Length, -0.1f * down);
    }

    void Fall(float seconds)
    {
        for (var i = 0; i < Points; i++)
        {
            var drift = (points[i] - previous[i]) * (1 - AirDrag * seconds) + PhysicsWorld.Gravity * seconds * seconds;
            previous[i] = points[i];
            points[i] = i < Columns ? Transform.TransformPoint(Rest(i)) : points[i] + drift;
        }
    }

    void HoldTogether()
    {
        for (var i = Columns; i < Points; i++)
        {
            if (i % Columns > 0)
                Link(i - 1, i);
            Link(i - Columns, i);
        }
    }

    void Link(int first, int second)
    {
        var apart = points[second] - points[first];
        var excess = apart - apart.Normalized * Vector3.Distance(Rest(first), Rest(second)) * Transform.WorldScale.Y;
        var shareOfFirst = first < Columns ? 0 : 0.5f;
        points[first] += excess * shareOfFirst;
        points[second] -= excess * (1 - shareOfFirst);
    }

    /// <summary>
    /// Keeps every point behind the wearer, near its own side, and within reach of its pin however fast that moves.
    /// </summary>
    void Confine()
    {
        for (var i = Columns; i < Points; i++)
        {
            var (rest, pin) = (Rest(i), Rest(i % Columns));
            var local = Transform.InverseTransformPoint(points[i]);
            local = new(Calc.Lerp(local.X, rest.X, Spread), local.Y, MathF.Min(local.Z, FrontLimit));
            points[i] = Transform.TransformPoint(pin + (local - pin).ClampLength(Vector3.Distance(pin, rest)));
        }
    }

    void Show(Mesh mesh)
    {
        for (var i = 0; i < Points; i++)
            mesh.Positions[i] = mesh.Positions[Points + i] = Transform.InverseTransformPoint(points[i]);
        for (var i = 0; i < Points; i++)
        {
            var across = mesh.Positions[i % Columns < Columns - 1 ? i + 1 : i] - mesh.Positions[i % Columns > 0 ? i - 1 : i];
            var down = mesh.Positions[i + Columns < Points ? i + Columns : i] - mesh.Positions[i >= Columns ? i - Columns : i];
            mesh.Normals[i] = Vector3.Cross(across, down).Normalized;
            mesh.Normals[Points + i] = -mesh.Normals[i];
        }

        mesh.MarkChanged();
    }

    Mesh BuildMesh()
    {
        List<int> outside = [];
        for (var i = 0; i < Points - Columns; i++)
        {
            if (i % Columns < Columns - 1)
                outside.AddRange(i, i + 1, i + Columns, i + 1, i + Columns + 1, i + Columns);
        }

        return new()
        {
            Name = "Cloth",
            Positions = [.. Enumerable.Range(0, 2 * Points).Select(i => Rest(i % Points))],
            Normals = [.. Enumerable.Range(0, 2 * Points).Select(i => i < Points ? Vector3.Back : Vector3.Forward)],
            Indices = [.. outside, .. outside.AsEnumerable().Reverse().Select(i => i + Points)],
        };
    }
}
