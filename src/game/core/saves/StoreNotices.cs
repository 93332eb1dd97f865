namespace Game.Core.Saves;

/// <summary>Tells the player when the save file was damaged or cannot be written.</summary>
public sealed class StoreNotices : Component
{
    /// <summary>In real seconds.</summary>
    const float ReadingTime = 8;

    protected override void OnFrame()
    {
        if (!Store.TryTakeProblem(out var problem))
            return;

        ServiceOverlay.Instance.ShowToast(problem switch
        {
            StoreProblem.Damaged => "The saved game was damaged. It has been set aside and a new one started.",
            StoreProblem.Empty => "The saved game was empty, so a new one has been started.",
            StoreProblem.InUse => "The game is already running. This copy will not save your progress.",
            _ => "Progress cannot be saved. Check the free space and the save folder.",
        }, ReadingTime);
    }
}
