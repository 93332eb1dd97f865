/*
 * Builds a ring of flat streaks and a camera that draws their layer alone, after the world and
 * over it, since it clears only depth. Camera and ring both start switched off and are handed to
 * SpeedEffect together with the streaks' transforms.
 */
namespace Content.CameraInput;

/// <summary>A ring of streaks round the view, drawn over the world by a camera of its own.</summary>
static class SpeedLines
{
    const int Count = 24;

    public static void AddTo(SceneObject parent)
    {
        var root = parent.AddChild("SpeedLines");
        root.Layer = Layers.SpeedLines;
        var camera = root.Add(new Camera
        {
            CullingMask = LayerMask.Of(Layers.SpeedLines),
            Clear = CameraClear.Depth,
            Depth = 1,
            FarClip = 20,
            Lighting = new() { Shadows = false },
            Enabled = false,
        });

        var streak = MeshBuilder.Make("Streak", m =>
            m.Paint(Color.White.WithAlpha(0.3f)).Polygon(new(-0.022f, 0, -2), new(0, 0, 0.6f), new(0.022f, 0, -2)));
        var ring = root.AddChild("Lines");
        ring.Active = false;
        var lines = new Transform[Count];
        for (int i = 0; i < Count; i++)
        {
            // Uneven spacing keeps the ring from looking like a wheel.
            float angle = 360f * (i + Calc.Hash(i, 1) * 0.8f) / Count;
            float radius = 2.1f + Calc.Hash(i, 2) * 0.7f;
            // The extra 90 degrees turns a streak's flat side towards the middle of the ring; at
            // the plain angle the camera would see its edge. The factor 1.6 widens the ring into
            // an ellipse.
            var line = ring.AddChild("Line", new(1.6f * radius * Calc.Cos(angle), radius * Calc.Sin(angle), 0),
                new(0, 0, angle + 90));
            line.Add(new MeshVisual { Mesh = streak, Material = Materials.Soft, CastsShadows = false });
            lines[i] = line.Transform;
        }

        root.Add(new SpeedEffect { m_SpeedEffectCamera = camera, m_RootLines = ring, lines = lines });
    }
}
