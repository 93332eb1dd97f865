/*
 * Defines the templates of the drivers that steer vehicles without the player. Traffic is a plain
 * trigger box with a driver and an engine sound, while the police, robot and tank drivers all pass
 * through Fit, which adds the navigator and the obstacle sensors. The tank then adds a gun whose
 * life is tied to that of its autopilot.
 */
using Content.Npc;
using Content.Vehicles.Shared;

namespace Content.Vehicles;

/// <summary>The minds that drive the city's vehicles.</summary>
public static class AiDrivers
{
    public static readonly Template<TrafficDriver> Traffic = new("TrafficDriver", root =>
    {
        root.Layer = Layers.CollisionSensor;
        root.Add(new BoxCollider { Size = new(1.7f, 1.2f, 2), IsTrigger = true });
        root.Add(new TrafficDriver { EngineAudioSource = root.AddSource(0.25f, reach: 35) });
    });

    public static readonly Template<Autopilot> Police = new("PoliceAutopilot", root => Fit(root, new Autopilot()));
    public static readonly Template<TransformerAutopilot> Robot =
        new("RobotAutopilot", root => Fit(root, new TransformerAutopilot()));

    /// <summary>It closes in further than a car does, since its gun reaches only 15 m.</summary>
    public static readonly Template<Autopilot> Tank = new("TankAutopilot", root =>
    {
        // The drop distance of 17 leaves only 2 m beyond the gun's reach of 15 m.
        var autopilot = Fit(root, new Autopilot { MaxDistanceToDrop = 17 });
        var gun = root.Add(VehicleControllers.Turret(root, new AutoPilotGunController()));
        // The gun needs the finished autopilot, so its setup hangs on the autopilot's own start
        // and its teardown on the matching end. Keep the two hooks as a pair.
        autopilot.m_OnInit = () => gun.Setup(autopilot);
        autopilot.m_DeInit = gun.DeInit;
    });

    /// <summary>
    /// Fills in the autopilot's references before adding it to the root, and returns it so that the
    /// caller can go on with it.
    /// </summary>
    static Autopilot Fit(SceneObject root, Autopilot autopilot)
    {
        root.AddSource(0.4f);
        autopilot.DropPassengersBlockingLayer =
            LayerMask.Of(Layers.SimpleStaticObject, Layers.ComplexStaticObject, Layers.BigDynamic);
        autopilot.NavMeshAgent = root.AddChild("Navigator")
            .Add(new NavAgent { Radius = 2.5f, Speed = 10, PreferredAreas = NavQueries.AreaMask(CityNavigation.Road) });
        // The agent's object starts switched off, so it has to be activated before it can
        // navigate.
        autopilot.NavMeshAgent.Object.Active = false;
        autopilot.Triggers = root.AddChild("Triggers", Vector3.Up * 0.2f);
        autopilot.Triggers.Layer = Layers.ObstacleSensor;
        // Each value of the enum gets its own child, so a new kind of sensor gains a box here
        // without further work.
        foreach (var kind in Enum.GetValues<CollisionTrigger.Sensor>())
        {
            bool isBeside = kind is CollisionTrigger.Sensor.LeftBlocking or CollisionTrigger.Sensor.RightBlocking;
            // The left and right sensors sit 2 m behind the origin of Triggers; the others stay on
            // it.
            var sensor = autopilot.Triggers.AddChild(kind.ToString(), Vector3.Back * (isBeside ? 2 : 0));
            sensor.Add(new BoxCollider { Size = new(0.6f, 1, 0), IsTrigger = true });
            sensor.Add(new CollisionTrigger { SensorType = kind });
        }
        return root.Add(autopilot);
    }
}
