namespace Game.CameraInput.Volumes;

/// <summary>A trigger volume that changes the camera while the hero is inside, and may change it back afterwards.</summary>
public sealed partial class CameraEvent : Component
{
    public enum EventType
    {
        Effect,
        ConfigParam,
        ConfigMode,
        LookAt,
        CustomMessage,
    }

    public EventType Type;

    /// <summary>The parameter's key, the set's name, or the message on entry.</summary>
    public string StringParam0 = "";

    /// <summary>The parameter's new text or choice, or the message on restoring.</summary>
    public string StringParam1 = "";

    public CameraEffect.Type CameraEffect;
    public SceneObject? CustomObject;
    public bool LookAtFrom;
    public bool LookAtTo;
    public Transform? LookAtFromObject;
    public Transform? LookAtToObject;
    public bool RestoreOnExit;
    public bool RestoreOnTimeout;

    /// <summary>Seconds.</summary>
    public float RestoreTimeout;

    public bool RestoreConfiguration;
    public string RestoreConfigurationName = "";

    Collider? cameraTrigger;
    float restorationTimeout;

    /// <summary>Undoes the change on the configuration that took it, whichever mode is current by then.</summary>
    Action? restore;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<CameraTrigger>() != null)
        {
            if (cameraTrigger != null)
                return;

            cameraTrigger = other;
            restore = CameraManager.Instance.GetCurrentCameraMode() is { } mode ? Apply(mode) : null;
        }

        restorationTimeout = RestoreTimeout;
    }

    protected override void OnTriggerExit(Collider other) => Exit(false, other);

    protected override void OnFrame()
    {
        AdvanceSlide();
        if (cameraTrigger == null)
            return;

        // Getting into a car switches the hero's collider off, which raises no exit.
        if (!cameraTrigger.IsRunning)
            Exit(false, cameraTrigger);

        restorationTimeout -= Time.Delta;
        if (RestoreOnTimeout && restorationTimeout < 0)
            Exit(true, cameraTrigger);
    }

    public void Exit(bool onTimeout, Collider? other)
    {
        if (!RestoreOnExit && !RestoreOnTimeout)
        {
            cameraTrigger = null;
        }
        else if (onTimeout ? RestoreOnTimeout : RestoreOnExit && cameraTrigger == other)
        {
            cameraTrigger = null;
            restore?.Invoke();
            restore = null;
        }
    }

    /// <summary>Makes the change, and gives what undoes it.</summary>
    Action? Apply(CameraMode mode)
    {
        switch (Type)
        {
            case EventType.Effect:
                EffectManager.Instance?.Create(CameraEffect)?.Play();
                return null;
            case EventType.ConfigParam when mode.Configuration is { } config:
                return ChangeParam(config);
            case EventType.ConfigMode when mode.Configuration is { } config:
                string oldSet = config.GetCurrentMode();
                return config.SetCameraMode(StringParam0) ? () => config.SetCameraMode(oldSet) : null;
            case EventType.LookAt when HasLookAnchors && RestoreConfiguration && RestoreConfigurationName.Length > 0:
                return () => mode.DefaultConfiguration = RestoreConfigurationName;
            case EventType.CustomMessage:
                Send(StringParam0);
                return () => Send(StringParam1);
            default:
                return null;
        }
    }

    bool HasLookAnchors =>
        (LookAtFrom || LookAtTo) && (!LookAtFrom || LookAtFromObject != null) && (!LookAtTo || LookAtToObject != null);

    void Send(string message)
    {
        if (message.Length == 0 || !CustomObject.Exists())
            return;

        foreach (var receiver in CustomObject.GetAll<ICameraMessageReceiver>())
            receiver.OnCameraMessage(message);
    }
}
