namespace Game.Quests.Points;

/// <summary>A search that keeps on-screen marks up to date.</summary>
public interface ISeachProcess
{
    void Initialize();
    void Processing();
    void Release();
}

/// <summary>Runs a search a few times a second for as long as its object lives.</summary>
public sealed class SearchProcessing(ISeachProcess process) : Component
{
    readonly SlowUpdateProc updateProcess = new(process.Processing, 0.3f);

    protected override void OnCreate() => process.Initialize();

    protected override void OnPhysicsStep() => updateProcess.ProceedOnFixedUpdate();

    protected override void OnDestroy() => process.Release();
}
