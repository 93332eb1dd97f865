/*
 * Walks the crossings that have a signal post and splits each one's arms into two roads, with one
 * TrafficLight per road. Each light owns a separate signal object for every colour and arm, and
 * the red ones also carry the barrier for traffic.
 */
using Content.City.Furniture;
using Content.City.Plan;

namespace Content.City.Life.Traffic;

/// <summary>Puts two lights in opposite phases on every crossing. Both stand at its centre, so they share a sector.</summary>
public static class TrafficLightsGenerator
{
    /// <summary>Seconds of red, yellow and green.</summary>
    static readonly float[] Times = [20, 4, 20];

    /// <summary>A lamp sleeps with its crossing's sector, so it is drawn no farther than one.</summary>
    const float LampRange = CityLifeContent.SectorSize;

    public static void GenerateTrafficLightsPacks(SceneObject city)
    {
        var container = city.AddChild("Traffic Lights");
        foreach (var crossing in StreetGrid.Crossings.Where(SignalPost.StandsAt))
        {
            // Opposite headings share a remainder: 0 and 180 give 0, 90 and 270 give 90. At the
            // city's edge a road may have a single arm. The road with key 0 starts on red, the
            // other does not.
            foreach (var road in StreetGrid.Arms(crossing).GroupBy(heading => heading % 180))
                AddLight(container.AddChild("Traffic light", crossing), road, redFirst: road.Key == 0);
        }
    }

    static void AddLight(SceneObject light, IEnumerable<float> arms, bool redFirst)
    {
        // The colour's number indexes both Times and SignalPost.Lit, so all three must keep the
        // order red, yellow, green.
        LightObjects Entry(TrafficLightColor color) => new()
        {
            TrafficLight = color,
            ActiveTime = Times[(int)color],
            Objects = [.. arms.Select(heading => AddSignal(light, color, heading))],
        };

        light.Active = false;
        light.Add(new TrafficLight
        {
            RedFirst = redFirst,
            LightAndObjects = [Entry(TrafficLightColor.Red), Entry(TrafficLightColor.Yellow), Entry(TrafficLightColor.Green)],
        });
    }

    static SceneObject AddSignal(SceneObject light, TrafficLightColor color, float heading)
    {
        var signal = light.AddChild(color.ToString(), localEuler: new(0, heading, 0));
        signal.Add(new MeshVisual { Mesh = SignalPost.Lit[(int)color], CastsShadows = false, DrawDistance = LampRange });
        if (color != TrafficLightColor.Red)
            return signal;

        // Spans x from -5.5 to -0.5, the lane side on the right of cars driving towards the
        // crossing.
        var barrier = signal.AddChild("Barrier", new(-StreetGrid.Kerb / 2, 1, StreetGrid.StopLine));
        barrier.Layer = Layers.TrafficPseudoObstacles;
        barrier.Add(new BoxCollider { Size = new(StreetGrid.Kerb - 1, 2, 0.4f), IsTrigger = true });
        return signal;
    }
}
