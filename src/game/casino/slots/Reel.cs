namespace Game.Casino.Slots;

/// <summary>A reel that turns for its time and then shows the symbol that it was given.</summary>
public abstract class Reel : Component
{
    /// <summary>Seconds of real time.</summary>
    public int time = 10;

    public int rotationSpeed = 500;
    public SoundSource? Sound;

    Slot? targetSlot;
    float t;

    public bool IsRotating { get; private set; }

    public Slot? GetTargetSlot() => targetSlot;

    public void Rotate(Slot target)
    {
        (targetSlot, t, IsRotating) = (target, 0, true);
        Sound?.Play();
    }

    public void StopRotation()
    {
        IsRotating = false;
        Show(targetSlot?.id ?? 0);
        Sound?.Stop();
    }

    protected abstract void Turn();

    protected abstract void Show(int symbolId);

    protected override void OnEnable() => StopRotation();

    protected override void OnFrame()
    {
        if (!IsRotating)
            return;

        t += Time.RealDelta;
        if (t <= time)
            Turn();
        else
            StopRotation();
    }
}
