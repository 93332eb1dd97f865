namespace Game.Devtools.Inspecting;

/// <summary>Carries the camera to the fixture of whichever tool the inspector has chosen.</summary>
public sealed class Workbench : Component
{
    /// <summary>Seconds that the camera takes to arrive.</summary>
    const float GlideTime = 0.2f;

    public Inspector Inspector = null!;

    /// <summary>From a fixture to the camera, in metres.</summary>
    public Vector3 ViewOffset;

    public List<Station> Stations = [];

    Vector3 velocity;

    protected override void OnFrame()
    {
        foreach (var station in Stations)
        {
            bool chosen = station.Tool == Inspector.Selected;
            station.Panel?.Active = chosen;
            if (chosen)
                Transform.Position = Calc.SmoothDamp(Transform.Position, station.Spot + ViewOffset, ref velocity, GlideTime,
                    Time.Delta);
        }
    }

    /// <summary>A tool and where its fixture stands. Tools for the interface have their fixture on a panel.</summary>
    public sealed record Station(Component Tool, Vector3 Spot, SceneObject? Panel = null);
}
