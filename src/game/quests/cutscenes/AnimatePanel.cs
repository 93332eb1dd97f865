namespace Game.Quests.Cutscenes;

/// <summary>Fades the screen from one colour to another, faster and faster, and ends after its time.</summary>
public sealed class AnimatePanel : Cutscene
{
    public Color StartColor, EndColor;

    /// <summary>Seconds.</summary>
    public float TimeOut;

    public float Speed = 1;

    float timer;

    static Picture Curtain => CutscenePanel.Instance.Curtain;

    public override void StartScene()
    {
        base.StartScene();
        (Curtain.Color, timer) = (StartColor, 0);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        timer += Time.Delta;
        Curtain.Color = Color.Lerp(Curtain.Color, EndColor, Time.Delta * timer * Speed);
        if (timer > TimeOut)
            EndScene(true);
    }

    protected override void TidyUp() => Curtain.Color = Color.Clear;
}
