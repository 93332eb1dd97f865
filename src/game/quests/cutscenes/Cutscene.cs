namespace Game.Quests.Cutscenes;

/// <summary>One piece of a cutscene's frame, such as a walk, a camera position or a fade.</summary>
public abstract class Cutscene : Component
{
    /// <summary>The frame may end when this piece does.</summary>
    public bool IsMainAction;

    public bool IsPlaying { get; private set; }
    protected CutsceneManager MainManager { get; private set; } = null!;

    public virtual void Init(CutsceneManager manager) => MainManager = manager;

    public virtual void StartScene() => IsPlaying = true;

    /// <summary>A piece that finishes by itself passes true, so that the frame is looked at.</summary>
    public void EndScene(bool isCheck)
    {
        // Tidying up comes first: the next frame may start a piece that takes over what this one held.
        IsPlaying = false;
        TidyUp();
        if (isCheck)
            MainManager.CheckFrame(this);
    }

    protected abstract void TidyUp();
}
