namespace Game.City.Subway;

/// <summary>A metro station, entered with the button at street level or by walking down its stair.</summary>
public sealed class Metro : Component
{
    /// <summary>A player lower than this, in metres from the station's origin, has gone in.</summary>
    const float MetroHight = -2;

    /// <summary>Where an arriving player is put; it lies outside the station's triggers.</summary>
    public Transform EnterPoint = null!;
    public CutsceneManager MainEnterCutsceneManager = null!;
    public CutsceneManager MainExitCutsceneManager = null!;
    public MetroMarkForMiniMap MetroMark = null!;

    public void EnterInMetro(Action callback)
    {
        MetroManager.Instance.CurrentMetro = this;
        MainEnterCutsceneManager.Init(callback, EndTrip);
    }

    public void ExitFromMetro()
    {
        MetroManager.Instance.CurrentMetro = this;
        MetroManager.Instance.TerminusMetro = null;
        PlayerInteractionsManager.Instance.TeleportPlayerToPosition(EnterPoint);
        MainExitCutsceneManager.Init(EndTrip, EndTrip);
    }

    protected override void OnStart()
    {
        MetroMark ??= GetInChildren<MetroMarkForMiniMap>()!;
        MetroManager.Instance.RegisterMetro(this);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetInParent<Player>() is not { IsFlying: false } player || PlayerInteractionsManager.Instance.inVehicle)
            return;

        if (player.Transform.Position.Y - Transform.Position.Y < MetroHight)
            MetroManager.Instance.GetInMetro();
    }

    static void EndTrip() => MetroManager.Instance.InMetro = false;
}
