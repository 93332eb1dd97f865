namespace Game.Characters.Sensors;

/// <summary>A water sensor that also probes straight down for the ground and for water below.</summary>
public class SurfaceSensor : WaterSensor
{
    static readonly List<Hit> surfaceRaycastHits = [];

    public LayerMask SurfaceLayerMask;

    /// <summary>Where the probe starts, from the sensor's position in world axes.</summary>
    public Vector3 TransformPositionOffset;

    /// <summary>Metres.</summary>
    public float CheckingRayLenght = 3;

    public float CurrGroundSurfaceHeight { get; private set; } = defaultSurfaceHeight;
    public SurfaceStatePack CurrSurfaceStatePack => currSurfaceStatePack;

    /// <summary>What is written holds until the next probe.</summary>
    public bool AboveGround
    {
        get => currSurfaceStatePack.AboveGround;
        set => currSurfaceStatePack.AboveGround = value;
    }

    public override void CheckSurface()
    {
        base.CheckSurface();
        AboveGround = currSurfaceStatePack.AboveWater = false;
        Casts.RayAll(Transform.Position + TransformPositionOffset, Vector3.Down, surfaceRaycastHits, CheckingRayLenght,
            SurfaceLayerMask);
        foreach (var hit in surfaceRaycastHits)
        {
            if (hit.Collider.Object.Layer == Layers.Water)
                NoteWater(hit.Point.Y);
            else if (!hit.Collider.IsTrigger)
                NoteGround(hit.Point.Y);
        }
    }

    void NoteWater(float height)
    {
        if (InWater)
            return;
        waterHeight = AboveWater ? Math.Max(waterHeight, height) : height;
        currSurfaceStatePack.AboveWater = true;
    }

    void NoteGround(float height)
    {
        CurrGroundSurfaceHeight = AboveGround ? Math.Max(CurrGroundSurfaceHeight, height) : height;
        AboveGround = true;
    }
}
