/*
 * Starts the siren in two stages. Init loads the clip and books a delayed look for a DummyDriver
 * among the children; only if one is found do the sound and the flashing begin. Working then gates
 * both update loops: lights change on physics steps, map marks on frames. The driver's exit event
 * leads back to DeInit, which switches it all off.
 */
namespace Game.Vehicles.Drivers;

/// <summary>Flashes a police vehicle's lights and map marks, and wails, for as long as an officer drives it.</summary>
public sealed class PoliceSiren : Component, IInitable
{
    const int ChangeMarkerWaitingFrame = 15;

    /// <summary>Seconds that the traffic is given to seat a driver.</summary>
    const float DriverDelay = 0.2f;

    public SceneObject BlueLight = null!, RedLight = null!, BlueMark = null!, RedMark = null!;

    /// <summary>Seconds that each light stays on.</summary>
    public float ChangeLightTime;

    public SoundSource SirenAudioSource = null!;
    public SoundClip? SirenSound;

    SlowUpdateProc slowUpdateProc = null!;
    int frames;

    public bool Working { get; private set; }

    protected override void OnCreate()
    {
        slowUpdateProc = new(ToggleLights, ChangeLightTime);
        DeInit();
    }

    public void Init()
    {
        SirenAudioSource.Clip = SirenSound;
        After(DriverDelay, InitDummyDriver);
    }

    public void DeInit()
    {
        // Drops a start still waiting from Init, which would otherwise set off a siren already put
        // away.
        CancelDelayed();
        SirenAudioSource.Clip = null;
        BlueLight.Active = RedLight.Active = BlueMark.Active = RedMark.Active = Working = false;
    }

    protected override void OnPhysicsStep()
    {
        if (Working)
            slowUpdateProc.ProceedOnFixedUpdate();
    }

    protected override void OnAfterFrame()
    {
        if (Working && frames++ % ChangeMarkerWaitingFrame == 0)
            Alternate(RedMark, BlueMark);
    }

    void InitDummyDriver()
    {
        if (GetInChildren<DummyDriver>() is not { } driver)
            return;

        driver.DummyExitEvent += DeInit;
        SirenAudioSource.Play();
        (Working, frames) = (true, 0);
    }

    void ToggleLights() => Alternate(RedLight, BlueLight);

    /// <summary>
    /// From both off, the first call lights red alone and the next blue alone; both old values are
    /// read before either is written.
    /// </summary>
    static void Alternate(SceneObject red, SceneObject blue) => (red.Active, blue.Active) = (!red.Active, red.Active);
}
