namespace Game.Devtools.Cheats;

/// <summary>A button that gives gems away. It never pays money.</summary>
public class FreeMoneyManager : Component
{
    const int Gems = 25;

    /// <summary>Seconds.</summary>
    const float TickPeriod = 1;

    public bool ByGems;
    public SceneObject MoneyButton = null!;

    SlowUpdateProc slowUpdateProc = null!;

    public virtual void ButtonClick()
    {
        if (ByGems)
            PlayerInfoManager.Gems += Gems;
    }

    protected override void OnCreate() => slowUpdateProc = new(SlowUpdate, TickPeriod);

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    /// <summary>Runs once a second, for kinds of button that come back after a while.</summary>
    protected virtual void SlowUpdate()
    {
    }
}
