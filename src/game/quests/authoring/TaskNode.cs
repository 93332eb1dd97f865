namespace Game.Quests.Authoring;

/// <summary>
/// A task as it is written, with links by name to other tasks of its quest. The links, not the order, make the chain.
/// </summary>
public sealed record TaskNode(string Name, BaseTask Task, string? NextTask = null, string? PrevTask = null,
    string? ReturnTask = null)
{
    public void ProceedTaskLinks(Func<string?, BaseTask?> resolve)
    {
        Task.NextTask = resolve(NextTask);
        Task.PrevTask = resolve(PrevTask);
        (Task as CounterTask)?.ReturnTask = resolve(ReturnTask);
    }
}
