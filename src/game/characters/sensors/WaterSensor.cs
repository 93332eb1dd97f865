namespace Game.Characters.Sensors;

/// <summary>
/// Knows whether its trigger is in water, and how high the surface is. A water volume's origin marks its surface.
/// </summary>
public class WaterSensor : Component
{
    /// <summary>The height that stands for no known surface.</summary>
    public const float defaultSurfaceHeight = -1000;

    public bool DebugLog;

    protected SurfaceStatePack currSurfaceStatePack;

    readonly List<Collider> volumes = [];

    public float waterHeight { get; protected set; } = defaultSurfaceHeight;
    public float CurrWaterSurfaceHeight => waterHeight;
    public bool InWater => currSurfaceStatePack.InWater;
    public bool AboveWater => currSurfaceStatePack.AboveWater;

    public virtual void Init() => CheckSurface();

    public virtual void Reset()
    {
        volumes.Clear();
        currSurfaceStatePack = default;
        waterHeight = defaultSurfaceHeight;
    }

    public virtual void CheckSurface() => currSurfaceStatePack.InWater = volumes.Count > 0;

    // No exit is reported while the sensor is off, so it starts dry and the volumes that it is still in announce themselves.
    protected override void OnEnable()
    {
        volumes.Clear();
        currSurfaceStatePack.InWater = false;
        if (DebugLog && GameManager.ShowDebugs)
            Log.Info("Сенсор воды проснулся.");
    }

    protected override void OnPhysicsStep() => CheckSurface();

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Object.Layer != Layers.Water || volumes.Contains(other))
            return;
        volumes.Add(other);
        waterHeight = other.Transform.Position.Y;
        if (DebugLog)
            Log.Info($"Вошел в триггер: {volumes.Count} {other.Name}");
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (volumes.Remove(other) && DebugLog && GameManager.ShowDebugs)
            Log.Info($"Вышел из триггера: {volumes.Count}");
    }
}
