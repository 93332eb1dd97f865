namespace Game.City.Gps;

/// <summary>Draws a route as a plain line at the height of its own object.</summary>
public sealed class SimpleGPSRenderer : Component, IGPSRenderer
{
    public LineVisual lineRenderer = null!;

    public void SetPositions(Vector3[]? positions)
    {
        lineRenderer.Enabled = positions is not null;
        lineRenderer.Points.Clear();
        foreach (var position in positions ?? [])
            lineRenderer.Points.Add(position with { Y = Transform.Position.Y });
    }
}
