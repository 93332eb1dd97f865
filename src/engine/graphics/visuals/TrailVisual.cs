/*
 * After each frame the object's position is recorded once it lies Spacing or more from the newest
 * point, and points older than Lifetime are dropped. Lay strings what remains into a ribbon from
 * the object back to the oldest point. The list runs from oldest to newest, and both the expiry
 * and the drawing order rely on that.
 */
namespace Engine.Graphics;

/// <summary>A ribbon that its object leaves behind, narrowing and fading with age.</summary>
public sealed class TrailVisual : QuadVisual
{
    /// <summary>Seconds that each stretch lasts.</summary>
    public float Lifetime = 0.5f;

    /// <summary>In metres, at the object and at the oldest end.</summary>
    public float Width = 0.2f, EndWidth;

    public Color Color = Color.White;

    /// <summary>Metres travelled between points.</summary>
    public float Spacing = 0.25f;

    readonly List<(Vector3 Position, float LaidAt)> points = [];

    public override Bounds Bounds
    {
        get
        {
            var box = Bounds.Around(Transform.Position, Vector3.Zero);
            foreach (var point in points)
                box = box.Including(point.Position);
            return box.Grown(Math.Max(Width, EndWidth));
        }
    }

    internal override bool IsEmpty => points.Count == 0;

    public void Clear() => points.Clear();

    internal override void Lay(QuadSheet sheet, in View view)
    {
        var ribbon = sheet.BeginRibbon();
        var color = Color * Tint;
        // Joins the ribbon to the object between recordings, without a stretch of no length when
        // the two coincide. Reading the newest point needs a list that is not empty.
        if (Transform.Position != points[^1].Position)
            ribbon.Add(new(Transform.Position, Width, color));
        for (int i = points.Count - 1; i >= 0; i--)
        {
            // With the default settings, a point laid 0.25 seconds ago has age 0.5, so it is 0.1
            // wide at half the alpha.
            float age = Calc.Clamp01((Time.Now - points[i].LaidAt) / Lifetime);
            ribbon.Add(new(points[i].Position, Calc.Lerp(Width, EndWidth, age), color.WithAlpha(color.A * (1 - age))));
        }
        sheet.EndRibbon(view);
    }

    protected override void OnAfterFrame()
    {
        while (points.Count > 0 && Time.Now - points[0].LaidAt > Lifetime)
            points.RemoveAt(0);
        if (points.Count == 0 || Vector3.Distance(points[^1].Position, Transform.Position) >= Spacing)
            points.Add((Transform.Position, Time.Now));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
