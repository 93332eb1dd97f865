namespace Game.City.Traffic;

/// <summary>A zone in which robot cars come without a pause.</summary>
public sealed class FastSpawnArea : Component
{
    /// <summary>Seconds for which the player still counts as inside after the last touch.</summary>
    const float dt = 1;

    public bool DebugLog;

    static float lastTimeTriggerStay;

    public static bool PlayerInArea => lastTimeTriggerStay != 0 && Time.Now - lastTimeTriggerStay < dt;

    protected override void OnTriggerStay(Collider other)
    {
        if (DebugLog)
            Log.Info(other.Object.Name);
        if (other.Object.Tag != Tags.Player)
            return;

        if (DebugLog)
            Log.Info("Игрок в зоне.");
        lastTimeTriggerStay = Time.Now;
    }
}
