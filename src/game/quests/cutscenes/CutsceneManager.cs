namespace Game.Quests.Cutscenes;

/// <summary>Plays frames of pieces one after the other while the controls are hidden.</summary>
public sealed class CutsceneManager : Component
{
    /// <summary>Pieces that play side by side. Running over the time, in seconds, stops the whole cutscene.</summary>
    public sealed record Frame(Cutscene[] Scenes, bool EndMainAction = true, float Time = 10);

    public Frame[] Scenes = [];

    Action? callback, fCallback;
    int sceneIndex;
    float timer;

    public bool Inited { get; private set; }
    public Frame? NextFrame => Inited && sceneIndex + 1 < Scenes.Length ? Scenes[sceneIndex + 1] : null;

    public int CurrentIndex() => sceneIndex;

    public void Init(Action? cb, Action? forcedCallback)
    {
        (callback, fCallback) = (cb, forcedCallback);
        // The player's own death raises no DiedEvent, so the death flow is what tells of it; a cutscene left running
        // behind the death screen would have its panel brought back over the street.
        PlayerDieManager.Instance.PlayerDiedEvent += StopOnDeath;
        CutscenePanel.Instance.Open();
        Inited = true;
        StartMove(0);
    }

    protected override void OnFrame()
    {
        if (Inited && (timer -= Time.Delta) <= 0)
            StopAllFrame();
    }

    public void CheckFrame(Cutscene scene)
    {
        var frame = Scenes[sceneIndex];
        if (Inited && ((scene.IsMainAction && frame.EndMainAction) || !Array.Exists(frame.Scenes, piece => piece.IsPlaying)))
            StopFrame();
    }

    public void StopFrame()
    {
        EndPieces();
        if (NextFrame is null)
            StopScene();
        else
            StartMove(sceneIndex + 1);
    }

    public void StopScene()
    {
        if (Inited)
            Stop(callback);
    }

    public void StopAllFrame()
    {
        if (Inited)
            Stop(fCallback);
    }

    void StopOnDeath(float timeOfDeath) => StopAllFrame();

    void StartMove(int index)
    {
        sceneIndex = index;
        timer = Scenes[index].Time;
        foreach (var piece in Scenes[index].Scenes)
        {
            piece.Init(this);
            piece.StartScene();
        }
    }

    void Stop(Action? then)
    {
        Inited = false;
        PlayerDieManager.Instance.OrNull()?.PlayerDiedEvent -= StopOnDeath;
        EndPieces();
        CutscenePanel.Instance.Close();
        then?.Invoke();
    }

    void EndPieces()
    {
        foreach (var piece in Scenes[sceneIndex].Scenes.Where(piece => piece.IsPlaying))
            piece.EndScene(false);
    }
}
